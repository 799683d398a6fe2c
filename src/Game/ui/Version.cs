/*
 * Brings the menus into line after a panel opens: it remembers the current page, switches the
 * showroom, opens or closes the top bar and hides buttons for whichever switch is set. HideButton
 * drives this, with curUIType deciding the showroom and uiName carrying the page title from
 * SetTopBar to OpenTop. The hiding steps look their components up through UIManager, so they act
 * on a panel that has already been opened. Jump is a separate entry that callers ask before taking
 * their normal route.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Hud;
using Lanestrike.Menus.Chapters;
using Lanestrike.Menus.Heroes;

namespace Lanestrike.Ui;

/// <summary>The two build switches and the navigation state of the menus.</summary>
public sealed class Version : Singleton<Version>
{
    public bool IsApply;
    public bool IsApply2;
    public bool hadPassMain;
    public bool hadFilishComein;
    public EnumUIType curUIType;
    public string uiName = "";

    /// <summary>Runs after every single-panel open: current page, showroom, top bar, build switches.</summary>
    public void HideButton(EnumUIType type)
    {
        var ui = UIManager.mInstance;
        if (type is EnumUIType.PanelMain or EnumUIType.PanelSelectZorvane or EnumUIType.PanelSelectPet
            or EnumUIType.PanelSelectChapter_New or EnumUIType.GamePanel or EnumUIType.PanelSevenLogin)
            curUIType = type;

        // The test is on curUIType, not type, so a panel opened over a page keeps the showroom:
        // PanelWeapon opened from PanelSelectZorvane leaves curUIType alone and the showroom stays
        // active.
        var showroom = SelectManager.self;
        if (curUIType is EnumUIType.PanelSelectZorvane or EnumUIType.PanelSelectPet) showroom?.SceneObject.SetActive(true);
        else if (showroom.IsAlive()) showroom!.SceneObject.SetActive(false);

        SetTopBar(type);

        if (IsApply2) HideForSwitchTwo(type);
        if (ui.IsOpen(EnumUIType.GamePanel)) ui.panelGame?.AllPressUp();
        if (IsApply) HideForSwitchOne(type);
    }

    private void SetTopBar(EnumUIType type)
    {
        var topName = type switch
        {
            EnumUIType.PanelSelectZorvane => "角色界面",
            EnumUIType.PanelSelectPet => "宠物界面",
            EnumUIType.PanelSelectChapter_New => "选关界面",
            EnumUIType.PanelWeapon => "武器界面",
            EnumUIType.PanelHoly => "圣器界面",
            EnumUIType.PanelSkill_New => "技能界面",
            _ => null,
        };
        if (topName != null)
        {
            // OpenTop copies uiName into the bar, so the title has to be stored first. It is kept
            // even when OpenTop declines to open.
            uiName = topName;
            OpenTop();
            return;
        }
        if (LeavesTopBar(type)) return;
        if (UIManager.mInstance.IsOpen(EnumUIType.Top)) UIManager.mInstance.CloseUI(EnumUIType.Top);
    }

    /// <summary>
    /// Matches the numeric values of EnumUIType, so renumbering its members changes which panels
    /// leave the bar as it was, with no compile error.
    /// </summary>
    private static bool LeavesTopBar(EnumUIType type) => (int)type is 5 or 8 or 9 or 13 or 14 or 17 or 25 or 28 or 29 or 30
        or 36 or 38 or 41 or 44 or 45 or 48 or 49;

    /// <summary>Opens the top bar over a menu page, never over the battle or failure screens.</summary>
    public void OpenTop()
    {
        var ui = UIManager.mInstance;
        if (ui.IsOpen(EnumUIType.GamePanel) || ui.IsOpen(EnumUIType.PanelFailure_New)) return;
        ui.OpenUI(EnumUIType.Top);
        var top = ui.GetUI<TopCompent>(EnumUIType.Top);
        if (top != null) top.nowType = uiName;
    }

    private static void HideForSwitchTwo(EnumUIType type)
    {
        var ui = UIManager.mInstance;
        switch (type)
        {
            // The guard also demands the component: if GetUI yields null, the case does not match
            // and nothing is hidden.
            case EnumUIType.PanelSelectChapter_New when ui.GetUI<BtnControlSelectChapter>(type) is { } c:
                Hide(c.leftDown, c.btnAchievement, c.imgBossChallenge, c.imgParadiseLost, c.btnBossChallenge, c.btnParadiseLost);
                break;
            case EnumUIType.PanelSelectPet:
                // The two lookups are independent, so one missing component does not stop the
                // other's objects from being hidden.
                if (ui.GetUI<PanelSelectPet>(type) is { } pet) Hide(At(pet.points2, 4));
                if (ui.GetUI<BtnControlSelectPet>(type) is { } petButtons) Hide(petButtons.gObjLeftDown, petButtons.btnAchievement);
                break;
            case EnumUIType.PanelSelectZorvane:
                if (ui.GetUI<PanelSelectZorvane>(type) is { } hero) Hide(At(hero.points, 1), At(hero.points2, 1));
                if (ui.GetUI<BtnControlSelectZorvane>(type) is { } heroButtons) Hide(heroButtons.goLeftDown, heroButtons.btnAchievement);
                break;
        }
    }

    private static void HideForSwitchOne(EnumUIType type)
    {
        var ui = UIManager.mInstance;
        switch (type)
        {
            case EnumUIType.PanelMain when ui.GetUI<BtnControlMain>(type) is { } main:
                Hide(main.btnEmail, main.btnActivity);
                break;
            case EnumUIType.PanelSelectZorvane when ui.GetUI<BtnControlSelectZorvane>(type) is { } b:
                Hide(b.btnDraw, b.btnHoly, b.btnSkill, b.btnWeapon, b.togTeam, b.btnBefore, b.btnBefore2, b.btnNext, b.btnNext2, b.goLeftDown);
                // The array is passed as the params array itself, so its entries are hidden one by
                // one, where HideForSwitchTwo picks only index 1.
                if (b.panelSelectZorvane?.points is { } points) Hide(points);
                break;
            case EnumUIType.PanelSelectChapter_New when ui.GetUI<BtnControlSelectChapter>(type) is { } c:
                Hide(c.btnAchievement, c.btnBossChallenge, c.btnDraw, c.btnParadiseLost, c.imgBossChallenge, c.imgParadiseLost, c.leftDown);
                break;
            case EnumUIType.PanelChapterGoal_New when ui.GetUI<BtnControlChapterGoal>(type) is { } g:
                Hide(g.btnSweep, g.panelChapterGoal?.box);
                break;
            case EnumUIType.GamePanel when ui.GetUI<BtnControlGame>(type) is { } game:
                Hide(game.btnAutomatic);
                break;
        }
    }

    /// <summary>
    /// Turns a missing or short array into null, which Hide filters out with IsAlive, so callers
    /// need no length check. The index must not be negative.
    /// </summary>
    private static SceneObject? At(SceneObject?[]? items, int index)
        => items != null && index < items.Length ? items[index] : null;

    /// <summary>
    /// Only switches objects off; nothing in this class switches these buttons on again.
    /// </summary>
    private static void Hide(params SceneObject?[] objects)
    {
        foreach (var o in objects)
            if (o.IsAlive()) o!.SetActive(false);
    }

    /// <summary>The build switch's short cuts through the menus; false leaves the caller its normal route.</summary>
    public bool Jump(int kind)
    {
        // With IsApply set the answer is true for every kind, including one that opens nothing
        // here, so the caller gives up its normal route.
        if (!IsApply) return false;
        if (kind == 2) UIManager.mInstance.OpenUI(EnumUIType.PanelSelectZorvane);
        else if (kind == 1)
        {
            UIManager.mInstance.OpenUI(EnumUIType.PanelChapterGoal_New);
            var showroom = SelectManager.self;
            if (showroom.IsAlive())
            {
                showroom!.CloseRole();
                Hide(showroom.cameraTf?.SceneObject, showroom.bg, showroom.tai);
            }
            if (DataManager.Instance is { } data)
            {
                // Selects pet 0 and overwrites its level and stage with those of player 0, so both
                // collections need a first entry.
                data.curPetI = 0;
                data._savePets[0].petLevel = data._savePlayers[0].level;
                data._savePets[0].petStageI = data._savePlayers[0].stageI;
            }
        }
        return true;
    }
}
