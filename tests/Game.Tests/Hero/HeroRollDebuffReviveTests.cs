/*
 * Tests the hero under attack: dodging within a roll, debuffs that tick over time, death and
 * revival. Entered prepares the common start, a hero past its entrance with 1000 health and no
 * dodge rate, so that damage can be checked in exact numbers. StartRoll and Hit supply the roll
 * and the blow, and stepping the level moves the roll, the debuffs and the invincibility forward.
 * The helper hands the level over undisposed, so each test disposes of it.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Hero;

public class HeroRollDebuffReviveTests
{
    private static AttackParam Hit(float damage) => new() { damage = damage, hurtType = HurtType.NormalHurt };

    private static (HeroLevel Level, FightKit Kit) Entered()
    {
        var level = new HeroLevel();
        level.Enter();
        level.Data.savePassChapterI = 5;
        level.Hero.HP = level.Hero.curHp = 1000f;
        // With a dodge rate above zero a plain hit could miss, and the exact health checks would
        // no longer hold.
        level.Hero.DodgeRate = 0f;
        return (level, FightKit.Open(level.World, level.Data));
    }

    private static void StartRoll(Player hero)
    {
        // The flag is set before the switch to RushAttack, so the state change already finds the
        // dash marked as a roll.
        hero.isStartRoll = true;
        hero.SetAnimation(PlayerStateType.RushAttack);
    }

    [Fact]
    public void AHitInTheRollWindowIsDodgedIntoTheCounterDashInSlowMotion()
    {
        var (level, kit) = Entered();
        // The level arrives inside a tuple, which a using declaration cannot take apart, so a
        // second variable takes on its disposal.
        using var _ = level;
        StartRoll(level.Hero);
        level.Step(3);
        level.Hero.ReceiveAttack(Hit(100f));
        Assert.Equal(1000f, level.Hero.curHp);
        Assert.True(level.Hero.isRollDrog);
        Assert.Equal(kit.Panel.timeSlow, level.World.Time.TimeScale, 3);
        // Counted before the second hit, so the single miss belongs to the dodge that opened the
        // counter-dash.
        Assert.Single(kit.Of<Miss>());
        // During the counter-dash no hit lands.
        level.Hero.ReceiveAttack(Hit(100f));
        Assert.Equal(1000f, level.Hero.curHp);
        level.StepUntil(() => !level.Hero.isStartRoll, 200);
        Assert.Equal(1f, level.World.Time.TimeScale);
        Assert.False(level.Hero.isRollDrog);
    }

    [Fact]
    public void AHitAfterTheWindowHurtsAndStillOpensTheCounterDash()
    {
        var (level, _) = Entered();
        using var __ = level;
        StartRoll(level.Hero);
        // Moves the roll's timer past its dodge window by hand instead of stepping there, so the
        // hit of 100 lands and takes health from 1000 to 900.
        level.Hero.RollWudiTime = 0.31f;
        level.Hero.ReceiveAttack(Hit(100f));
        Assert.Equal(900f, level.Hero.curHp);
        level.Step();
        Assert.True(level.Hero.isRollDrog);
    }

    [Fact]
    public void ARollEndingDuringAPauseLeavesTheGamePaused()
    {
        var (level, _) = Entered();
        using var __ = level;
        StartRoll(level.Hero);
        level.Hero.ReceiveAttack(Hit(100f));
        TimeScale.SetPause(true);
        // Closing the roll normally brings the time scale back to 1. Under a pause it has to stay
        // at 0, and the 1 shows only once the pause is lifted.
        level.Hero.CloseRoll();
        Assert.Equal(0f, level.World.Time.TimeScale);
        TimeScale.SetPause(false);
        Assert.Equal(1f, level.World.Time.TimeScale);
    }

    [Fact]
    public void FireTicksAtItsIntervalBesideASlowDownAndEachEndsOnItsOwnTime()
    {
        var (level, _) = Entered();
        using var __ = level;
        var hero = level.Hero;
        hero.thisDebuffEffects = new[]
        {
            new DataManager.BuffEffect { attackBuff = AttackBuff.AttackFire, debuffTm = 1f, intervalTm = 0.25f, numBase = 10f, numAddWithLevel = 5f },
            new DataManager.BuffEffect { attackBuff = AttackBuff.AttackSlowDown, debuffTm = 2f, numBase = 0.3f },
        };
        // The first argument is the debuff's level: fire at level 2 costs 10 + 5 × 2 = 20 a tick.
        // The slow-down at level 1 stays at its base of 0.3.
        hero.setDebuff(2, AttackBuff.AttackFire);
        hero.setDebuff(1, AttackBuff.AttackSlowDown);
        // 66 steps outlast the fire's one second but not the slow-down's two. The 64 steps further
        // down bring the total to 130, which outlasts both.
        level.Step(66);
        Assert.False(hero.TryGetDebuff(AttackBuff.AttackFire, out _));
        Assert.True(hero.TryGetDebuff(AttackBuff.AttackSlowDown, out var slow));
        Assert.Equal(0.3f, slow.SlowDownSpeedValue, 3);
        // 20 a tick, about four ticks in one second.
        Assert.InRange(hero.curHp, 900f, 940f);
        level.Step(64);
        Assert.False(hero.TryGetDebuff(AttackBuff.AttackSlowDown, out _));
    }

    [Fact]
    public void ATickThatLeavesExactlyNoHealthKillsEvenInTheFirstChapters()
    {
        var (level, _) = Entered();
        using var __ = level;
        var hero = level.Hero;
        level.Data.savePassChapterI = 0;
        // At 10 a tick, health goes 20, 10, 0, so the second tick lands exactly on zero rather
        // than below it.
        hero.curHp = 20f;
        hero.thisDebuffEffects = new[] { new DataManager.BuffEffect { attackBuff = AttackBuff.AttackTosic, debuffTm = 5f, intervalTm = 0.1f, numBase = 10f } };
        hero.setDebuff(1, AttackBuff.AttackTosic);
        level.StepUntil(() => hero.stateType == PlayerStateType.Dead, 120);
        Assert.Equal(0f, hero.curHp);
    }

    [Fact]
    public void DeathWaitsForRevivalAndRevivalGivesFiveSecondsOfInvincibility()
    {
        var (level, _) = Entered();
        using var __ = level;
        var hero = level.Hero;
        // The fire would burn for 30 seconds, far beyond the death and revival, so its absence
        // afterwards shows that the revival removed it.
        hero.thisDebuffEffects = new[] { new DataManager.BuffEffect { attackBuff = AttackBuff.AttackFire, debuffTm = 30f, intervalTm = 1f, numBase = 1f } };
        hero.setDebuff(1, AttackBuff.AttackFire);
        hero.ReceiveAttack(Hit(5000f));
        Assert.Equal(PlayerStateType.Dead, hero.stateType);
        // Dead comes first and turns into WillDead as the level steps. The game counts as failed
        // by then, and SetRelive sets it running again.
        level.StepUntil(() => hero.stateType == PlayerStateType.WillDead, 300);
        Assert.Equal(GameState.Failed, level.Game.gamestate);

        hero.SetRelive(true);
        Assert.Equal(hero.HP, hero.curHp);
        Assert.True(hero.isInvincible);
        Assert.Equal(Player.ReliveInvincibleTm, hero.wuDiTime);
        Assert.False(hero.TryGetDebuff(AttackBuff.AttackFire, out _));
        Assert.Equal(GameState.GameRun, level.Game.gamestate);
        Assert.Equal(1, level.Level.curReviveNum);
        level.StepUntil(() => hero.stateType == PlayerStateType.Move, 300);
        hero.ReceiveAttack(Hit(100f));
        Assert.Equal(hero.HP, hero.curHp);
        // Five full seconds pass here, on top of the steps already spent waiting for Move, so the
        // invincibility is over however much of it the wait used up.
        level.Step((int)(5f / HeroLevel.Dt) + 2);
        Assert.False(hero.isInvincible);
        hero.ReceiveAttack(Hit(100f));
        Assert.Equal(hero.HP - 100f, hero.curHp);
    }

    [Fact]
    public void ReviveBringsBackAFallenPartnerFormToo()
    {
        var (level, _) = Entered();
        using var __ = level;
        var scene = new SceneObject("Scene").AddComponent<GameSceneManager>();
        var pet = level.Spawn(RolesId.RoVesh);
        level.Step(2);
        // The scene manager has to know both forms, since the single SetRelive call on the hero is
        // expected to reach the pet as well.
        scene.nowPlayer = level.Hero;
        scene.nowPet = pet;
        Player.Instance = level.Hero;
        level.Hero.curHp = 0f;
        pet.curHp = 0f;
        level.Hero.SetRelive(true);
        Assert.True(level.Hero.curHp > 0f && pet.curHp > 0f);
        Assert.True(level.Hero.isInvincible && pet.isInvincible);
        // Both forms add to the count, so one call raises it to 2, against 1 for a hero without a
        // partner.
        Assert.Equal(2, level.Level.curReviveNum);
    }
}
