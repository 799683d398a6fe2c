using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.App;

/// <summary>
/// For scripted checks: once the start screen is up, enters a normal-mode level directly,
/// the way the preparation panel would, with the levels before it passed.
/// </summary>
public sealed class LevelEntryHook : Behaviour
{
    public int LevelIndex { get; set; }

    /// <summary>Whether the level's story dialogs play, as for a player come from the map, where scripted checks usually skip them.</summary>
    public bool WithStory { get; set; }

    protected override void Update()
    {
        if (World.Scenes.ActiveSceneName != "UI" || UIManager.mInstance.GetUIObject(EnumUIType.PanelMain) == null) return;
        if (!Enter(LevelIndex, WithStory)) return;
        World.Destroy(SceneObject);
    }

    /// <summary>Enters the level from the menus now; false while the data hub or the level manager is not up yet.</summary>
    public static bool Enter(int levelIndex, bool withStory = false)
    {
        if (DataManager.Instance is not { } data || LevelManger.Instance is not { } levels) return false;
        data.selectChapterMode = 0;
        data.selectChapterI = levelIndex;
        // As for a player who got there, the levels before it are passed: level 1's steps stay in level 1.
        data.savePassChapterI = Math.Max(data.savePassChapterI, levelIndex - 1);
        // Past the first boss, such a player has been through its quick-time tutorial too.
        if (levelIndex > Content.Bosses.BossKinds.Nuvrela.PageEndLevel) data.isQteTaught = true;
        UIManager.mInstance.CloseUI(EnumUIType.PanelMain);
        // Scripted checks look at the level itself: its story dialogs count as seen unless asked for. Once per entry,
        // so a run that enters level after level does not pile up handlers.
        var scenes = Lanestrike.Engine.World.Current.Scenes;
        scenes.SceneLoaded -= MarkStoryDialogsSeen;
        if (!withStory) scenes.SceneLoaded += MarkStoryDialogsSeen;
        levels.loadGameLevel(levelIndex);
        ClosingReport.EnteredLevelIndex = levelIndex;
        return true;
    }

    private static void MarkStoryDialogsSeen(string scene)
    {
        foreach (var dialog in StoryDialogMgr.self?.storyDialog ?? []) dialog.beShow = true;
    }

    public static void Attach(int levelIndex, bool withStory = false)
    {
        var host = new SceneObject("(developer) level entry");
        host.DontDestroyOnLoad();
        var hook = host.AddComponent<LevelEntryHook>();
        hook.LevelIndex = levelIndex;
        hook.WithStory = withStory;
    }
}
