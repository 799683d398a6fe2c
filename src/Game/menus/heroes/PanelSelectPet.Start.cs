/*
 * Holds the ways out of the pet screen. OnClickStart first settles which pet is played, then
 * reaches OpenChapterPage either directly or, when there is no PlayerManager yet, through
 * LoadThenOpen, which loads the first scene. The weapon, holy and skill buttons log the click
 * before switching and touch the stage in SelectManager only if the switch succeeds.
 */
using System.Collections;
using Lanestrike.Hero;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

public partial class PanelSelectPet
{
    public const string DailyLimitTip = "本日次数已用完";

    /// <summary>Starts play with the selected pet, or with pet 0 when it is not owned.</summary>
    public void OnClickStart()
    {
        MenuSound.Effect(s => s.N_Start);
        var d = Data;
        if (!Pet.isHave && d.curPetI != 0)
        {
            if (d.isThreePetChoose)
            {
                // This press does not start play: the dialog's callback only refreshes the screen
                // and the weapon, so start has to be pressed again.
                PanelCalls.Open<PanelIsBuy>(EnumUIType.PanelIsBuy, dialog => dialog.SetBuy(2, d.curPetI, () =>
                {
                    UpdateDisplay();
                    SelectManager.self?.UpdateWeapon();
                }, true, PanelType.PanelSelectPet));
                return;
            }
            d.curPetI = 0;
        }
        if (PlayerManager.Instance != null) OpenChapterPage();
        else StartRoutine(LoadThenOpen());
    }

    private IEnumerator LoadThenOpen()
    {
        Ui.OpenUI(EnumUIType.PanelLoading);
        GC.Collect();
        var loading = Ui.GetUI<PanelLoading>(EnumUIType.PanelLoading);
        if (loading != null) yield return loading.StartLoadScene(PanelSelectZorvane.FirstScene);
        else
        {
            var load = World.Scenes.LoadAsync(PanelSelectZorvane.FirstScene);
            while (!load.IsDone) yield return null;
        }
        // This closes the panel whose routine is running, so no yield should follow; the loading
        // page stays open until the map has been opened.
        OpenChapterPage();
        if (Ui.IsOpen(EnumUIType.PanelLoading)) Ui.CloseUI(EnumUIType.PanelLoading);
    }

    /// <summary>Leaves for the chapter map at the level after the last one passed, unless a win is pending there.</summary>
    public void OpenChapterPage()
    {
        Ui.CloseUI(EnumUIType.PanelSelectPet);
        var d = Data;
        // The choice is kept only after a pass on a level that is not the last of its page. If a
        // page held 10 levels, index 8 would be kept, while index 9 would go to NextChapter.
        if (!(d.hadPassChapter && d.selectChapterI % PanelSelectZorvane.LevelsPerPage != PanelSelectZorvane.LevelsPerPage - 1))
            (d.curSelectPlane, d.selectChapterI) = PanelSelectZorvane.NextChapter(d.savePassChapterI, d.ChapterMaxNum);
        Ui.OpenUI(EnumUIType.PanelSelectChapter_New);
        SelectManager.self?.Close();
    }

    public void OnClickWeapon()
    {
        Logment.Instance.SetPageLog(false, PageName, "武器按钮", Ui.beforePanelName);
        MenuSound.Effect(s => s.exit);
        if (!Ui.SwitchUI(EnumUIType.PanelSelectPet, EnumUIType.PanelWeapon)) return;
        var stage = SelectManager.self;
        // Unlike LeaveFor, this does not close the whole stage but takes away only tai, the
        // running routines and the pet.
        stage?.tai?.SetActive(false);
        stage?.StopAllRoutines();
        stage?.ClosePet();
    }

    public void OnclickHoly() => LeaveFor(EnumUIType.PanelHoly, "神器按钮");

    public void OnClickSkill() => LeaveFor(EnumUIType.PanelSkill_New, "技能按钮");

    private void LeaveFor(EnumUIType screen, string button)
    {
        Logment.Instance.SetPageLog(false, PageName, button, Ui.beforePanelName);
        MenuSound.Effect(s => s.exit);
        if (!Ui.SwitchUI(EnumUIType.PanelSelectPet, screen)) return;
        if (SelectManager.self is not { } stage) return;
        stage.nowPage = 2;
        stage.Close();
    }

    public void OnclickDraw()
    {
        MenuSound.Effect(s => s.exit);
        Ui.OpenUI(EnumUIType.PanelDraw);
    }

    public void OnClickAchievement() => Ui.OpenUI(EnumUIType.PanelAchieve);

    public void OnClickToWatchVideo()
    {
        var d = Data;
        // Reaching the limit already blocks: with a limit of 5, a count of 4 still plays and 5
        // shows the tip.
        if (d.curHaoLiEveryDayShowCnt >= d.haoLiEveryDayVideoCntConfig)
        {
            UiRequests.ShowWordTips(DailyLimitTip);
            return;
        }
        d.OnVideoGiftPackgeClick((int)Core.VideoWatchPos.HaoLiEveryDayVideo, d.WatchVideoGetAward);
    }
}
