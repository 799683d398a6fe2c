/*
 * Plays through the game's screens by stepping frames and prints one table row of memory figures
 * after each stop. Run waits for the start screen, opens and closes the menus, then loads every
 * fifth level, leaving each through the game's own exit before the next. The caller prints the
 * table header and supplies the frame step and the glyph atlas figures.
 */
using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Bench;

/// <summary>
/// Tours the menus and every page's last level in one process, as a long session would, and prints
/// the process's resident memory after each stop: what the content and the GPU driver keep once seen.
/// </summary>
internal static class Tour
{
    private static readonly EnumUIType[] Menus =
    {
        EnumUIType.PanelSelectChapter_New, EnumUIType.PanelSelectZorvane, EnumUIType.PanelWeapon, EnumUIType.PanelShop,
        EnumUIType.PanelSkill_New, EnumUIType.PanelSuitUp, EnumUIType.PanelPetUpdate2, EnumUIType.PanelBoss_new,
    };

    public static void Run(World world, Action frame, int framesPerLevel, Func<int> atlasBuilds, Func<IEnumerable<(int Pixels, int Width, int Height)>> atlases)
    {
        // Steps frames until the condition holds or the limit is reached, so a state that never
        // comes cannot hang the tour. Returns the frames stepped, 0 if it held already.
        int Until(Func<bool> done, int most)
        {
            int n = 0;
            while (!done() && n < most) { frame(); n++; }
            return n;
        }
        void Frames(int n) { for (int i = 0; i < n; i++) frame(); }
        void Report(string stop) => Console.WriteLine($"| {stop} | {Status("VmRSS")} MiB | {Status("RssAnon")} | {Status("RssFile")} | {Status("RssShmem")} | " +
            $"{GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0:F0} | {atlasBuilds()} |");

        Until(() => UIManager.mInstance?.GetUIObject(EnumUIType.PanelMain) != null, 3000);
        Report("start screen");
        foreach (var panel in Menus)
        {
            var ui = UIManager.mInstance;
            // A panel that refuses to open gets a note instead of a row, and the main panel is
            // taken as still current for the next one.
            if (!ui.SwitchUI(EnumUIType.PanelMain, panel)) { Console.WriteLine($"  {panel} does not open"); continue; }
            Frames(90);
            ui.SwitchUI(panel, EnumUIType.PanelMain);
            Frames(30);
            Report($"{panel} and back");
        }

        // As the level entry for scripted checks does: the story dialogs count as seen.
        world.Scenes.SceneLoaded += _ =>
        {
            // Runs after every scene load, because the dialogs are looked up afresh each time; a
            // scene without a dialog manager gives an empty list.
            foreach (var dialog in StoryDialogMgr.self?.storyDialog ?? []) dialog.beShow = true;
        };
        bool first = true;
        for (int level = 5; level <= 40; level += 5)
        {
            if (!first)
            {
                // From the second level on, the previous one must be left first, and the next load
                // waits for both the clear scene and its select panel.
                LevelExit.Start();
                Until(() => world.Scenes.ActiveSceneName == LevelExit.ClearScene && UIManager.mInstance.IsOpen(EnumUIType.PanelSelectZorvane), 3000);
            }
            else UIManager.mInstance.CloseUI(EnumUIType.PanelMain);
            first = false;
            var data = DataManager.Instance!;
            data.selectChapterMode = 0;
            // Levels count from 0 here: level 5 is index 4. The saved progress below is raised to
            // at least 3 for it and never lowered.
            data.selectChapterI = level - 1;
            data.savePassChapterI = Math.Max(data.savePassChapterI, level - 2);
            foreach (var open in new[] { EnumUIType.PanelSelectZorvane, EnumUIType.PanelMain })
                if (UIManager.mInstance.IsOpen(open)) UIManager.mInstance.CloseUI(open);
            LevelManger.Instance!.loadGameLevel(level - 1);
            Until(() => GameManager.Instance?.gamestate.ToString() == "GameRun", 3000);
            Frames(framesPerLevel);
            Report($"level {level} ({world.Scenes.ActiveSceneName}, {GameManager.Instance?.gamestate})");
        }
        // VmHWM is the kernel's high-water mark for the whole process, so it also covers peaks
        // between the rows.
        Console.WriteLine($"peak resident {Status("VmHWM")} MiB");
        Console.WriteLine("glyph atlases: " + string.Join(", ", atlases().Select(a => $"{a.Pixels} px {a.Width}×{a.Height}")));
    }



    /// <summary>A memory line of /proc/self/status, in MiB.</summary>
    private static string Status(string field)
    {
        // The kernel gives the figure in kB as the second field, so 524288 becomes "512". The
        // colon keeps a name from matching a longer one; a missing field yields "?".
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith(field + ":", StringComparison.Ordinal))
                return (long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0).ToString("F0", CultureInfo.InvariantCulture);
        return "?";
    }
}
