using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero;

/// <summary>The persistent holder of the hero templates by hero index and the follow-pet templates.</summary>
public class PlayerManager : Behaviour
{
    /// <summary>One follow-pet template and the pet it belongs to.</summary>
    public sealed class FollowPet
    {
        public Template? followPet;
        public int petId;
    }

    public static PlayerManager? Instance;

    public Template?[] rolePrefabs = Array.Empty<Template?>();
    public FollowPet[] FollowPets = Array.Empty<FollowPet>();

    protected override void Awake()
    {
        Instance = this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(PlayerManager), () => Instance = null);
        SceneObject.DontDestroyOnLoad();
    }

    /// <summary>The resource pool builds its entries once, when the template holder starts.</summary>
    protected override void Start() => Lanestrike.Level.ResourcePool.Instance.init();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
