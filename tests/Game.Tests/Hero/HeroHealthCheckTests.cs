/*
 * Empties the acting hero's health in a running level and checks, one step later, whether the game
 * goes on or is Failed. Each case sets up the other party member and, optionally, a panel whose
 * counter shows that a switch was asked for.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Hero;

/// <summary>The hero at no health: the party falls back on its other member while that one can fight, or the level is lost.</summary>
public sealed class HeroHealthCheckTests
{
    private sealed class SwitchCounter : GamePanel
    {
        public int Requests;

        public override void AllPressUp() => Requests++;
    }

    /// <summary>
    /// None writes -1 into the second party slot. NotMadeYet fills the slot but spawns nothing, and
    /// still counts as able to fight; the last two spawn a form with full or zero health.
    /// </summary>
    public enum Other { None, NotMadeYet, Healthy, Spent }

    public static TheoryData<bool, Other, bool, GameState> Cases => new()
    {
        // pet form in control, the other form, a panel, the game state after
        { false, Other.None, true, GameState.Failed },
        { false, Other.NotMadeYet, true, GameState.GameRun },
        { false, Other.Healthy, true, GameState.GameRun },
        { false, Other.Spent, true, GameState.Failed },
        { true, Other.Healthy, true, GameState.GameRun },
        { true, Other.Spent, true, GameState.Failed },
        { false, Other.Healthy, false, GameState.GameRun },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AtNoHealthThePartyFallsBackOnItsOtherMemberOrTheLevelIsLost(bool petInControl, Other other, bool withPanel, GameState after)
    {
        using var level = new HeroLevel();
        level.Enter();
        var hero = level.Hero;
        var scene = level.Managers.AddComponent<GameSceneManager>();
        level.Data.curPlayerArray = new[] { 0, other == Other.None ? -1 : 1 };
        if (other is Other.Healthy or Other.Spent)
        {
            var form = level.Spawn(RolesId.RoVesh);
            level.Step();
            form.curHp = other == Other.Healthy ? form.HP : 0f;
            form.SceneObject.SetActive(false);
            // Put back after the second form has spawned and run a frame, so that the shared
            // instance is the hero under test.
            Player.Instance = hero;
            // The form takes whichever role the tested hero does not have.
            if (petInControl) scene.nowPlayer = form;
            else scene.nowPet = form;
        }
        level.Level.CurIsUsePet = petInControl;
        SwitchCounter? panel = null;
        if (withPanel)
        {
            panel = new SceneObject("GamePanel").AddComponent<SwitchCounter>();
            UIManager.mInstance.panelGame = panel;
            level.Step();
            // Cleared after the panel's first frame, so only requests made once health is gone are
            // counted.
            panel.Requests = 0;
        }

        hero.curHp = 0f;
        level.Step();

        Assert.Equal(after, level.Game.gamestate);
        // Without a panel the level still goes on, but there is nothing to receive the request.
        bool switchAsked = after == GameState.GameRun && withPanel;
        Assert.Equal(switchAsked, panel is { Requests: > 0 });
    }
}
