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

    protected override void Update()
    {
        if (World.Scenes.ActiveSceneName != "UI" || UIManager.mInstance.GetUIObject(EnumUIType.PanelMain) == null) return;
        if (DataManager.Instance is not { } data || LevelManger.Instance is not { } levels) return;
        data.selectChapterMode = 0;
        data.selectChapterI = LevelIndex;
        // As for a player who got there, the levels before it are passed: level 1's steps stay in level 1.
        data.savePassChapterI = Math.Max(data.savePassChapterI, LevelIndex - 1);
        // Past the first boss, such a player has been through its quick-time tutorial too.
        if (LevelIndex > Content.Bosses.BossKinds.Nuvrela.PageEndLevel) data.isQteTaught = true;
        UIManager.mInstance.CloseUI(EnumUIType.PanelMain);
        // Scripted checks look at the level itself: its story dialogs count as seen.
        World.Scenes.SceneLoaded += _ =>
        {
            foreach (var dialog in StoryDialogMgr.self?.storyDialog ?? []) dialog.beShow = true;
        };
        levels.loadGameLevel(LevelIndex);
        ClosingReport.EnteredLevelIndex = LevelIndex;
        World.Destroy(SceneObject);
    }

    public static void Attach(int levelIndex)
    {
        var host = new SceneObject("(developer) level entry");
        host.DontDestroyOnLoad();
        host.AddComponent<LevelEntryHook>().LevelIndex = levelIndex;
    }
}
