using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Hero.Pets;
using Lanestrike.Hero.Skills;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero;

/// <summary>What happens to the hero when it is hit: acceptance, dodge, shield, protections, health, death and the hurt reaction.</summary>
public partial class Player
{
    public const float FirstChapterHpFloor = 0.7f;
    public const float TrialHeroHpFloor = 0.2f;

    public int curHurtI;
    public SpecialType curSpecialType;
    public SpecialAttack? curSpecialAttack;
    public float curSpecialStateContinueTm;
    public bool BeDeadByHp;
    public Enemy? catchEnemy;
    public float wuDiTime;
    public PetShield? petShield;
    public int FlyRollHurtForce = 30;
    public bool BeBackAttack;

    /// <summary>Whether any hit is taken now.</summary>
    public bool CheckCanReceiveAttack()
    {
        if (stateType is PlayerStateType.ComeIn or PlayerStateType.FatalSkill or PlayerStateType.Dead or PlayerStateType.Relive
            or PlayerStateType.WakeUp or PlayerStateType.Win or PlayerStateType.WillDead or PlayerStateType.BackJump
            or PlayerStateType.QTE or PlayerStateType.ClimbWall or PlayerStateType.Adsorption) return false;
        if (curHp <= 0f || isRollDrog || isInvincible) return false;
        var info = CurrentStateInfo;
        if (info.IsName("BindDrop") || info.IsName("BindOver") || info.IsName("BindDivorce")) return false;
        return GameManager.Instance?.gamestate != GameState.Failed;
    }

    /// <summary>The dodge decision: the first boss fight's tutorial, the roll's window, then the dodge chance.</summary>
    public bool BeDodgeAttack()
    {
        var level = LevelManger.Instance;
        var data = DataManager.Instance;
        var controlling = Instance ?? this;
        var panel = UIManager.mInstance.panelGame;
        if (level is { curAttackBossEnemyNum: > 0 } && data != null && controlling.isGround && controlling.stateType != PlayerStateType.Skill
            && data.savePassChapterI == 0 && data.isBossFirstHurt == 0 && !isRollDrog)
        {
            if (panel != null) panel.curRollTime = 0f;
            data.isBossFirstHurt = 1;
            panel?.SetRollingTeach();
            return false;
        }
        float timeFirst = panel?.timeFirst ?? 0f;
        if (controlling.isStartRoll && RollWudiTime <= timeFirst)
        {
            DebugUtil.Info("EnterRush01:" + RollWudiTime);
            DebugUtil.Info("EnterRush02:" + controlling.isStartRoll);
            Rolling();
            return true;
        }
        if (DodgeRate == 0f) return false;
        return DodgeRate * 100f >= World.Random.Range(1, 100);
    }

    public override void ReceiveAttack(AttackParam attackParam, SpecialAttack? specialAttack)
    {
        if (!CheckCanReceiveAttack()) return;
        bool holds = specialAttack != null && specialAttack.type != SpecialType.None;
        if (BeDodgeAttack() && !holds)
        {
            ShowMiss();
            return;
        }
        startHurt = true;
        hurtTime = UIManager.mInstance.panelGame?.hurtTime ?? 0f;
        attackParam.damage = GetPropryTypeDamage(attackParam, roleProptyType);
        float loss = attackParam.isPercentDamage ? attackParam.percentDamage / 100f * HP : attackParam.damage;
        bool bindStart = curSpecialType == SpecialType.BindStart;
        if (petShield != null) TakeOnShield(loss, !bindStart);
        else if (!bindStart && !IsProtected()) curHp -= loss;
        if (LevelManger.Instance?.CurLevelInfor is { IsRacingMode: true }) attackParam.force = default;
        ShowDamageNumber((int)loss);
        if (curHp <= 0f)
        {
            if (curSpecialType is not (SpecialType.BeBitten or SpecialType.Bind)) SetDead(false);
            return;
        }
        if (stateType == PlayerStateType.Controlled) return;
        if (attackParam.attackbuff != AttackBuff.None && attackParam.buffLevel != 0) setDebuff(attackParam.buffLevel, attackParam.attackbuff);
        if (!CheckStateCanBeChange(attackParam, specialAttack)) return;
        if (curSpecialType != SpecialType.None && !bindStart)
        {
            InitSpecialAttack();
            SetAnimation(PlayerStateType.Move);
        }
        if (holds && !(LevelManger.Instance?.CurIsUsePet ?? false))
        {
            SetSpecialAttack(specialAttack!);
            return;
        }
        if (attackParam.hurtType == HurtType.None) return;
        curHurtI = (int)attackParam.hurtType;
        CurHurtType = attackParam.hurtType;
        if (CheckCanBeHurt(attackParam.hurtType)) PlayHurt(attackParam.hurtType);
        AddForce(attackParam.force);
    }

