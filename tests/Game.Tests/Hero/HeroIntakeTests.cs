/*
 * Follows a hit through ReceiveAttack: what refuses it, what absorbs it, and which special state
 * (bite, stun, freeze or bind) it starts, keeps or ends. Tests begin with Entered, which brings
 * the hero to Move with 1000 health, send hits built by Hit, and then read health, stateType and
 * curSpecialType. Timed states are stepped until the hero is back in Move.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Pets;
using Lanestrike.Hero.Skills;
using Lanestrike.Hud;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Hero;

public class HeroIntakeTests
{
    private static AttackParam Hit(float damage, HurtType type = HurtType.NormalHurt) => new() { damage = damage, hurtType = type };

    /// <summary>
    /// Health and dodge rate are written once the entrance is over. A dodge rate of 0 makes hits
    /// land without chance, and the default of 5 passed chapters keeps clear of the early-chapter
    /// protection.
    /// </summary>
    private static HeroLevel Entered(int passedChapter = 5)
    {
        var level = new HeroLevel();
        level.Enter();
        level.Data.savePassChapterI = passedChapter;
        level.Hero.HP = level.Hero.curHp = 1000f;
        level.Hero.DodgeRate = 0f;
        return level;
    }

    /// <summary>
    /// The floor is compared with health before the hit, and the hit is not trimmed to it. In
    /// chapter 1, 750 is above 700 and drops to 450, but at 450 the next hit is refused. For a
    /// trial hero 210 can fall to -290, while exactly 200 is already protected.
    /// </summary>
    [Theory]
    // first chapters: hits stop at 70 % health; trial heroes stop at 20 %
    [InlineData(1, false, 750f, 300f, 450f)]
    [InlineData(1, false, 450f, 300f, 450f)]
    [InlineData(5, true, 210f, 500f, -290f)]
    [InlineData(5, true, 200f, 500f, 200f)]
    [InlineData(5, false, 200f, 500f, -300f)]
    public void ProtectionsKeepAFloorAgainstHits(int passed, bool trial, float hp, float damage, float expected)
    {
        using var level = Entered(passed);
        level.Data.isGameRoleTry = trial;
        level.Hero.curHp = hp;
        level.Hero.ReceiveAttack(Hit(damage));
        Assert.Equal(expected, level.Hero.curHp, 3);
        Assert.Equal(expected <= 0f, level.Hero.stateType == PlayerStateType.Dead);
    }

    [Theory]
    [InlineData(PlayerStateType.ComeIn)]
    [InlineData(PlayerStateType.Dead)]
    [InlineData(PlayerStateType.QTE)]
    [InlineData(PlayerStateType.FatalSkill)]
    [InlineData(PlayerStateType.WakeUp)]
    public void HitsAreRefusedInProtectedStates(PlayerStateType state)
    {
        using var level = Entered();
        level.Hero.stateType = state;
        level.Hero.ReceiveAttack(Hit(100f));
        Assert.Equal(1000f, level.Hero.curHp);
    }

    [Fact]
    public void InvincibilityAndAFailedGameRefuseHits()
    {
        using var level = Entered();
        level.Hero.isInvincible = true;
        level.Hero.wuDiTime = 1f;
        level.Hero.ReceiveAttack(Hit(100f));
        // Lowered before the second hit, so that its refusal does not rest on this flag.
        level.Hero.isInvincible = false;
        level.Game.gamestate = GameState.Failed;
        level.Hero.ReceiveAttack(Hit(100f));
        Assert.Equal(1000f, level.Hero.curHp);
    }

    [Fact]
    public void ADodgedHitShowsNoDamageButADodgedBiteStillBites()
    {
        using var level = Entered();
        var shown = FightKit.Open(level.World, level.Data);
        // A rate of 1 makes every hit a dodge: the plain one deals nothing and shows a Miss,
        // whereas the bite below still takes its 50 and takes hold.
        level.Hero.DodgeRate = 1f;
        level.Hero.ReceiveAttack(Hit(100f));
        Assert.Equal(1000f, level.Hero.curHp);
        Assert.Single(shown.Of<Miss>());
        Assert.Empty(shown.Of<GetHurt>());

        var bite = new SpecialAttack { type = SpecialType.BeBitten, continueTm = 3f };
        level.Hero.ReceiveAttack(Hit(50f), bite);
        Assert.Equal(950f, level.Hero.curHp);
        Assert.Equal(SpecialType.BeBitten, level.Hero.curSpecialType);
        Assert.Equal(PlayerStateType.BeBitten, level.Hero.stateType);
    }

    [Fact]
    public void AShieldTakesTheHitAndPassesOnTheOverflow()
    {
        using var level = Entered();
        var shieldObj = new SceneObject("Shield");
        var shield = shieldObj.AddComponent<PetShield>();
        shield.curLife = 10f;
        // Adding the component is enough for the shield to register itself with the hero.
        Assert.Same(shield, level.Hero.petShield);
        level.Hero.ReceiveAttack(Hit(25f));
        // The shield absorbs 10 of the 25 and the other 15 reach the hero; once spent, it switches
        // off and the hero drops its reference.
        Assert.Equal(985f, level.Hero.curHp);
        Assert.False(shieldObj.ActiveSelf);
        Assert.Null(level.Hero.petShield);
    }

    [Fact]
    public void ABittenHeroIsNotKilledByAHitThatEmptiesItsHealth()
    {
        using var level = Entered();
        // A hit of 0 damage starts the bite without touching health. While it lasts, emptied
        // health leaves the hero in BeBitten instead of moving it to Dead.
        level.Hero.ReceiveAttack(Hit(0f), new SpecialAttack { type = SpecialType.BeBitten, continueTm = 3f });
        level.Hero.ReceiveAttack(Hit(5000f));
        Assert.True(level.Hero.curHp <= 0f);
        Assert.Equal(PlayerStateType.BeBitten, level.Hero.stateType);
    }

    /// <summary>
    /// The limit is inclusive: 30 breaks the stun and puts the hero in Hurt, while 29 leaves it
    /// stunned.
    /// </summary>
    [Theory]
    [InlineData(29f, SpecialType.Stun)]
    [InlineData(30f, SpecialType.None)]
    public void OnlyAStrongHitBreaksAStun(float damage, SpecialType after)
    {
        using var level = Entered();
        level.Hero.ReceiveAttack(Hit(0f, HurtType.None), new SpecialAttack { type = SpecialType.Stun, continueTm = 5f });
        Assert.Equal(PlayerStateType.Stun, level.Hero.stateType);
        level.Hero.ReceiveAttack(Hit(damage));
        Assert.Equal(after, level.Hero.curSpecialType);
        Assert.Equal(after == SpecialType.None, level.Hero.stateType == PlayerStateType.Hurt);
    }

    [Theory]
    [InlineData(RolesId.VreKal, SpecialType.Ice)]
    [InlineData(RolesId.RoVesh, SpecialType.None)]
    public void FreezingSparesOneHero(RolesId selected, SpecialType expected)
    {
        using var level = Entered();
        // The spawned hero is the same in both cases; only the selected player id in the data
        // differs, so that id decides who is spared.
        level.Data.curPlayerI = (int)selected;
        level.Hero.ReceiveAttack(Hit(0f, HurtType.None), new SpecialAttack { type = SpecialType.Ice, continueTm = 5f, maxClickNum = 3 });
        Assert.Equal(expected, level.Hero.curSpecialType);
    }

    [Fact]
    public void EnoughTapsThawAFreeze()
    {
        using var level = Entered();
        var ice = new SpecialAttack { type = SpecialType.Ice, continueTm = 5f, maxClickNum = 3 };
        level.Hero.ReceiveAttack(Hit(0f, HurtType.None), ice);
        Assert.Equal(0f, level.Hero.animator!.Speed);
        // Three taps meet maxClickNum. The freeze would last 5 seconds, so a thaw within three
        // frames has to come from the taps and not from time.
        for (int i = 0; i < 3; i++) level.Hero.QuickClick();
        level.Step(3);
        Assert.Equal(SpecialType.None, level.Hero.curSpecialType);
        Assert.Equal(1f, level.Hero.animator.Speed);
        Assert.Equal(PlayerStateType.Move, level.Hero.stateType);
    }

    /// <summary>
    /// The highest bracket not above the tap count applies: 3 taps reach the second bracket, 2 stay
    /// in the first, and 7 give the last. When the count is below the first bracket, as with 0 taps
    /// against 1, the last speed is returned.
    /// </summary>
    [Theory]
    // brackets at 0, 3 and 6 taps
    [InlineData(new[] { 0, 3, 6 }, 3, 2f)]
    [InlineData(new[] { 0, 3, 6 }, 2, 1f)]
    [InlineData(new[] { 0, 3, 6 }, 7, 3f)]
    [InlineData(new[] { 1, 3, 6 }, 0, 3f)]
    public void TapBracketsGiveTheirSpeed(int[] from, int taps, float speed)
    {
        using var level = Entered();
        level.Hero.curSpecialAttack = new SpecialAttack
        {
            specialAttackClicks = from.Select((c, i) => new SpecialAttackClick { clickNum = c, addSpeed = i + 1 }).ToArray(),
        };
        level.Hero.clickNum = taps;
        Assert.Equal(speed, level.Hero.GetSpeedAdd());
    }

    [Fact]
    public void ABiteEndsWhenItsTimeRunsOutAndTheTimerBarCountsDown()
    {
        using var level = Entered();
        FightKit.Open(level.World, level.Data);
        var dog = new SceneObject("Dog");
        dog.Transform.Position = level.Hero.Transform.Position;
        // With 100 taps needed and none made, only the one-second duration can end the bite.
        var bite = new SpecialAttack { type = SpecialType.BeBitten, continueTm = 1f, maxClickNum = 100, specialObj = dog };
        level.Hero.ReceiveAttack(Hit(0f, HurtType.None), bite);
        level.Hero.SpawnTimeReduce();
        level.Step(5);
        Assert.True(level.Hero.CurrentStateInfo.IsName("Struggle"));
        Assert.InRange(level.Hero.tr!.TimeIma!.FillAmount, 0.01f, 0.99f);
        level.StepUntil(() => level.Hero.stateType == PlayerStateType.Move, 300);
        Assert.Equal(SpecialType.None, level.Hero.curSpecialType);
    }

    [Fact]
    public void ACarriedHoldCompletesAndASecondOneCanReleaseAgain()
    {
        using var level = Entered();
        // The second round starts from whatever the first left behind, so a hold flag that was not
        // reset would stop it from starting or finishing.
        for (int round = 0; round < 2; round++)
        {
            Assert.True(level.Hero.NuvRialaSetPlayerStopMoving());
            Assert.Equal(SpecialType.BindStart, level.Hero.curSpecialType);
            level.Hero.ReceiveAttack(Hit(0f, HurtType.None), new SpecialAttack { type = SpecialType.Bind, continueTm = 0.2f });
            Assert.Equal(SpecialType.Bind, level.Hero.curSpecialType);
            // Gives the bound hero upward speed, after which the test waits for the release and
            // then for the return to Move.
            level.Hero.curSpeedY = 8f;
            level.StepUntil(() => level.Hero.isPlayerDivorce, 300);
            level.StepUntil(() => level.Hero.stateType == PlayerStateType.Move, 600);
            Assert.Equal(SpecialType.None, level.Hero.curSpecialType);
            level.Step();
        }
    }

    [Fact]
    public void AHitInTheFrameASwingHandsBackToMoveStillPlaysTheHurtAndLetsTheHeroGoOn()
    {
        using var level = Entered();
        var hero = level.Hero;
        hero.SetAttack();
        // Looks for the frame in which the state is already Move but the animator still plays the
        // swing. StepUntil checks before it steps, so the hit lands in exactly that frame.
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.CurrentStateInfo.IsName("Attack0"));

        hero.ReceiveAttack(Hit(10f), null);
        Assert.Equal(PlayerStateType.Hurt, hero.stateType);
        var seen = new HashSet<string>();
        level.StepUntil(() =>
        {
            // Runs once per frame as part of the condition and records each animation passed
            // through, since Hurt1 is over by the time the wait ends.
            seen.Add(hero.CurrentStateInfo.Name);
            return hero.stateType == PlayerStateType.Move && hero.CurrentStateInfo.IsName("Move");
        }, 60 * 3);
        Assert.Contains("Hurt1", seen);
    }
}
