using System.Collections;
using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

public partial class PanelSelectZorvane
{
    public const string FirstScene = "Data";
    public const string LaterScene = "Clear";
    public const int LevelsPerPage = 5;

    /// <summary>Starts play: loads "Data" on the first start of the run and "Clear" after, then opens the chapter map.</summary>
    public void OnClickStart()
    {
        MenuSound.Effect(s => s.N_Start);
        if (Ui.IsOpen(EnumUIType.PanelTutorial)) Data.SetEndTeach();
        var d = Data;
        if (!Hero.isHave && d.curPlayerI != d.TryPlayerId)
        {
            if (!d.isTwoRoleChoose)
            {
                Refuse();
                return;
            }
            d.curPlayerI = 0;
        }
        StartRoutine(StartGame(PlayerManager.Instance != null ? LaterScene : FirstScene));
    }

    private IEnumerator StartGame(string scene)
    {
        Ui.OpenUI(EnumUIType.PanelLoading);
        GC.Collect();
        var loading = Ui.GetUI<PanelLoading>(EnumUIType.PanelLoading);
        if (loading != null) yield return loading.StartLoadScene(scene);
        else
        {
            var load = World.Scenes.LoadAsync(scene);
            while (!load.IsDone) yield return null;
        }
        OpenChapterPage();
        if (Ui.IsOpen(EnumUIType.PanelLoading)) Ui.CloseUI(EnumUIType.PanelLoading);
    }

    /// <summary>Leaves for the chapter map, selecting the level after the last one passed unless a win is pending.</summary>
    public void OpenChapterPage()
    {
        Ui.CloseUI(EnumUIType.PanelSelectZorvane);
        var d = Data;
        if (!(d.hadPassChapter && d.selectChapterI % LevelsPerPage != LevelsPerPage - 1))
            (d.curSelectPlane, d.selectChapterI) = NextChapter(d.savePassChapterI, d.ChapterMaxNum);
        Ui.OpenUI(EnumUIType.PanelSelectChapter_New);
        SelectManager.self?.Close();
    }

    /// <summary>The page and level after the last passed level, both kept inside the chapter map.</summary>
    public static (int Page, int Level) NextChapter(int savePassChapterI, int chapterMaxNum)
    {
        int lastLevel = Math.Max(0, chapterMaxNum - 1);
        int level = Math.Clamp(savePassChapterI + 1, 0, lastLevel);
        int lastPage = Math.Max(0, chapterMaxNum / LevelsPerPage - 1);
        return (Math.Min((savePassChapterI + 1) / LevelsPerPage, lastPage), level);
    }
}
