using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Bosses;

/// <summary>
/// A tentacle out of the ground: called by the swallowing boss to strike once or to throw the hero
/// into its mouth (both beyond reach of hits), or placed free in an arena, where it stands turned to
/// the hero, strikes when he is in reach and can be killed. Nothing pushes, pulls, grabs or scares it.
/// </summary>
public class Tentacle : Enemy
{
    public bool isAttackCall;
    public bool isCatchCall;
    public Color normalColor = Color.White;
    public Color hideColor = new(1f, 1f, 1f, 0f);
    public Nuvrela? nuvrela;

    public bool IsCalled => isAttackCall || isCatchCall;

    public override void AddForce(Vector3 dir) { }

    public override void SetIgnoreCd(bool ignore) { }

    public override void InitData()
    {
        isAttackCall = isCatchCall = false;
        nuvrela = null;
    }

    public override bool GetIsCanReceive(AttackParam hit) => !IsCalled && base.GetIsCanReceive(hit);

    public override void GetDefense(AttackParam hit) => isDefense = false;

    public override void GetHurtAnimation(AttackParam hit) => CurHurtType = hit.hurtType != HurtType.None ? HurtType.NormalHurt : HurtType.None;

    public override bool GetIsCanBeAdsorption() => false;

    public override bool GetIsCanBeGrab() => false;

    public override bool GetIsCanBeCorrect() => false;

    public override void SetProvokeWhenDead(bool isDead)
    {
        if (!IsCalled) base.SetProvokeWhenDead(isDead);
    }

    public override void SetEnemyProvocative()
    {
        if (!IsCalled) base.SetEnemyProvocative();
    }

    /// <summary>A bite on the hero: a free tentacle taunts instead of backing away.</summary>
    public override void SetAwayWhenBite(bool bitten)
    {
        if (IsCalled) return;
        isPlayerBite = bitten;
        if (!bitten || curStateType is StateType.Provoke or StateType.Bite || enemyType == EnemyType.SmallSpider) return;
        if (!isBorned || isComeIdle || curHp <= 0) return;
        ChangeState(StateType.Provoke);
    }

    public override void SetEnemyFear() { }

    public void AttackCall()
    {
        isAttackCall = true;
        SetColor(hideColor);
        ChoseNextAttack();
        LookTarget();
        ChangeState(StateType.Attack);
    }

    public void CatchCall(Nuvrela boss)
    {
        isCatchCall = true;
        SetColor(normalColor);
        nuvrela = boss;
        if (target != null) Transform.Rotation = MathX.LookRotation(new Vector3(target.Transform.Position.X - Transform.Position.X, 0, 0) is var d && d.LengthSquared() > 1e-8f ? d : MathX.Forward);
        ChangeState(StateType.Catch);
    }

    /// <summary>
    /// Levels: a called tentacle takes the ones its call carries (the boss's), a free one its record's
    /// when it asks for them, else the current mode's level entry. No scale or elite factor but health.
    /// </summary>
    public override void SpawnInit(EnemyClass entry)
    {
        (level, buffLevel) = LevelsFor(entry, IsCalled);
        enemyComeAnimation = entry.enemyCome;
        curIdleType = entry.idleType;
        if (entry.isElite) isSuperElite = true;
        var levels = LevelManger.Instance;
        if (entry.isKeyEnemy && levels != null) levels.keyEnemy = this;
        targetPos = entry.targetPoint;
        ReadConfigData();
        if (isSuperElite) HP *= 2f;
        curHp = HP;
        isReadConfig = true;
        if (levels?.spaceShip != null) SetTarget(levels.spaceShip);
        var lanes = levels?.layerXs ?? Array.Empty<float>();
        if (lanes.Length > 0) trackX = lanes[World.Random.Range(0, Math.Min(3, lanes.Length))];
        if (!IsCalled && roleBaseType != RoleBaseType.FlyShoot) SetComeAnimation();
    }

    public static (int Level, int Buff) LevelsFor(EnemyClass entry, bool called)
    {
        if (called) return (entry.enemyLevel, entry.enemyBuffLevel);
        var data = DataManager.Instance;
        int mode = data?.selectChapterMode ?? 0;
        if (entry.isUseLevel) return mode == 0 ? (entry.enemyLevel, entry.enemyBuffLevel) : (entry.enemyHardLevel, entry.enemyHardBuffLevel);
        var levels = LevelManger.Instance;
        if (data == null || levels == null) return (1, 1);
        var info = mode switch
        {
            2 => levels.levelBossInfors.ElementAtOrDefault(data.SelectBossChapter),
            3 => levels.levelGoldInfors.ElementAtOrDefault(data.GoldChapterLevel),
            _ => levels.levelInfors.ElementAtOrDefault(data.selectChapterI),
        };
        if (info == null)
        {
            DebugUtil.Error("a tentacle found no level entry in mode " + mode + "; it fights at level 1");
            return (1, 1);
        }
        return mode == 0 ? (info.enemyLevel, info.buffLevel) : (info.enemyHardLevel, info.buffHardLevel);
    }
}
