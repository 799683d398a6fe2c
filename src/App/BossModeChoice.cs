using Lanestrike.Core;

namespace Lanestrike.App;

/// <summary>For scripted checks: the progress record as the boss challenge's Start leaves it, boss mode with one boss chosen.</summary>
internal static class BossModeChoice
{
    public const int BossMode = 2;

    public static void Apply(int bossIndex)
    {
        // The engine log is off once the record has loaded, so a miss goes to standard error.
        if (DataManager.Instance is not { } data)
        {
            Console.Error.WriteLine("--boss-index: this scene has no progress record; the chapter mode stays");
            return;
        }
        data.selectChapterMode = BossMode;
        data.SelectBossChapter = bossIndex;
    }
}
