/*
 * Places groups of effects for a skill or attack: OnEnable fires the groups without a delay at
 * once and arms a countdown for the others, which Update runs down. Both paths end in SetSpawn,
 * which works out a point, then switches on effects that already exist or takes new ones from the
 * pool, and sees that each has a SkillControl. The owner and skill are cached in Awake, and
 * without an owner nothing is placed.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// On a skill or attack object: places groups of pooled effects at the owner or its target when
/// shown, each group after its own delay in game time, optionally on the ground below the owner.
/// </summary>
public class ShowSkillEffect : Behaviour
{
    public enum CreatPoint
    {
        Self = 0,
        Target = 1,
    }

    [Serializable]
    public sealed class EffectNeedShow
    {
        public bool isAlreadCreatWithRoleBase;
        public Template? Obj;
        public Transform? effectTF;
    }

    [Serializable]
    public sealed class Spawn
    {
        public EffectNeedShow[] EffectNeedShows = Array.Empty<EffectNeedShow>();
        public float delayTime;
        /// <summary>
        /// Time left before the group fires; zero or less means it is not waiting.
        /// </summary>
        public float curDelayTime;
        public bool isOnGround;
        public Vector3 addPointLocalV3;
        public bool isChangeRotate;
        public CreatPoint startPoint;
    }

    public Transform thisTF = null!;
    public Spawn[] spawns = Array.Empty<Spawn>();
    public RoleBase? roleBase;
    public float curFireTime;
    public RoleBase? target;
    public bool isFollow;
    public NormalSkill? skill;

    protected override void Awake()
    {
        thisTF = Transform;
        roleBase = GetComponentInParent<RoleBase>();
        skill = GetComponentInParent<NormalSkill>();
    }

    protected override void OnEnable()
    {
        var enemy = GetComponentInParent<Enemy>();
        // Without an enemy above this object, a target set earlier is kept.
        if (enemy != null) target = enemy.target;
        for (int i = 0; i < spawns.Length; i++)
        {
            // Enabling again restarts the full delay, even if an earlier countdown was cut short.
            if (spawns[i].delayTime > 0f) spawns[i].curDelayTime = spawns[i].delayTime;
            else SetSpawn(spawns, i);
        }
        roleBase?.SetObjInRole(SceneObject);
    }

    protected override void Update() => SetCheckDelaySpawn();

    private void SetCheckDelaySpawn()
    {
        for (int i = 0; i < spawns.Length; i++)
        {
            if (spawns[i].curDelayTime <= 0f) continue;
            spawns[i].curDelayTime -= World.Time.DeltaTime;
            // With a delay of 0.5 and frames of 0.2 the rest goes 0.3, 0.1, -0.1, so the group
            // fires on the third frame and is skipped from then on.
            if (spawns[i].curDelayTime <= 0f) SetSpawn(spawns, i);
        }
    }

    public Vector3 getTargetPosition()
    {
        if (roleBase is Player) return Vector3.Zero;
        return target?.curTransform.Position ?? Vector3.Zero;
    }

    /// <summary>Places one group: at the owner or the target, on the ground when asked, offset in the owner's axes.</summary>
    public void SetSpawn(Spawn[] spawns, int index)
    {
        if (roleBase == null) return;
        var group = spawns[index];
        var owner = roleBase.curTransform;
        var basePoint = group.startPoint == CreatPoint.Self ? owner.Position : getTargetPosition();
        // The ray starts at the owner for either start point, so a hit overrides the target's
        // position too; with no ground within 100 units the chosen base point stays.
        if (group.isOnGround
            && World.GetSystem<PhysicsSystem>().Raycast(owner.Position, -MathX.Up, out var hit, 100f, ConstData.GroundLayerMask))
            basePoint = hit.Point;
        // The offset turns with the owner and grows with this object's world X scale: (0, 0, 2) at
        // scale 1.5 ends 3 units along the owner's forward axis.
        var point = basePoint + owner.TransformDirection(group.addPointLocalV3 * thisTF.LossyScale.X);
        foreach (var need in group.EffectNeedShows)
        {
            // Existing effects are switched on where they are; the computed point and rotation
            // apply to pooled ones only.
            if (need.isAlreadCreatWithRoleBase)
            {
                if (need.effectTF == null) continue;
                need.effectTF.SceneObject.SetActive(true);
                roleBase.SetObjInRole(need.effectTF.SceneObject);
                Control(need.effectTF.SceneObject);
                continue;
            }
            if (need.Obj == null) continue;
            var rot = group.isChangeRotate ? owner.Rotation : Quaternion.Identity;
            var spawned = ResourcePool.Instance.Spawn(need.Obj, point, rot);
            Control(spawned.SceneObject);
            // While this panel is open, the effect moves under the showroom's effect parent, if
            // there is one, with its ParticleMirror turned off.
            if (UIRoleSkill.instance != null && UIManager.mInstance.IsOpen(EnumUIType.Panelrole_shiyong))
            {
                spawned.SceneObject.SetActive(true);
                var mirror = spawned.GetComponent<ParticleMirror>();
                if (mirror != null) mirror.Enabled = false;
                if (SelectManager.self?.skillEffectParent is { } parent) spawned.SetParent(parent, true);
            }
        }
    }

    private void Control(SceneObject obj)
    {
        // A pooled object may still carry the component from an earlier use, so one is added only
        // when missing.
        var control = obj.GetComponent<SkillControl>() ?? obj.AddComponent<SkillControl>();
        if (skill != null) control.Init(skill, true);
    }

    /// <summary>Counts the fire time down and hides the object when it runs out.</summary>
    public void SetCheckSkilled()
    {
        // Update does not call this, so the caller must set curFireTime first and then call once
        // per frame.
        curFireTime -= World.Time.DeltaTime;
        if (curFireTime <= 0f) SceneObject.SetActive(false);
    }
}
