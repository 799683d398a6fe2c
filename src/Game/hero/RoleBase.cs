using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Hero;

/// <summary>
/// The base of every character that fights or can be hit: one hit interface, the damage queries
/// a hit record asks of its attacker, and the shared counter-type, healing, body and shadow operations.
/// </summary>
public class RoleBase : Behaviour
{
    /// <summary>One active debuff; a role keeps one per kind.</summary>
    public sealed class RoleBaseDebuff
    {
        public AttackBuff ab;
        public float DebuffTm;
        public Transform? DebuffTFObj;
        public float ReducingTm;
        public float ReducingIntervalTm;
        public float ReducingValue;
        public float SlowDownSpeedValue;
    }

    public Transform curTransform = null!;
    public RoleBaseType roleBaseType;
    public NormalSkill[] attacks = Array.Empty<NormalSkill>();
    public RoleBaseProptyType roleProptyType;
    public CommonSkill[] skills = Array.Empty<CommonSkill>();
    public NormalSkill[] Jumpattacks = Array.Empty<NormalSkill>();
    public Dead dead = new();
    public float jumpSpeed;
    public float gravity = 50f;
    public float HP;
    public float curHp;
    public bool isGravity;
    public bool isInvincible;
    public Vector3 CurMoveClimbSpeed;
    public float attractSpeedRate;
    public bool isDead;
    public int level = -1;
    public int buffLevel;
    public GroundBoard? curGroundBoard;
    public int CurAttack;
    public int CurSkill;
    public HurtType CurHurtType;
    public int CurJumpAttack;
    public Vector3 characterControllerCenter;
    public float characterControllerRadius;
    public float characterControllerHeight;
    public Animator? animator;
    public AnimatorStateInfo animaInfo;
    public SceneObject[] bodyObjs = Array.Empty<SceneObject>();
    public Transform? shadowTf;
    public Vector3 pointBeforeQte;
    public Quaternion rotationBeforeQte = Quaternion.Identity;
    public RaycastHit shadowHit;

    /// <summary>The layers a shadow or a ground ray lands on.</summary>
    public static int GroundLikeMask => ConstData.GroundLayerMask | ConstData.DefaultLayerMask | ConstData.BoardLayerMask
                                        | ConstData.VehicleLayerMask | ConstData.ShieldLayerMask;

    public virtual float GetDamage(float AttackArgument, float Value, bool isCritical) => 0f;

    public virtual bool GetDamageIsCritical() => false;

    public virtual bool isNameWithCurStateStype() => true;

    public virtual void AddForce(Vector3 dir) { }

    public virtual void SetObjInRole(SceneObject obj) { }

    public virtual void QteMove(bool isMoveToSky) { }

    public virtual void ReceiveAttack(AttackParam attackParam) => ReceiveAttack(attackParam, null);

    public virtual void ReceiveAttack(AttackParam attackParam, SpecialAttack? specialAttack) { }

    public virtual void DoForceMove() { }

    public virtual void ConstSpeedMove() { }

    /// <summary>Interrupts and hides every running attack and every skill that has a part running.</summary>
    public virtual void SkillReduction()
    {
        foreach (var attack in attacks)
        {
            if (attack == null || !attack.SceneObject.ActiveSelf) continue;
            attack.InterruptSkill();
            attack.SceneObject.SetActive(false);
        }
        foreach (var skill in skills)
        {
            var parts = new[] { skill.PreSkill, skill.MidSkill, skill.EndSkill };
            if (!parts.Any(p => p != null && p.SceneObject.ActiveSelf)) continue;
            foreach (var part in parts)
            {
                if (part == null) continue;
                part.InterruptSkill();
                part.SceneObject.SetActive(false);
            }
        }
    }

    public virtual void SetColor(Color color) { }

    public virtual void SetInterrupt(float interruptTm, bool isStart) { }

    /// <summary>The hit's damage after the counter-type rule; percentage damage is left alone.</summary>
    public float GetPropryTypeDamage(AttackParam par, RoleBaseProptyType curRole)
    {
        int attacker = (int)par.curProptyType;
        if (attacker is < 0 or > 2) return par.damage;
        int defender = (int)curRole;
        if (attacker == defender) return par.damage;
        // Rock 0 beats scissors 1, scissors 1 beats paper 2, paper 2 beats rock 0.
        bool attackerWins = (attacker + 1) % 3 == defender;
        return par.damage * (attackerWins ? 1.2f : 0.8f);
    }

    public void AddHp(float rate) => curHp = MathF.Min(HP, curHp + HP * rate);

    public void SetBody(bool isShow)
    {
        foreach (var body in bodyObjs)
            body?.SetActive(isShow);
    }

    /// <summary>Lays the shadow on whatever lies under the point; over a deep hole it stays put.</summary>
    public void SetShadow(Vector3 point)
    {
        if (shadowTf == null) return;
        if (!World.GetSystem<PhysicsSystem>().Raycast(point, -MathX.Up, out var hit, 100f, GroundLikeMask)) return;
        shadowHit = hit;
        shadowTf.Position = hit.Point;
    }
}
