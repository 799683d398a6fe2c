/*
 * Checks which state changes the hero accepts, what some of them trigger, and the limits on where
 * he may stand. Tests write stateType directly to set up a starting state and then call
 * SetAnimation, which is the call that applies the rules. Guard, jump and start height are covered
 * by table rows, while the remaining tests build one situation each in a HeroLevel.
 */
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Hero;

public class HeroStateModelTests
{
    /// <summary>
    /// Dead gives way to WillDead or Relive but not to Move, and WillDead gives way to Relive.
    /// Relive refuses Hurt but lets the hero go on to Move or ComeIn. The last two rows start from
    /// ordinary states and show that the guard does not block them.
    /// </summary>
    public static TheoryData<PlayerStateType, PlayerStateType, bool> GuardCases => new()
    {
        { PlayerStateType.Dead, PlayerStateType.Move, false },
        { PlayerStateType.Dead, PlayerStateType.WillDead, true },
        { PlayerStateType.Dead, PlayerStateType.Relive, true },
        { PlayerStateType.WillDead, PlayerStateType.Move, false },
        { PlayerStateType.WillDead, PlayerStateType.Relive, true },
        { PlayerStateType.Relive, PlayerStateType.Hurt, false },
        { PlayerStateType.Relive, PlayerStateType.Move, true },
        { PlayerStateType.Relive, PlayerStateType.ComeIn, true },
        { PlayerStateType.Attack, PlayerStateType.Skill, true },
        { PlayerStateType.Move, PlayerStateType.Hurt, true },
    };

    [Theory]
    [MemberData(nameof(GuardCases))]
    public void GuardedSwitchRefusesOnlyWhatTheStateForbids(PlayerStateType from, PlayerStateType to, bool allowed)
    {
        using var level = new HeroLevel();
        level.Step();
        var hero = level.Hero;
        hero.stateType = from;
        hero.SetAnimation(to);
        // A refused switch leaves the old state in place without throwing.
        Assert.Equal(allowed ? to : from, hero.stateType);
    }

    [Fact]
    public void LeavingAttackSwitchesEveryAttackTimelineOff()
    {
        using var level = new HeroLevel();
        level.Step();
        var hero = level.Hero;
        // All timelines are switched on by hand, so the test also catches one that belongs to a
        // blow other than the current one.
        foreach (var a in hero.attacks) a.SceneObject.SetActive(true);
        hero.stateType = PlayerStateType.Attack;
        hero.SetAnimation(PlayerStateType.Move);
        Assert.All(hero.attacks, a => Assert.False(a.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// The count before the switch picks the animation. From 0 it is JumpFly0 and the count rises
    /// to 1, while 1 and 2 give JumpUp1 and JumpUp2 and leave the count alone. After a jump attack,
    /// a count of 1 gives JumpFly0 instead.
    /// </summary>
    [Theory]
    [InlineData(0, false, "JumpFly0", 1)]
    [InlineData(1, false, "JumpUp1", 1)]
    [InlineData(2, false, "JumpUp2", 2)]
    [InlineData(1, true, "JumpFly0", 1)]
    public void JumpRulePicksTheAnimationAndCount(int jumpCountBefore, bool afterJumpAttack, string expected, int jumpCountAfter)
    {
        using var level = new HeroLevel();
        level.Step();
        var hero = level.Hero;
        hero.jumpCount = jumpCountBefore;
        hero.AfterJumpAttack = afterJumpAttack;
        hero.SetAnimation(PlayerStateType.Jump);
        // The animation is read only after a step, in which the animator can take up the requested
        // state.
        level.Step();
        Assert.True(hero.CurrentStateInfo.IsName(expected), hero.CurrentStateInfo.Name);
        Assert.Equal(jumpCountAfter, hero.jumpCount);
    }

    /// <summary>
    /// Page and chapter decide together: chapter 8 gives 15 on page 1 but 2 on page 0. Neighbouring
    /// chapters can differ as well, such as 26 with 12 and 27 with 30, so the rows pin down single
    /// chapters.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 15f)]
    [InlineData(1, 14, 8f)]
    [InlineData(2, 3, 10f)]
    [InlineData(0, 8, 2f)]
    [InlineData(0, 19, 10f)]
    [InlineData(0, 27, 30f)]
    [InlineData(0, 26, 12f)]
    [InlineData(0, 32, 8f)]
    [InlineData(0, 31, 10f)]
    [InlineData(0, 40, 10f)]
    public void StartHeightByPageAndChapter(int page, int chapter, float height)
        => Assert.Equal(height, Player.StartHeight(page, chapter));

    [Fact]
    public void LockedScreenAndDoorsKeepTheHeroInside()
    {
        using var level = new HeroLevel();
        level.Enter();
        var camera = level.Managers.AddComponent<Lanestrike.Level.CameraManager>();
        var min = new Engine.Objects.SceneObject("Min");
        var max = new Engine.Objects.SceneObject("Max");
        max.Transform.Position = new System.Numerics.Vector3(0, 0, 20);
        camera.LimitminZ = min.Transform;
        camera.LimitmaxZ = max.Transform;
        camera.followType = Lanestrike.Level.CameraFollowType.LockScreen;
        // Places the hero 5 units beyond the upper limit of 20, and one step has to bring him
        // back.
        level.Hero.Transform.SetPositionZ(25f);
        level.Step();
        Assert.True(level.Hero.Transform.Position.Z <= 20f);

        // Leaving the locked screen takes the camera limits out of play, so the door alone has to
        // hold the hero in the second half.
        camera.followType = Lanestrike.Level.CameraFollowType.NormalFollw;
        var door = new Engine.Objects.SceneObject("Door1");
        door.Transform.Position = new System.Numerics.Vector3(0, 0, 10);
        level.Level.doorTFs = new[] { min.Transform, door.Transform };
        level.Hero.Transform.SetPositionZ(15f);
        level.Step();
        // The door stands at 10 and the hero must end at 9 or less, so he is kept at least one
        // unit in front of it.
        Assert.True(level.Hero.Transform.Position.Z <= 9f);
    }

    [Fact]
    public void TheTestHitKeyIsOffInANormalRun()
    {
        using var level = new HeroLevel();
        level.Enter();
        float hp = level.Hero.curHp;
        level.Tap(Engine.Input.Key.L);
        Assert.Equal(hp, level.Hero.curHp);
    }
}
