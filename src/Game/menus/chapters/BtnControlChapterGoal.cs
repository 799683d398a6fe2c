/*
 * Routes clicks on the preparation panel to PanelChapterGoal. OnEnable registers one shared
 * handler, OnButtonClick, on the assigned buttons, and that handler compares the clicked object
 * with the fields to pick the panel method. The rules for locks, payment and stars sit in the
 * panel; a click does nothing while panelChapterGoal is unset.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>The older preparation panel's button dispatcher; the five tabs carry their index.</summary>
public class BtnControlChapterGoal : Behaviour
{
    public PanelChapterGoal? panelChapterGoal;
    public SceneObject? btnBack;
    public SceneObject? btnStart;
    public SceneObject? btnSweep;
    public SceneObject? btnBox;
    public SceneObject? btnBuy;
    public SceneObject? btnLevelUp;
    /// <summary>
    /// A button's position here becomes its tab number in the panel, so the order must match the
    /// panel's own tab arrays.
    /// </summary>
    public SceneObject?[] btnChapter = new SceneObject?[PanelChapterGoal.Tabs];
    public SceneObject? btnBoxBack;
    public SceneObject? btnBoxReceive;
    public SceneObject? btnGoGoGo;
    public SceneObject? btnlevelMax;
    public SceneObject? btnExit;
    public SceneObject? btnRole1;
    public SceneObject? btnRole2;
    public TipInfo? tipInfoNext;

    protected override void OnEnable()
    {
        foreach (var b in new[] { btnBack, btnStart, btnSweep, btnBox, btnBuy, btnLevelUp, btnBoxBack, btnBoxReceive, btnGoGoGo, btnlevelMax, btnExit, btnRole1, btnRole2 })
            if (b != null) EventTriggerListener.Get(b).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
        // The index travels as a handler argument and comes back as parameters[0], so
        // OnButtonClick need not search for it.
        for (int i = 0; i < btnChapter.Length; i++)
            if (btnChapter[i] != null) EventTriggerListener.Get(btnChapter[i]!).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick, i);
    }

    protected override void Start()
    {
        // The pattern fails on a null manager too. Below zero means level 0 has not been passed,
        // as the panel takes savePassChapterI + 1 as the next level.
        if (DataManager.Instance is { savePassChapterI: < 0 } data) data.ShowFinger(tipInfoNext);
    }

    public void OnButtonClick(SceneObject go, object? args, object[] parameters)
    {
        var p = panelChapterGoal;
        if (p == null) return;
        if (go == btnBack) p.OnClickBack();
        else if (go == btnStart) p.OnClickStart();
        else if (go == btnSweep) p.OnClickSweep();
        else if (go == btnBox) p.OnClickBox();
        else if (go == btnLevelUp) p.OnClickLevelUp();
        else if (Array.IndexOf(btnChapter, go) >= 0 && parameters.Length > 0 && parameters[0] is int i) p.OnClickSetChapter(i);
        else if (go == btnBoxBack) p.OnClickBoxBack();
        else if (go == btnBoxReceive) p.OnClickReceive();
        else if (go == btnGoGoGo) p.OnClickToStartGame();
        else if (go == btnExit) p.OnClickExitJudge();
        else if (go == btnRole1) p.OnclickSelectRole(0);
        else if (go == btnRole2) p.OnclickSelectRole(1);
    }
}
