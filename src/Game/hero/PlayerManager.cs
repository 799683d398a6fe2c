using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Pets;
using Lanestrike.Level;

namespace Lanestrike.Hero;

/// <summary>
/// The persistent holder of the hero and pet templates: it gives the level its hero, partner and
/// follow-pet templates, and summons skill pets beside the hero.
/// </summary>
public partial class PlayerManager : Behaviour
{
    /// <summary>One follow-pet template and the pet it belongs to.</summary>
    public sealed class FollowPet
    {
        public Template? followPet;
        public int petId;
    }

    public const string PetSkillHolderName = "PetSkillObj";
    public const int PreBuiltCopies = 4;

    public static PlayerManager? Instance;

    public Template?[] rolePrefabs = Array.Empty<Template?>();
    public Template?[] petPrefabs = Array.Empty<Template?>();
    public FollowPet[] FollowPets = Array.Empty<FollowPet>();
    public Template?[] PetSkillPrefabs = Array.Empty<Template?>();
    public List<List<SceneObject>> petSkillPrefabs = new();

    protected override void Awake()
    {
        Instance = this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(PlayerManager), () => Instance = null);
        SceneObject.DontDestroyOnLoad();
    }

    /// <summary>The resource pool builds its entries once, when the template holder starts.</summary>
    protected override void Start()
    {
        World.Log.Info("EndPlayerManager" + World.Time.RealTimeSinceStartup);
        ResourcePool.Instance.init();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Places a skill pet of the selected pet beside the hero and, unless the skill calls it in later,
    /// switches it on with skill <paramref name="skillIndex"/>.
    /// </summary>
    public void SetWithPetSkill(int skillIndex, PetDir petDir, bool isPetQStart)
    {
        var hero = Player.Instance;
        int pet = DataManager.Instance?.curPetI ?? 0;
        var obj = hero == null ? null : GetPetSkillObj(pet);
        var petSkill = obj?.GetComponent<PetSkill>();
        if (obj == null || petSkill == null) return;
        if (skillIndex < 0 || skillIndex >= petSkill.skillPos.Length || skillIndex >= petSkill.skills.Length)
        {
            World.Log.Error($"pet {pet} has no skill {skillIndex}; no skill pet is summoned");
            return;
        }
        var h = hero!.curTransform.Position;
        var offset = petSkill.skillPos[skillIndex];
        float side = hero.isLookRight ? 1f : -1f;
        float z = h.Z + side * offset.Z;
        switch (petDir)
        {
            case PetDir.FaceToPlayer:
                obj.Transform.Rotation = MathX.LookRotation(new Vector3(0f, 0f, -side));
                break;
            case PetDir.SameDirWithPlayer:
                obj.Transform.Rotation = MathX.LookRotation(new Vector3(0f, 0f, side));
                break;
            case PetDir.FaceToScreen:
                z = CameraManager.Instance?.MainCamera?.Transform.Position.Z ?? h.Z;
                obj.Transform.Rotation = MathX.LookRotation(MathX.Right);
                break;
        }
        obj.Transform.Position = new Vector3(h.X + offset.X, h.Y, z);
        if (isPetQStart) return;
        obj.SetActive(true);
        petSkill.SetSkill(skillIndex);
    }

    /// <summary>A skill pet of pet <paramref name="petId"/> from the pool at the hero, switched off; none (logged) past the templates.</summary>
    public SceneObject? GetPetSkillObj(int petId)
    {
        var template = petId >= 0 && petId < PetSkillPrefabs.Length ? PetSkillPrefabs[petId] : null;
        if (template == null)
        {
            World.Log.Error($"no skill-pet template for pet {petId}");
            return null;
        }
        var at = Player.Instance?.curTransform.Position ?? Vector3.Zero;
        var obj = ResourcePool.Instance.Spawn(template, at, Quaternion.Identity).SceneObject;
        obj.SetActive(false);
        return obj;
    }

    /// <summary>Builds four switched-off copies of each skill-pet template under one holder per pet.</summary>
    public void InitPetSkillObj()
    {
        petSkillPrefabs.Clear();
        var holder = new SceneObject(PetSkillHolderName);
        for (int i = 0; i < petPrefabs.Length; i++)
        {
            var group = new SceneObject(PetSkillHolderName + (i + 1));
            group.Transform.SetParent(holder.Transform, false);
            var copies = new List<SceneObject>();
            if (petPrefabs[i] is { } template)
                for (int n = 1; n <= PreBuiltCopies; n++)
                {
                    var copy = World.Instantiate(template, parent: group.Transform);
                    copy.SetActive(false);
                    copy.Name = ResourcePool.NameOf(template) + n;
                    copies.Add(copy);
                }
            petSkillPrefabs.Add(copies);
        }
    }

    /// <summary>
    /// Takes a skill pet back: it is switched off, which returns a pooled copy to its pool. Only a
    /// copy that belongs to no pool nor pre-built list is destroyed.
    /// </summary>
    public void ReleasePetSkill(int petId, SceneObject? obj)
    {
        if (!obj.IsAlive()) return;
        bool prebuilt = petId >= 0 && petId < petSkillPrefabs.Count && petSkillPrefabs[petId].Contains(obj!);
        if (prebuilt || ResourcePool.Instance.Owns(obj!)) obj!.SetActive(false);
        else World.Destroy(obj!);
    }
}
