using Lanestrike.Content.Levels;
using Lanestrike.Game.Tests.Level;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Gadgets;

/// <summary>A level of the game's own content, entered from the start screen as the preparation panel would, until the hero stands on the road.</summary>
public sealed class RoadRun : IDisposable
{
    public const float DefaultDt = 1f / 30f;

    public readonly GameWorld Game;

    /// <summary>The game clock's step of every frame.</summary>
    public readonly float Dt;

    /// <param name="passed">The highest level passed; by default a seasoned player past the first page.</param>
    /// <param name="dt">the frame step; the clock's step decides no outcome a player's timing does</param>
    /// <param name="pageAsChosen">the level's page selected as the chapter map selects it, so the hero drops in from that page's height</param>
    public RoadRun(int level, int? passed = null, float dt = DefaultDt, bool pageAsChosen = false)
    {
        Dt = dt;
        Game = LevelEntry.Enter(level, DefaultDt, data =>
        {
            data.savePassChapterI = passed ?? Math.Max(level - 1, LevelTables.LevelsPerChapter);
            if (pageAsChosen) data.selectPlanetI = level / LevelTables.LevelsPerChapter;
        });
        StepUntil(() => Player.Instance is { isGround: true, stateType: PlayerStateType.Move }, 40f, "the hero's spawn");
    }

    public Player Hero => Player.Instance!;

    public LevelManger Level => LevelManger.Instance!;

    public GameState State => GameManager.Instance!.gamestate;

    /// <summary>Steps until the condition holds, calling <paramref name="each"/> before every step; fails after the limit.</summary>
    public void StepUntil(Func<bool> done, float seconds, string what, Action? each = null)
    {
        for (float t = 0; t < seconds; t += Dt)
        {
            if (done()) return;
            each?.Invoke();
            Game.Step(1, Dt);
        }
        Assert.True(done(), what + " did not happen within " + seconds + " s");
    }

    public void Dispose() => Game.Dispose();
}
