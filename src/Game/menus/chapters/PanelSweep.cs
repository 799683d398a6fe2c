/*
 * Sweeps an already cleared level for its drops without playing it. Start wires the buttons and
 * reads the drop list; a click then sets isTen and sweepTime and hands over to OnClickSweep. That
 * takes the stamina first, clears the old result, lets GetItem roll and grant the drops, and lets
 * OrderRhythm size and show the rows. After a ten-sweep, Update scrolls the list one step at a
 * time until the last row, using isMove, interValTm and moveCnt as its state.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>
/// Page 1 of the shortage pop-up: sweeping a three-star level once or ten times. Each sweep costs
/// a stamina point and pays one roll of the level's repeat-clear drops; nothing else changes.
/// </summary>
public class PanelSweep : Behaviour
{
    /// <summary>
    /// Bounds the result rows: the arrays below have this length, and the loops that fill or show
    /// rows stop at it.
    /// </summary>
    public const int Rows = 10;
    public const int Entries = 5;
    public const float RowHeight = 136.6f;
    public const float ListWidth = 524f;
    /// <summary>Unscaled seconds between the steps of the ten-sweep scroll (the pop-up pauses game time).</summary>
    public const float ScrollStep = 0.1f;

    public SceneObject? btnSweep;
    public SceneObject? btnSweepTen;
    public SceneObject? btnAgain;
    public SceneObject? btnGiveUp;
    public SceneObject? btnBack;
    public Text? textCurrentEnergy;
    public Text? firstGetText;
    public Transform? sweep;
    public Transform? sweepSuccess;
    public RectTransform? things;
    public SceneObject?[] goReward = new SceneObject?[Rows];
    public SceneObject?[] goItems = new SceneObject?[Rows];
    /// <summary>
    /// The five arrays are columns, one for each drop entry, and the index is the sweep. The third
    /// entry of the second sweep is item3[1].
    /// </summary>
    public Item?[] item1 = new Item?[Rows];
    public Item?[] item2 = new Item?[Rows];
    public Item?[] item3 = new Item?[Rows];
    public Item?[] item4 = new Item?[Rows];
    public Item?[] item5 = new Item?[Rows];

    /// <summary>
    /// Stamina for a single sweep. The cost is this times sweepTime, so ten sweeps at 1 take 10.
    /// </summary>
    public int sweepEnergy;
    public int sweepTime;
    public bool isTen;
    public string[] produce = [];
    public bool isMove;
    public float interValTm;
    public int moveCnt;

    private static DataManager Data => DataManager.Instance!;

    protected override void Start()
    {
        // Without the goal panel open nothing is wired and produce stays empty.
        if (!UIManager.mInstance.IsOpen(EnumUIType.PanelChapterGoal_New)) return;
        foreach (var button in new[] { btnSweep, btnSweepTen, btnAgain, btnGiveUp })
            if (button != null) EventTriggerListener.Get(button).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
        isTen = false;
        sweepEnergy = 1;
        sweepTime = 0;
        produce = RepeatDrops(Data);
        ClearItem();
    }

    /// <summary>The repeat-clear drops of the selected level in its mode; none, logged, when the table lacks the row.</summary>
    public static string[] RepeatDrops(DataManager data)
    {
        // A negative selection counts as level 0.
        int level = Math.Max(0, data.selectChapterI);
        // Mode 1 shifts only the outer row; the inner key is level + 1 in both modes. If
        // StarHardLevel were 30, level 4 in mode 1 would read row 34, key 5.
        int row = data.selectChapterMode == 1 ? data.StarHardLevel + level : level;
        var table = ConfigData.Instance().levelProduceConfigData;
        if (!table.TryGetValue(row, out var byLevel) || !byLevel.TryGetValue(level + 1, out var drops))
        {
            DebugUtil.Error("level " + level + " has no drop row " + row + "; a sweep pays nothing");
            return [];
        }
        // Splitting an empty string would give one empty entry, so it is turned into an empty list
        // first.
        return string.IsNullOrEmpty(drops.produces2) ? [] : drops.produces2.Split(';');
    }

    protected override void Update()
    {
        var stamina = EnargyManager.self;
        if (textCurrentEnergy != null && stamina != null) textCurrentEnergy.Content = stamina.CurEnargy.ToString();
        if (!isMove) return;
        // The wait is counted down on its own frames; the next step runs on a later frame, once
        // the value has reached zero or less.
        if (interValTm > 0)
        {
            interValTm -= World.Time.UnscaledDeltaTime;
            return;
        }
        int m = moveCnt;
        // Step m moves the list to m * (m + 63): 0, 64, 130 and so on, up to 9 * 72 = 648 for the
        // last row. The counter then reaches Rows and the scrolling stops.
        SetListY(m * (m + 63));
        moveCnt++;
        interValTm = ScrollStep;
        if (moveCnt < Rows) return;
        isMove = false;
        interValTm = 0;
    }

    private void OnButtonClick(SceneObject go, object? args, object[] parameters)
    {
        if (go == btnSweep)
        {
            isTen = false;
            sweepTime = 1;
        }
        else if (go == btnSweepTen)
        {
            isTen = true;
            sweepTime = 10;
        }
        else if (go == btnAgain)
        {
            // Repeats the last choice. After a ten-sweep sweepTime still holds 10, so only the
            // single case sets it.
            if (!isTen) sweepTime = 1;
        }
        else if (go == btnGiveUp)
        {
            OnClickGiveUp();
            return;
        }
        else return;
        OnClickSweep();
    }

    /// <summary>
    /// Pays for and runs the sweeps set in isTen and sweepTime, so both must be set before the
    /// call.
    /// </summary>
    public void OnClickSweep()
    {
        MenuSound.Effect(s => s.exit);
        int cost = sweepEnergy * sweepTime;
        // Spent through the stamina clock, so the cost is saved and the refill starts like any level entry.
        var stamina = EnargyManager.self;
        // The spending call comes last, so stamina is touched only once the balance is known to
        // cover the cost. A refusal leaves the previous result in place.
        if (stamina == null || stamina.CurEnargy < cost || !stamina.updateEnargy(-cost))
        {
            UIManager.mInstance.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)?.Init(3);
            return;
        }
        // GetItem only switches cells on, so drops from the last sweep would stay visible without
        // this.
        ClearItem();
        int rows = isTen ? Rows : 1;
        GetItem(0, rows);
        OrderRhythm(0, rows);
        sweep?.SceneObject.SetActive(false);
        sweepSuccess?.SceneObject.SetActive(true);
    }

    /// <summary>Rolls each drop entry independently for result rows index .. index + times − 1, granting what drops.</summary>
    public void GetItem(int index, int times)
    {
        var random = World.Random;
        var cells = new[] { item1, item2, item3, item4, item5 };
        for (int i = index; i < index + times && i < Rows; i++)
            for (int j = 0; j < Math.Min(produce.Length, Entries); j++)
            {
                // An entry that can't be parsed or doesn't drop leaves its cell hidden, so a row
                // can have gaps.
                if (!DropEntry.TryParse(produce[j], out var drop) || !drop.Rolls(random)) continue;
                int count = drop.DrawCount(random);
                var cell = cells[j][i];
                cell?.SceneObject.SetActive(true);
                cell?.SetInit(drop.Item, count);
                // The grant doesn't depend on the cell: a missing cell loses the picture, not the
                // item.
                Payment.Instance.AddItem(drop.Item, count);
                Data.SetSaveData();
            }
    }

    public void OrderRhythm(int start, int end)
    {
        // The height follows the row count: 136.6 for one sweep, 1366 for ten.
        if (things != null) things.SizeDelta = new Vector2(ListWidth, end * RowHeight);
        if (isTen)
        {
            // A zero wait and counter make the next Update start scrolling from the top.
            isMove = true;
            interValTm = 0;
            moveCnt = 0;
            if (firstGetText != null) firstGetText.Content = "第一次奖励";
        }
        else
        {
            // The same curve as in Update with m = end - 1, so a single sweep gives 0 and sits at
            // the top.
            SetListY((end - 1) * (end + 62));
            if (firstGetText != null) firstGetText.Content = "本次奖励";
        }
        for (int k = start; k < end && k < Rows; k++)
        {
            goReward[k]?.SetActive(true);
            goItems[k]?.SetActive(true);
            MenuSound.Effect(s => s.recieve);
        }
    }

    /// <summary>How far the list is scrolled up from its top.</summary>
    private void SetListY(float y)
    {
        if (things != null) things.AnchoredPosition = new Vector2(things.AnchoredPosition.X, y);
    }

    public void OnClickGiveUp()
    {
        MenuSound.Effect(s => s.exit);
        sweepSuccess?.SceneObject.SetActive(false);
        sweep?.SceneObject.SetActive(true);
        UIManager.mInstance.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)?.Init(1);
    }

    public void ClearItem()
    {
        foreach (var column in new[] { item1, item2, item3, item4, item5 })
            foreach (var cell in column) cell?.SceneObject.SetActive(false);
        for (int k = 0; k < Rows; k++)
        {
            goReward[k]?.SetActive(false);
            goItems[k]?.SetActive(false);
        }
    }
}
