/*
 * Starts a step's attacks when it is enabled. It refreshes the damage point from the hero's skill
 * if asked, then hands owner, target, damage point and special attack to each spawned template and
 * each listed scene object that has a RoleSpawn.
 */
using System.Numerics;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Hero.Skills;

/// <summary>A step component that, when its step starts, launches attack objects and switches on those under it.</summary>
public sealed class ColliderAttack : Behaviour
{
    public SceneObject[] attackColliders = Array.Empty<SceneObject>();
    public Template[] attackCollidersIns = Array.Empty<Template>();
    public SelfType selfType;
    public AnimaPoint damagePoint = new();
    public SpecialAttack? specialAttack;
    public bool IsSkill;
    public int CurSkillId;
    public RoleBase? roleBase;
    public RoleBase? target;

    protected override void Awake() => roleBase = GetComponentInParent<RoleBase>();

    protected override void OnEnable()
    {
        if (IsSkill && roleBase != null) ReadSkill(roleBase);
        // Only an enemy owner supplies a target; for the hero this is null.
        target = (roleBase as Enemy)?.target;
        var at = roleBase?.Transform.Position ?? Transform.Position;
        foreach (var template in attackCollidersIns)
        {
            var spawned = ResourcePool.Instance.Spawn(template, at, Quaternion.Identity);
            spawned.GetComponent<RoleSpawn>()?.SetInit(roleBase, target, damagePoint, specialAttack);
        }
        foreach (var obj in attackColliders)
        {
            if (obj == null) continue;
            // Activation comes before SetInit, so the values passed there are not reset by the
            // object's OnEnable. Without a role the object is switched on but receives no data.
            obj.SetActive(true);
            if (roleBase == null) continue;
            obj.GetComponent<RoleSpawn>()?.SetInit(roleBase, target, damagePoint, specialAttack);
            roleBase.SetObjInRole(obj);
        }
    }

    private void ReadSkill(RoleBase owner)
    {
        if (owner is Player hero) SkillDamageReader.ReadHeroSkill(damagePoint, hero, CurSkillId, damagePoint.nodeId);
    }
}
