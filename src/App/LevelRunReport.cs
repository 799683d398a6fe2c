using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.App;

/// <summary>
/// For scripted checks: when the run ends, prints how the level entered by the developer option
/// stands: the game state, the stars in the progress record, the enemies killed so far, how far the
/// hero has come along the road and how many enemies are off it. The
/// engine log is switched off once the progress record loads, so this line goes to standard output.
/// </summary>
internal sealed class LevelRunReport : Behaviour
{
    public const string Prefix = "entered level ";

    public int LevelIndex { get; set; }

    private float? heroStartZ;

    protected override void Update()
    {
        if (heroStartZ == null && Hero.Player.Instance is { } hero) heroStartZ = hero.Transform.Position.Z;
    }

    protected override void OnApplicationQuit()
    {
        var state = GameManager.Instance?.gamestate.ToString() ?? "none";
        var stars = DataManager.Instance is { } data && LevelIndex < data.chapterStars.Length ? data.chapterStars[LevelIndex] : 0;
        var kills = LevelManger.Instance?.curLevelEnemyKillCnt ?? 0;
        var hero = Hero.Player.Instance;
        var travelled = hero != null && heroStartZ is { } start ? hero.Transform.Position.Z - start : 0f;
        // Held in a vortex or thrown up: an enemy's feet off the road.
        var lifted = LevelManger.Instance?.LevelEnemys.Count(e => e.Transform.Position.Y > 0.5f) ?? 0;
        Console.WriteLine(FormattableString.Invariant(
            $"{Prefix}{LevelIndex + 1}: game state {state}, stars {stars}, kills {kills}, hero travelled {travelled:F1}, enemies lifted {lifted}"));
    }

    public static void Attach(int levelIndex)
    {
        var host = new SceneObject("(developer) level run report");
        host.DontDestroyOnLoad();
        host.AddComponent<LevelRunReport>().LevelIndex = levelIndex;
    }
}