    private void PlayHurt(HurtType type)
    {
        var controlling = Instance ?? this;
        controlling.jumpCount = 0;
        if (type is HurtType.FlyHurt or HurtType.RotHurt)
        {
            controlling.CurJumpAttack = 0;
            BeBackAttack = false;
            CurAttack = 0;
        }
        if (stateType == PlayerStateType.Skill) return;
        if (stateType != PlayerStateType.Move)
        {
            SetAnimation(PlayerStateType.Hurt);
        }
        else if (GameSceneManager.Instance?.isStayhurt ?? false)
        {
            DebugUtil.Info("playhurt 0");
            animator?.SetInteger("HurtI", 0);
        }
        else
        {
            DebugUtil.Info("playhurt " + curHurtI);
            animator?.SetInteger("HurtI", curHurtI);
            SetAnimation("StateI", PlayerStateType.Hurt);
        }
    }

    /// <summary>The shield takes the loss; what it cannot hold reaches the hero unless a tentacle is only taking hold.</summary>
    private void TakeOnShield(float loss, bool overflowHurts)
    {
        var shield = petShield!;
        shield.curLife -= loss;
        if (shield.curLife > 0f) return;
        if (overflowHurts) curHp += shield.curLife;
        shield.SceneObject.SetActive(false);
    }

    /// <summary>Before the second chapter is passed, and for a trial hero, health has a floor against hits.</summary>
    private bool IsProtected()
    {
        var data = DataManager.Instance;
        if (data == null) return false;
        if (data.savePassChapterI <= 1 && curHp <= FirstChapterHpFloor * HP) return true;
        return data.isGameRoleTry && curHp <= TrialHeroHpFloor * HP;
    }

    private void ShowMiss()
    {
        var miss = SpawnFromPanelPool(DataManager.Instance?.TipsPrefab)?.GetComponent<Miss>();
        if (miss == null) return;
        if (isRollDrog) miss.SetInit(true);
        else miss.SetInit();
    }

    private void ShowDamageNumber(int number)
        => SpawnFromPanelPool(DataManager.Instance?.getHurtPrefab)?.GetComponent<GetHurt>()?.SetImaNum(number);

    /// <summary>A floating number or tip from the screen pool, at the hero.</summary>
    private Engine.Objects.SceneObject? SpawnFromPanelPool(Engine.Objects.Template? template)
    {
        var pool = DataManager.Instance?.UIPool;
        if (pool == null || template == null) return null;
        var at = Transform.Position + (UIStart.instance?.Transform.Position ?? Vector3.Zero);
        return pool.SetSpawn(template, at, Quaternion.Identity, pool.Transform, true);
    }

    /// <summary>Whether a hit may break the hold in force.</summary>
    public bool CheckStateCanBeChange(AttackParam ap, SpecialAttack? type) => curSpecialType switch
    {
        SpecialType.None => true,
        SpecialType.BeBitten or SpecialType.Ice or SpecialType.Bind => false,
        SpecialType.Stun => ap.damage >= FlyRollHurtForce,
        SpecialType.Attract => !(stateType == PlayerStateType.WindAttract && CurrentStateInfo.IsName("WindMiddle")),
        SpecialType.BindStart => type is { type: SpecialType.Bind },
        _ => true,
    };

    /// <summary>Whether the hit shows a hurt reaction.</summary>
    public bool CheckCanBeHurt(HurtType type)
    {
        if (petShield != null || stateType == PlayerStateType.RushAttack) return false;
        return type switch
        {
            HurtType.FlyHurt => !(stateType == PlayerStateType.Hurt && CurrentStateInfo.IsName("Hurt2")),
            HurtType.RotHurt => !(stateType == PlayerStateType.Hurt && CurrentStateInfo.IsName("Hurt3")),
            HurtType.NormalHurt => stateType != PlayerStateType.Hurt,
            _ => true,
        };
    }

    public void AddShield(PetShield shield) => petShield = shield;

    public void RemoveShield() => petShield = null;

    /// <summary>Death: the level's enemies move again, a caught enemy is let go and a running skill is cut off.</summary>
    public void SetDead(bool beHp)
    {
        LevelManger.Instance?.SetStopAnimator(false);
        if (curSpecialType == SpecialType.Bind) Transform.SetPositionX(SpecialTypeOriPos.X);
        BeDeadByHp = true;
        SetAnimation(PlayerStateType.Dead);
        if (catchEnemy != null)
        {
            catchEnemy.SetAdsorption(false, Transform, false);
            catchEnemy = null;
        }
        if (CurSkill >= skills.Length || skills[CurSkill].MidSkill is not { } mid || !mid.SceneObject.ActiveSelf) return;
        DebugUtil.Info("EXIT INTURPT");
        skills[CurSkill].PreSkill?.InterruptSkill();
        mid.InterruptSkill();
        skills[CurSkill].EndSkill?.InterruptSkill();
        mid.SceneObject.SetActive(false);
    }
}
