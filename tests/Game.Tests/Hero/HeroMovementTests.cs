/*
 * Checks how the hero jumps, turns, walks, falls and chains attacks. Each test builds its own
 * HeroLevel and calls Enter first, so the hero is past its entrance before any command arrives.
 * Commands come as key taps through the level or as direct calls on the hero, and the tests then
 * step the level until the expected state shows.
 */
using Lanestrike.Engine.Input;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Hero;

public class HeroMovementTests
{
    [Fact]
    public void ThreeJumpPressesGiveTwoJumpsAndLandingResetsTheCount()
    {
        using var level = new HeroLevel();
        level.Enter();
        var hero = level.Hero;
        float groundY = hero.Transform.Position.Y;
        level.Tap(Key.W);
        Assert.Equal(PlayerStateType.Jump, hero.stateType);
        level.Tap(Key.W);
        // The second press is held in isNextJump. The test waits for the count to reach 2 before
        // pressing again, so the third press really meets a hero that has used both jumps.
        Assert.True(hero.isNextJump);
        level.StepUntil(() => hero.jumpCount == 2);
        level.Tap(Key.W);
        Assert.Equal(2, hero.jumpCount);
        float peak = 0f;
        level.StepUntil(() =>
        {
            // The highest point is gathered at each check, because by the time the wait ends the
            // hero is back on the ground.
            peak = MathF.Max(peak, hero.Transform.Position.Y);
            return hero.stateType == PlayerStateType.Move && hero.isGround;
        });
        Assert.True(peak > groundY + 2f, "peak " + peak);
        Assert.Equal(0, hero.jumpCount);
        Assert.Equal(groundY, hero.Transform.Position.Y, 1);
    }

    [Fact]
    public void FacingTurnsTheHeroAndMirrorsItsModel()
    {
        using var level = new HeroLevel();
        level.Enter();
        var hero = level.Hero;
        hero.ChangeRotation(false);
        Assert.False(hero.isLookRight);
        Assert.Equal(-1f, hero.Transform.Forward.Z, 3);
        // The root turns to face negative Z while the model under the animator is mirrored by a
        // negative X scale, so both have to change together.
        Assert.True(hero.animator!.Transform.LocalScale.X < 0f);
        hero.ChangeRotation(true);
        Assert.Equal(1f, hero.Transform.Forward.Z, 3);
        Assert.True(hero.animator.Transform.LocalScale.X > 0f);
    }

    [Fact]
    public void WalkingIgnoresSlowMotionButStopsWhenPaused()
    {
        using var level = new HeroLevel();
        level.Enter();
        var hero = level.Hero;
        // Returns the distance covered along Z in 30 steps at the given time scale. The scale
        // stays set afterwards, and the next call replaces it.
        float Walk(float timeScale)
        {
            level.World.Time.TimeScale = timeScale;
            float z = hero.Transform.Position.Z;
            for (int i = 0; i < 30; i++)
            {
                hero.SetMove(1f);
                level.Step();
            }
            return hero.Transform.Position.Z - z;
        }
        float full = Walk(1f);
        Assert.Equal(full, Walk(0.5f), 1);
        Assert.Equal(0f, Walk(0f), 3);
    }

    [Fact]
    public void FallingSpeedIsClampedAndTheGroundStopsIt()
    {
        using var level = new HeroLevel();
        level.Enter();
        var hero = level.Hero;
        // Lifting the hero does not by itself mark it as airborne here, so isGround is cleared by
        // hand to begin the fall.
        hero.Transform.SetPositionY(60f);
        hero.isGround = false;
        level.StepUntil(() => hero.CurSpeedY <= -30f + 0.001f, 200);
        // Five more steps after the limit is reached would show a speed that slips below -30.
        level.Step(5);
        Assert.True(hero.CurSpeedY >= -30f);
        level.StepUntil(() => hero.isGround);
        Assert.InRange(hero.Transform.Position.Y, -0.05f, 0.3f);
    }

    [Fact]
    public void JoystickDuringAnAttackTurnsOnlyAtTheNextComboStep()
    {
        using var level = new HeroLevel();
        level.Enter();
        var hero = level.Hero;
        hero.SetAttack();
        level.Step();
        float z = hero.Transform.Position.Z;
        // The turn to the left is held back during the first blow: facing and position are
        // unchanged after the step. The attack queued next leads to combo step 1, where the turn
        // shows.
        hero.SetMove(-1f);
        hero.SetAttack();
        level.Step();
        Assert.True(hero.isLookRight);
        Assert.Equal(z, hero.Transform.Position.Z, 3);
        level.StepUntil(() => hero.CurAttack == 1);
        Assert.False(hero.isLookRight);
    }

    [Fact]
    public void AttackPressesQueueTheComboAndABreakRestartsIt()
    {
        using var level = new HeroLevel();
        level.Enter();
        var hero = level.Hero;
        hero.SetAttack();
        level.Step();
        hero.SetAttack();
        hero.SetAttack();
        // Presses during a blow leave CurAttack alone and are counted in willAttackI, so two extra
        // presses stand for the two blows still to come.
        Assert.Equal(0, hero.CurAttack);
        Assert.True(hero.willAttack);
        Assert.Equal(2, hero.willAttackI);
        var played = new List<string>();
        level.StepUntil(() =>
        {
            var name = hero.CurrentStateInfo.Name;
            // A name is added only when it differs from the last one, so an animation that spans
            // many steps leaves one entry and the list shows the order of play.
            if (played.Count == 0 || played[^1] != name) played.Add(name);
            return hero.stateType == PlayerStateType.Move && name == "Move";
        });
        Assert.Equal(new[] { "Attack0", "Attack1", "Attack2", "Move" }, played);

        // Waits out the combo break in whole steps, with two more to cover the truncation: a break
        // of 30 steps becomes 32. The next press then starts at blow 0 again.
        level.Step((int)(hero.AttackBreakTime / HeroLevel.Dt) + 2);
        hero.SetAttack();
        Assert.Equal(0, hero.CurAttack);
    }

    [Fact]
    public void ADefeatWithoutPartnerFailsTheGame()
    {
        using var level = new HeroLevel();
        level.Enter();
        level.Hero.ReceiveAttack(new AttackParam { damage = 1e6f, hurtType = HurtType.NormalHurt });
        level.Data.savePassChapterI = 5;
        // Health is put at 0 directly, so the defeat does not depend on how much the hit above
        // took away.
        level.Hero.curHp = 0f;
        level.Step();
        Assert.Equal(GameState.Failed, level.Game.gamestate);
    }
}
