using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.App;

/// <summary>
/// For scripted checks: when the run ends, prints how the level entered by the developer option
/// stands: the game state and the stars in the progress record. The engine log is switched off
/// once the progress record loads, so this line goes to standard output.
/// </summary>
internal sealed class LevelRunReport : Behaviour
{
    public const string Prefix = "entered level ";

    public int LevelIndex { get; set; }

    protected override void OnApplicationQuit()
    {
        var state = GameManager.Instance?.gamestate.ToString() ?? "none";
        var stars = DataManager.Instance is { } data && LevelIndex < data.chapterStars.Length ? data.chapterStars[LevelIndex] : 0;
        Console.WriteLine($"{Prefix}{LevelIndex + 1}: game state {state}, stars {stars}");
    }

    public static void Attach(int levelIndex)
    {
        var host = new SceneObject("(developer) level run report");
        host.DontDestroyOnLoad();
        host.AddComponent<LevelRunReport>().LevelIndex = levelIndex;
    }
}
