using Lanestrike.Content;
using Lanestrike.Core;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Level;

/// <summary>Boots to the start screen and enters a normal level the way the preparation panel would.</summary>
internal static class LevelEntry
{
    /// <param name="prepare">sets the player's record before the level loads; it may choose another mode than the normal one</param>
    /// <param name="dialogsSeen">false plays the level's story dialogs as a first visit does</param>
    public static GameWorld Enter(int level, float dt, Action<DataManager>? prepare = null, bool dialogsSeen = true)
    {
        var g = new GameWorld();
        GameContent.Register(g.World);
        g.World.Scenes.LoadImmediate(GameContent.FirstScene);
        g.Step(70, dt);
        Assert.NotNull(UIManager.mInstance.GetUIObject(EnumUIType.PanelMain));
        var data = DataManager.Instance!;
        data.selectChapterMode = 0;
        data.selectChapterI = level;
        prepare?.Invoke(data);
        UIManager.mInstance.CloseUI(EnumUIType.PanelMain);
        // As with the App's level entry, the level's story dialogs count as seen.
        if (dialogsSeen)
            g.World.Scenes.SceneLoaded += _ =>
            {
                foreach (var dialog in StoryDialogMgr.self?.storyDialog ?? []) dialog.beShow = true;
            };
        LevelManger.Instance!.loadGameLevel(level);
        return g;
    }
}
