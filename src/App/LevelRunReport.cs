using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.App;

/// <summary>
/// For scripted checks: when the run ends, prints how the level entered by the developer option
/// stands: the game state, the stars in the progress record and the enemies killed so far. The
/// engine log is switched off once the progress record loads, so this line goes to standard output.
/// </summary>
internal sealed class LevelRunReport : Behaviour
{
    public const string Prefix = "entered level ";

    public int LevelIndex { get; set; }

    protected override void OnApplicationQuit()
    {
        var state = GameManager.Instance?.gamestate.ToString() ?? "none";
        var stars = DataManager.Instance is { } data && LevelIndex < data.chapterStars.Length ? data.chapterStars[LevelIndex] : 0;
        var kills = LevelManger.Instance?.curLevelEnemyKillCnt ?? 0;
        Console.WriteLine($"{Prefix}{LevelIndex + 1}: game state {state}, stars {stars}, kills {kills}");
    }

    public static void Attach(int levelIndex)
    {
        var host = new SceneObject("(developer) level run report");
        host.DontDestroyOnLoad();
        host.AddComponent<LevelRunReport>().LevelIndex = levelIndex;
    }
}
