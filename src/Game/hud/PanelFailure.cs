/*
 * Shows the result of a lost level and offers the ways on from it. Start wires the buttons, fills
 * the hero's card and goals, and records the defeat through the static Settle of PanelFailure_New,
 * whose goal texts and exit are reused here too. The routine Init reveals the goal rows and
 * buttons over time, while UpdateDisplay can be called again to refresh what an upgrade changes.
 */
using System.Collections;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>The older failure panel: the hero's card and stars, the goals with their values revealed one by one, and an upgrade mark.</summary>
public class PanelFailure : Behaviour
{
    public SceneObject? goStrong;
    public SceneObject? btnRepeat;
    public SceneObject? btnStregth;
    public SceneObject?[] target = new SceneObject?[3];
    public Text?[] textTarget = new Text?[3];
    public Text?[] textStatistics = new Text?[3];
    public Text? textName;
    public Transform?[] tfStar = new Transform?[5];
    public Image? imgProtrait;
    public Sprite?[] spProtrait = [];
    public Image? imgRect;
    public Sprite?[] spRect = new Sprite?[3];
    public SceneObject? objRedCoin;

    private static DataManager Data => DataManager.Instance!;

    protected override void Start()
    {
        if (btnRepeat != null) EventTriggerListener.Get(btnRepeat).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
        if (btnStregth != null) EventTriggerListener.Get(btnStregth).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
        InitDisplay();
        PanelFailure_New.Settle();
    }

    public void OnButtonClick(SceneObject touched, object? args, object[] parameters)
    {
        if (touched == btnRepeat) OnClickRepeat();
        else if (touched == btnStregth) OnClickStrength();
    }

    public void InitDisplay()
    {
        var data = Data;
        int h = data.curPlayerI;
        if (textName != null) textName.Content = GamePanel.HeroName(h, data._savePlayers[h].level);
        SetStars();
        // Rows and buttons are hidden before the routine starts, because the routine is what
        // switches them on again.
        foreach (var row in target) row?.SetActive(false);
        btnRepeat?.SetActive(false);
        goStrong?.SetActive(false);
        StartRoutine(Init());
        if (imgProtrait != null) imgProtrait.Sprite = spProtrait.ElementAtOrDefault(h);
        // Heroes 0 to 2 get frame 1 and higher ones frame 2; a missing sprite gives null instead
        // of an exception.
        if (imgRect != null) imgRect.Sprite = spRect.ElementAtOrDefault(h > 2 ? 2 : 1);
        UpdateDisplay();
    }

    /// <summary>The upgrade mark and the stars; the hero-upgrade panel calls it when it closes.</summary>
    public void UpdateDisplay()
    {
        var data = Data;
        int h = data.curPlayerI;
        var rows = ConfigData.Instance().roleConfigData;
        int level = data._savePlayers[h].level;
        // The mark needs a config row for the hero at its current level and a level below that
        // row's limit. A missing row hides it, as does level 10 with a limit of 10.
        bool canLevel = rows.TryGetValue(h, out var byLevel) && byLevel.TryGetValue(level, out var row) && level < row.levelLimit;
        objRedCoin?.SetActive(canLevel);
        SetStars();
    }

    private void SetStars()
    {
        int stars = Data._savePlayers[Data.curPlayerI].stageI;
        for (int i = 0; i < tfStar.Length; i++)
        {
            // Child 0 is the lit star and child 1 the unlit one, so a stage of 3 lights the first
            // three of five. Stars without both children are skipped.
            if (tfStar[i] is not { } star || star.ChildCount < 2) continue;
            star.GetChild(0).SceneObject.SetActive(i < stars);
            star.GetChild(1).SceneObject.SetActive(i >= stars);
        }
    }

    public IEnumerator Init()
    {
        var data = Data;
        var level = LevelManger.Instance;
        PanelFailure_New.WriteGoals(textTarget, data);
        var goals = GoalText.StarGoals(level, data.selectChapterI);
        // Without a level no values are written, and a goal that yields no value leaves the text
        // already in its row.
        for (int i = 0; i < goals.Length && i < textStatistics.Length && level != null; i++)
            if (textStatistics[i] != null && GoalText.FailureValue(goals[i], level) is { } value) textStatistics[i]!.Content = value;
        foreach (var row in target)
        {
            row?.SetActive(true);
            yield return new WaitForSeconds(0.25f);
        }
        // With three rows 0.25 s apart, the upgrade button appears about 0.85 s after the first
        // row and the repeat button 0.2 s later.
        yield return new WaitForSeconds(0.1f);
        goStrong?.SetActive(true);
        yield return new WaitForSeconds(0.2f);
        btnRepeat?.SetActive(true);
    }

    public string CountKill(LevelGoal goal) => GoalText.CountKill(goal);

    /// <summary>
    /// Despite its name this does not restart the level: it ends any hero trial and leaves for hero
    /// selection.
    /// </summary>
    public void OnClickRepeat() => PanelFailure_New.Repeat();

    public void StartGoBackCapter() => PanelFailure_New.StartGoBackCapter();

    public void OnClickStrength()
    {
        // The panel is scaled to zero rather than deactivated, so it stays an active object behind
        // whatever the death flow opens.
        PanelFailure_New.ShrinkForUpgrade(this);
        LevelManger.Instance?.DeadPanelOpen();
    }
}
