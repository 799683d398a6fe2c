/*
 * Plays the first level by key presses and checks the win, the stored stars and that the doors at
 * both road ends stop the hero with the ground still in view. Each test enters through LevelEntry,
 * then steps until a condition on the shared singletons Player, LevelManger and GameManager holds.
 * A pressed key stays down until released, so one PressKey keeps the hero walking through the
 * steps that follow.
 */
using Lanestrike.Content;
using Lanestrike.Content.Levels;
using Lanestrike.Core;
using Lanestrike.Engine.Input;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Level;

/// <summary>Level 1 played from the start screen with the keyboard, as a scripted run of the App does.</summary>
public class LevelRunTests
{
    private static GameWorld EnterFirstLevel(float dt) => LevelEntry.Enter(0, dt);

    /// <summary>
    /// Asks before each step and once more after the loop, so success on the last step still
    /// counts. The limit is game time, not clock time: 30 s at 1/60 s is about 1800 steps.
    /// </summary>
    private static void StepUntil(GameWorld g, float dt, Func<bool> done, float seconds, string what)
    {
        for (float t = 0; t < seconds; t += dt)
        {
            if (done()) return;
            g.Step(1, dt);
        }
        Assert.True(done(), what + " did not happen within " + seconds + " s");
    }

    private static GameState State => GameManager.Instance!.gamestate;

    /// <summary>The hero stands on the road and the camera's view along z lies on the ground boards.</summary>
    private static void AssertLevelInView(Player hero)
    {
        Assert.True(hero.isGround, "the hero left the ground at z " + hero.Transform.Position.Z);
        Assert.InRange(hero.Transform.Position.Y, -0.1f, 0.5f);
        var camera = CameraManager.Instance!;
        // The view width is split evenly around the camera's z, so both edges can be held against
        // the ends of the ground.
        float half = camera.GetCameraView() / 2;
        float camZ = camera.MainCamera!.Transform.Position.Z;
        // The boards run on past z 0 and past RoadLength by the same distance, so the allowed
        // range is wider than the road itself.
        float groundFrom = -LevelScene.BoardsBeyondEachDoor * LevelScene.BoardLength;
        float groundTo = LevelScene.RoadLength + LevelScene.BoardsBeyondEachDoor * LevelScene.BoardLength;
        Assert.InRange(camZ - half, groundFrom, groundTo);
        Assert.InRange(camZ + half, groundFrom, groundTo);
        Assert.InRange(camera.MainCamera.Transform.Position.Y, hero.Transform.Position.Y, hero.Transform.Position.Y + 5f);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 20f)]
    public void WalkingRightAndFightingFromTheCutsceneReachesTheRoadEndWinsAndStoresTheStars(float dt)
    {
        using var g = EnterFirstLevel(dt);
        var lm = LevelManger.Instance!;
        var data = DataManager.Instance!;

        bool cutscenePlayed = false;
        // This condition also records: it has to notice the cutscene while no hero exists yet,
        // because the wait ends as soon as the hero appears.
        StepUntil(g, dt, () =>
        {
            cutscenePlayed |= lm.cinemaMgrPlaying != null && Player.Instance == null;
            return Player.Instance != null;
        }, 30f, "the hero's spawn");
        Assert.True(cutscenePlayed, "the opening cutscene never played before the hero came");
        Assert.Equal("Chapter1", g.World.Scenes.ActiveSceneName);
        Assert.Null(UIManager.mInstance.GetUIObject(EnumUIType.PanelLoading));
        var hero = Player.Instance!;

        g.Platform.PressKey(Key.D);
        // The arena after the walk-in is fought with the attack and skill keys, which also answer its steps.
        int frame = 0;
        // During a fight the keys go down on even frames and up on odd ones, so each attack is a
        // fresh press; outside a fight both stay released.
        StepUntil(g, dt, () =>
        {
            bool fight = lm.LevelEnemys.Count > 0 || UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial);
            foreach (var key in new[] { Key.J, Key.K })
                if (fight && frame % 2 == 0) g.Platform.PressKey(key);
                else g.Platform.ReleaseKey(key);
            frame++;
            return State == GameState.Win;
        }, 60f, "the win");
        Assert.Equal(4, lm.curLevelEnemyKillCnt);
        Assert.True(lm.IsRechiveGoal);
        Assert.True(hero.Transform.Position.Z >= LevelScene.RoadEndZ - 1f);
        AssertLevelInView(hero);

        // Still holding D: the right door stops the hero on the road, and the stars are stored at once.
        g.Step((int)(3f / dt), dt);
        Assert.Equal(GameState.Win, State);
        Assert.InRange(lm.StarsAchieves, 1, LevelManger.MaxStars);
        Assert.Equal(lm.StarsAchieves, data.chapterStars[0]);
        // The hero is held one unit short of the door, and 0.01 allows for rounding.
        Assert.True(hero.Transform.Position.Z <= LevelScene.RightDoorZ - 1f + 0.01f);
        AssertLevelInView(hero);
    }

    [Fact]
    public void WalkingLeftFromTheBirthPointStopsAtTheLeftDoorOnTheGround()
    {
        const float dt = 1f / 60f;
        using var g = EnterFirstLevel(dt);
        // Waits for more than the spawn: the hero must be in the Move state and on the ground, so
        // the key is not pressed during the entrance.
        StepUntil(g, dt, () => Player.Instance is { stateType: PlayerStateType.Move, isGround: true }, 30f, "the hero's entrance");
        var hero = Player.Instance!;

        g.Platform.PressKey(Key.A);
        // 180 steps of 1/60 s make three seconds of walking left.
        g.Step(180, dt);

        Assert.Equal(GameState.GameRun, State);
        Assert.True(hero.Transform.Position.Z >= LevelScene.LeftDoorZ + 1f - 0.01f);
        AssertLevelInView(hero);
    }
}
