/*
 * Builds the achievement list once: Start sizes the grid, instantiates a row per record and then
 * wires the close button. Rows take their claim state and progress at that moment, and nothing
 * here refreshes them afterwards.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>The scrolling list of achievements, one row per designer record, built at its first frame.</summary>
public class PanelAchieve : Behaviour
{
    public const string RowPath = "UI/Achievement";
    public const float ListWidth = 683.2f;
    public const float RowHeight = 94f;

    public RectTransform? rectGrid;
    public Achievement[] achievement = [];
    public SceneObject? btnClose;

    protected override void Start()
    {
        BuildList();
        if (btnClose != null) EventTriggerListener.Get(btnClose).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
    }

    private void OnButtonClick(SceneObject listener, object? args, object[] parameters)
    {
        if (listener == btnClose) OnClickClose();
    }

    private void BuildList()
    {
        if (rectGrid == null) return;
        // The content is sized from the row count, so 10 records give a height of 940.
        rectGrid.SizeDelta = new Vector2(ListWidth, RowHeight * achievement.Length);
        var row = World.Assets.Load<Template>(RowPath);
        if (row == null)
        {
            World.Log.Error("The achievement row template " + RowPath + " is missing");
            return;
        }
        for (int i = 0; i < achievement.Length; i++)
        {
            var a = achievement[i];
            var cell = World.Instantiate(row, parent: rectGrid).GetComponent<AchievementCell>();
            if (cell == null) continue;
            cell.Transform.LocalScale = Vector3.One;
            // The position in the array is also the key IsClaimed is asked with, so reordering the
            // records would move claims to other achievements.
            cell.index = i;
            // Without a counter the record's own achieveNum is shown; otherwise live progress is
            // capped at the goal, so 130 towards 100 shows as 100.
            int reached = a.counter == AchievementCounter.None ? a.achieveNum : Math.Min(AchievementRecord.Progress(a.counter), a.goalNum);
            cell.SetDisplay(a.isAchieve || AchievementCell.IsClaimed(i), a.isBar, reached, a.goalNum, a.name, a.content, a.itemType, a.rewardNum);
        }
    }

    public void OnClickClose()
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        UIManager.mInstance.CloseUI(EnumUIType.PanelAchieve);
    }
}
