/*
 * Settles a blow on the hero in a fixed order. ReceiveAttack drops hits that CheckCanReceiveAttack
 * refuses, takes the loss from curHp, and then either ends in SetDead or goes on to the hurt
 * reaction and the push. CheckCanBeHurt decides whether the reaction may start over the current
 * state. SetDead also serves the debuff ticks, which lower curHp without passing through
 * ReceiveAttack.
 */
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero;

/// <summary>What happens to the hero when it is hit: the counter type, health, death and the hurt reaction.</summary>
public partial class Player
{
    public int curHurtI;
    public SpecialType curSpecialType;
    public SpecialAttack? curSpecialAttack;
    public float curSpecialStateContinueTm;
    public bool BeDeadByHp;
    public Enemy? catchEnemy;
    public bool isRollDrog;
    public bool isStartRoll;
    public float wuDiTime;

    private readonly Dictionary<AttackBuff, RoleBaseDebuff> debuffs = new();

    /// <summary>The active debuff of a kind.</summary>
    public bool TryGetDebuff(AttackBuff kind, out RoleBaseDebuff debuff) => debuffs.TryGetValue(kind, out debuff!);

    /// <summary>Whether a hit is taken at all: not after a lost game, while invincible, dead or in the counter-dash.</summary>
    public bool CheckCanReceiveAttack()
        => GameManager.Instance?.gamestate != GameState.Failed && !isInvincible && !isDead && !isRollDrog && curHp > 0f;

    public override void ReceiveAttack(AttackParam attackParam, SpecialAttack? specialAttack)
    {
        if (!CheckCanReceiveAttack()) return;
        attackParam.damage = GetPropryTypeDamage(attackParam, roleProptyType);
        // A percent hit is a share of HP and ignores the damage figure: 15 percent of an HP of
        // 2000 costs 300.
        float loss = attackParam.isPercentDamage ? attackParam.percentDamage / 100f * HP : attackParam.damage;
        // Protection spares only the health; the reaction and the push below still follow.
        if (!IsProtected()) curHp -= loss;
        if (LevelManger.Instance?.CurLevelInfor is { IsRacingMode: true }) attackParam.force = default;
        if (curHp <= 0f)
        {
            SetDead(false);
            return;
        }
        // Such a hit costs health but gives neither reaction nor push, as AddForce is skipped too.
        if (attackParam.hurtType == HurtType.None) return;
        curHurtI = (int)attackParam.hurtType;
        CurHurtType = attackParam.hurtType;
        if (CheckCanBeHurt(attackParam.hurtType))
        {
            (Instance ?? this).jumpCount = 0;
            if (attackParam.hurtType is HurtType.FlyHurt or HurtType.RotHurt)
            {
                (Instance ?? this).CurJumpAttack = 0;
                CurAttack = 0;
            }
            // A running skill is not broken by a hurt animation, though the counters above are
            // already reset.
            if (stateType != PlayerStateType.Skill)
            {
                if (stateType != PlayerStateType.Move)
                {
                    SetAnimation(PlayerStateType.Hurt);
                }
                else
                {
                    DebugUtil.Info("playhurt " + curHurtI);
                    animator?.SetInteger("HurtI", curHurtI);
                    SetAnimation("StateI", PlayerStateType.Hurt);
                }
            }
        }
        AddForce(attackParam.force);
    }

    /// <summary>The first chapters and a trial hero keep a floor of health against hits.</summary>
    private bool IsProtected()
    {
        var data = DataManager.Instance;
        if (data == null) return false;
        // Tested on the health before the hit, so one blow can pass the floor: at 701 of 1000 a
        // hit of 300 leaves 401, and the next costs nothing.
        if (data.savePassChapterI <= 1 && curHp <= 0.7f * HP) return true;
        return data.isGameRoleTry && curHp <= 0.2f * HP;
    }

    /// <summary>
    /// The rush attack arm comes first and overrules the others. A fly or rot hit may cut into
    /// another hurt but not restart its own clip, while a normal hit waits until no hurt is
    /// playing.
    /// </summary>
    public bool CheckCanBeHurt(HurtType type) => type switch
    {
        _ when stateType == PlayerStateType.RushAttack => false,
        HurtType.FlyHurt => !(stateType == PlayerStateType.Hurt && CurrentStateInfo.IsName("Hurt2")),
        HurtType.RotHurt => !(stateType == PlayerStateType.Hurt && CurrentStateInfo.IsName("Hurt3")),
        HurtType.NormalHurt => stateType != PlayerStateType.Hurt,
        _ => true,
    };

    /// <summary>Death: the hero falls, and a running skill is cut off.</summary>
    public void SetDead(bool isDeadByHold)
    {
        BeDeadByHp = true;
        SetAnimation(PlayerStateType.Dead);
        // An active MidSkill object is the sign of a running skill; without one there is nothing
        // to interrupt.
        if (CurSkill >= skills.Length || skills[CurSkill].MidSkill is not { } mid || !mid.SceneObject.ActiveSelf) return;
        DebugUtil.Info("EXIT INTURPT");
        skills[CurSkill].PreSkill?.InterruptSkill();
        mid.InterruptSkill();
        skills[CurSkill].EndSkill?.InterruptSkill();
        mid.SceneObject.SetActive(false);
    }
}
