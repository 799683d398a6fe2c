/*
 * Settles a won level and plays its reveal. Enabling the panel runs Settle, which pays gold,
 * advances progress, ends trials and saves; in chapter modes 0 and 1 it then picks the drop list
 * and starts the routine Init. That routine scores the goals, sorts the achieved ones to the top
 * and draws, pays and saves the drops one at a time. What was paid is remembered in num or in
 * ListItem and ListNum, so that OnclickDouble can pay it again. Continue is ignored until
 * isCanClick is set, which happens at the end of the reveal, or at once in the other modes.
 */
using System.Collections;
using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.UI;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>
/// The level-win panel: advances the saved progress, pays the gold coins or the level's drops, reveals
/// the three star goals as the level scored them, offers the double reward and leaves the level.
/// </summary>
public class PanelSuccess : Behaviour
{
    public const string DoubleTakenTip = "双倍奖励已领取";
    public const string DoubleUsedUpTip = "今日双倍奖励次数已用完";

    public SceneObject? btnContinue;
    public SceneObject?[] imgStar = new SceneObject?[3];
    public SceneObject?[] target = new SceneObject?[3];
    public SceneObject?[] imgLightStar = new SceneObject?[3];
    public Text?[] textTarget = new Text?[3];
    public Text?[] textStatisticss = new Text?[3];
    public SceneObject?[] gObjEffectLeft = new SceneObject?[3];
    public SceneObject?[] gObjEffectRight = new SceneObject?[3];
    public SceneObject? gObjGet;
    public Lanestrike.Level.Item?[] Item = [];
    public SceneObject? obj_Bottom;
    public SceneObject? obj_Nomal;
    public SceneObject? obj_gold;
    public Text? GoldNum;
    public SceneObject? obj_video;
    public TeachStep? startGame3;

    /// <summary>
    /// Raw drop entries of the level, chosen in Settle and parsed only when the reveal reaches
    /// them.
    /// </summary>
    public string[] produce = [];
    public bool isFirstTime;
    public bool isCanClick;
    public bool isDouble;
    public int num;
    /// <summary>
    /// ListItem and ListNum run in parallel: the same index gives a drop and its count, so both
    /// must be added to and cleared together.
    /// </summary>
    public List<ItemIdEnum> ListItem = new();
    public List<int> ListNum = new();

    /// <summary>How many goals lit their star in the last reveal.</summary>
    public int StarsShown { get; private set; }

    private static DataManager Data => DataManager.Instance!;

    private bool IsGold => Data.selectChapterMode == 3;

    protected override void OnEnable() => Settle();

    private void Settle()
    {
        var data = Data;
        data.OpenScreenAdvertisement(6);
        isCanClick = false;
        isDouble = false;
        // The panel can be enabled more than once; drops left from an earlier win would otherwise
        // be paid again by the double reward.
        ListItem.Clear();
        ListNum.Clear();
        obj_gold?.SetActive(IsGold);
        obj_Bottom?.SetActive(!IsGold);
        obj_Nomal?.SetActive(!IsGold);
        if (IsGold) PayGold();
        Tool.SetCoroutine(this, () =>
        {
            // Tested two seconds later, so it sees the progress after AdvanceProgress has counted
            // this win.
            if (Data.savePassChapterI <= 1) Data.SetStartTeach(startGame3);
        }, 2f, false);
        // Must come before AdvanceProgress. With 4 saved and chapter 5 won this is true, but once
        // the saved value is 5 the same test would fail and the repeat drops would be chosen.
        isFirstTime = data.selectChapterI == data.savePassChapterI + 1;
        data.hadPassChapter = true;
        data.isGameRoleTry = false;
        AdvanceProgress(data);
        if (btnContinue != null) EventTriggerListener.Get(btnContinue).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
        EndTrials(data);
        if (data.selectChapterMode is 0 or 1)
        {
            // The list has to be set before InitDisplay, whose routine reads it.
            produce = DropList(data);
            InitDisplay();
        }
        else isCanClick = true;
        data.passGameUseTime = World.Time.Time - data.gameStartTm;
        // Covers the gold and the progress changed above, neither of which is saved where it is
        // made; each drop gets its own save in Init.
        data.SetSaveData();
        if (Player.Instance.IsAlive()) Player.Instance!.SetAnimation(PlayerStateType.Win);
        SoundManager.self?.SetEffectAC(SoundManager.self.ef_win);
    }

    private void PayGold()
    {
        var data = Data;
        float ratio = 0;
        // Damage above the maximum earns no more than the full reward, and a maximum of 0 or less
        // never reaches the division.
        if (data.goldDamageMax > 0) ratio = MathF.Min(data.damageCount / data.goldDamageMax, 1);
        else World.Log.Warning("gold reward: the damage that earns the full reward is not above 0; only the minimum is paid");
        // The minimum is always paid and the bonus is cut to a whole number. With a minimum of
        // 100, a bonus of 400 and 250 of 1000 damage, the ratio is 0.25 and the player gets 200.
        num = data.goldRewardMinNum + (int)(ratio * data.goldRewardAddNum);
        if (GoldNum != null) GoldNum.Content = num.ToString(CultureInfo.InvariantCulture);
        Payment.Instance.AddItem(ItemIdEnum.JinBi, num);
    }

    private static void AdvanceProgress(DataManager data)
    {
        // Only the chapter right after the saved one advances it, so replays change nothing.
        // Progress stops at ChapterMaxNum - 1: with 10 chapters it can go from 8 to 9 but no
        // further. Normal and hard chapters are counted separately.
        if (data.selectChapterMode == 0 && data.savePassChapterI + 1 == data.selectChapterI && data.savePassChapterI < data.ChapterMaxNum - 1)
            data.savePassChapterI++;
        else if (data.selectChapterMode == 1 && data.savePassHardChapterI + 1 == data.selectChapterI && data.savePassHardChapterI < data.ChapterMaxNum - 1)
            data.savePassHardChapterI++;
    }

    /// <summary>Lent heroes and pets go back; a team slot left with a hero the player does not own falls back to hero 0.</summary>
    public static void EndTrials(DataManager data)
    {
        var team = data.curPlayerArray;
        // The range is checked before the lookup, because an empty slot holds -1.
        bool owned = team[0] >= 0 && team[0] < data._savePlayers.Length && data._savePlayers[team[0]].isHave;
        // The fallback looks at the first slot only, and only while no hero is lent; a lent hero
        // there is left to EndLentHero, which empties the slot to -1.
        if (!owned && data.TryPlayerId == -1)
        {
            team[0] = 0;
            data.SetSaveData();
        }
        EndPetTrial(data);
        EndLentHero(data, both: true);
    }

    public static void EndPetTrial(DataManager data)
    {
        // Index -1 means no pet. Both that and an index past the end must be ruled out before the
        // array is read; a pet that is not on trial is left alone and nothing is saved.
        if (data.curPetI == -1 || data.curPetI >= data._savePets.Length || !data._savePets[data.curPetI].isTempUse) return;
        data._savePets[data.curPetI].isTempUse = false;
        data.TryPetId = -1;
        data.SetSaveData();
    }

    /// <summary>The lent hero leaves the team: every slot it holds, or only the first one found.</summary>
    public static void EndLentHero(DataManager data, bool both)
    {
        int lent = data.TryPlayerId;
        var team = data.curPlayerArray;
        // With nobody lent, or the lent hero in neither slot, nothing changes and TryPlayerId
        // keeps its value.
        if (lent == -1 || (team[0] != lent && team[1] != lent)) return;
        bool inFirst = team[0] == lent;
        if (inFirst) team[0] = -1;
        // With hero 5 lent, a team of {5, 5} becomes {-1, -1} when both is true and {-1, 5} when
        // it is false; {2, 5} becomes {2, -1} either way.
        if ((both || !inFirst) && team[1] == lent) team[1] = -1;
        data.TryPlayerId = -1;
        data.SetSaveData();
    }

    private string[] DropList(DataManager data)
    {
        // Hard chapters sit StarHardLevel rows further on, while the inner key is the chapter plus
        // one in both modes. If the offset were 100, hard chapter 4 would read row 104 with key 5.
        int row = data.selectChapterMode == 1 ? data.StarHardLevel + data.selectChapterI : data.selectChapterI;
        var table = ConfigData.Instance().levelProduceConfigData;
        if (!table.TryGetValue(row, out var byLevel) || !byLevel.TryGetValue(data.selectChapterI + 1, out var drops))
        {
            World.Log.Warning("level " + data.selectChapterI + " has no drop row " + row + "; it pays no drops");
            return [];
        }
        // The first win and later wins have separate lists; an empty one pays nothing and, unlike
        // a missing row, is not logged.
        var list = isFirstTime ? drops.produces : drops.produces2;
        return string.IsNullOrEmpty(list) ? [] : list.Split(';');
    }

    public void InitDisplay()
    {
        foreach (var o in imgStar.Concat(target).Concat(gObjEffectLeft).Concat(gObjEffectRight)) o?.SetActive(false);
        gObjGet?.SetActive(false);
        btnContinue?.SetActive(false);
        // A cell shows only if its entry pays, so cells from an earlier reveal must be hidden
        // first.
        foreach (var cell in Item) cell?.SceneObject.SetActive(false);
        StartRoutine(Init());
        obj_video?.SetActive(Data.HasAd(VideoWatchPos.DoubleReward));
    }

    /// <summary>The timed reveal: goals, stars, rows, drops, then Continue.</summary>
    public IEnumerator Init()
    {
        var data = Data;
        // Gives pet 0 at level 1 while the saved progress is 2. Settle has already advanced the
        // progress, so the win that reaches 2 counts, and the isHave test keeps a later replay
        // from resetting the pet's level.
        if (data.savePassChapterI == 2 && data._savePets.Length > 0 && !data._savePets[0].isHave)
        {
            data._savePets[0].isHave = true;
            data._savePets[0].petLevel = 1;
            data.SetSaveData();
        }
        var level = LevelManger.Instance;
        var goals = GoalText.StarGoals(level, data.selectChapterI);
        var achieved = new bool[3];
        var descriptions = new string?[3];
        int stars = 0;
        for (int m = 0; m < 3; m++)
        {
            // The text already in the row is the fallback for a missing goal or one without a
            // description.
            descriptions[m] = textTarget.ElementAtOrDefault(m)?.Content;
            if (m >= goals.Length || level == null) continue;
            var goal = goals[m];
            achieved[m] = level.IsStarEarned(goal);
            if (GoalText.Description(goal) is { } description) descriptions[m] = description;
            if (textStatisticss.ElementAtOrDefault(m) is { } value && GoalText.WinValue(goal, level, achieved[m]) is { } shown)
                value.Content = shown;
            // Template-kept goals leave their mark and colour untouched, yet they still count
            // towards the stars below.
            if (!IsTemplateKept(goal))
            {
                imgLightStar.ElementAtOrDefault(m)?.SetActive(achieved[m]);
                if (achieved[m] && textStatisticss.ElementAtOrDefault(m) is { } white) white.Color = Color.White;
            }
            if (achieved[m]) stars++;
        }
        StarsShown = stars;
        yield return new WaitForSeconds(0.1f);
        // Achieved goals move up; their values and marks move with their texts.
        var order = AchievedFirst(achieved);
        // Values, colours and marks are all copied into arrays before any row is written. Read
        // lazily, a later row would pick up text that an earlier row had just overwritten.
        var values = order.Select(m => textStatisticss.ElementAtOrDefault(m)?.Content).ToArray();
        var colors = order.Select(m => textStatisticss.ElementAtOrDefault(m)?.Color ?? Color.White).ToArray();
        var marks = order.Select(m => imgLightStar.ElementAtOrDefault(m)?.ActiveSelf ?? false).ToArray();
        for (int r = 0; r < 3; r++)
        {
            if (textTarget.ElementAtOrDefault(r) is { } t && descriptions[order[r]] is { } d) t.Content = d;
            if (textStatisticss.ElementAtOrDefault(r) is { } v)
            {
                v.Content = values[r] ?? "";
                v.Color = colors[r];
            }
            imgLightStar.ElementAtOrDefault(r)?.SetActive(marks[r]);
        }
        // Stars fill from the first slot by count, not by which goal was met.
        for (int i = 0; i < stars; i++)
        {
            imgStar.ElementAtOrDefault(i)?.SetActive(true);
            SoundManager.self?.SetEffectAC(SoundManager.self.ef_star);
            yield return new WaitForSeconds(0.2f);
        }
        for (int c = 0; c < 3; c++)
        {
            gObjEffectLeft.ElementAtOrDefault(c)?.SetActive(true);
            if (c == 2) gObjEffectRight.ElementAtOrDefault(1)?.SetActive(false);
            yield return new WaitForSeconds(0.25f);
            gObjEffectLeft.ElementAtOrDefault(c)?.SetActive(false);
            gObjEffectRight.ElementAtOrDefault(c)?.SetActive(true);
            // The next row's left effect lights as this row appears, ahead of its own turn in the
            // loop, so the two steps overlap.
            if (c < 2) gObjEffectLeft.ElementAtOrDefault(c + 1)?.SetActive(true);
            target.ElementAtOrDefault(c)?.SetActive(true);
        }
        yield return new WaitForSeconds(0.1f);
        gObjGet?.SetActive(true);
        for (int d = 0; d < Math.Min(produce.Length, DropEntry.MaxEntries); d++)
        {
            // An entry that cannot be parsed or fails its chance takes no time and leaves its cell
            // hidden; later drops keep the cell of their own position.
            if (!DropEntry.TryParse(produce[d], out var drop) || !drop.Rolls(World.Random)) continue;
            yield return new WaitForSeconds(0.15f);
            var cell = Item.ElementAtOrDefault(d);
            cell?.SceneObject.SetActive(true);
            // The count is drawn once and reused for the cell, the double-reward lists and the
            // payment, so that all of them agree.
            int count = drop.DrawCount(World.Random);
            cell?.SetInit(drop.Item, count);
            ListItem.Add(drop.Item);
            ListNum.Add(count);
            // Drops are paid as they appear, not up front, which is why Continue must stay locked
            // until this loop has finished.
            Payment.Instance.AddItem(drop.Item, count);
            data.SetSaveData();
        }
        Logment.Instance.SetDeathLog(true, data.coinsGetInGame);
        yield return new WaitForSeconds(0.2f);
        btnContinue?.SetActive(true);
        // The button is visible for about 0.6 s before it reacts.
        yield return new WaitForSeconds(0.5f);
        yield return new WaitForSeconds(0.1f);
        isCanClick = true;
    }

    /// <summary>Row order after the reveal: a missed goal swaps with each later achieved one, row by row.</summary>
    public static int[] AchievedFirst(bool[] achieved)
    {
        var order = new[] { 0, 1, 2 };
        // The copy keeps the caller's flags unchanged; Init still reads nothing but the returned
        // order. The array must hold at least three entries.
        var lit = (bool[])achieved.Clone();
        for (int l = 0; l < 3; l++)
            for (int m = l + 1; m < 3; m++)
            {
                // Swaps only a missed row with a later achieved one. {false, true, true} gives {1,
                // 0, 2} and then {1, 2, 0}. Missed goals may change their own order: {false,
                // false, true} gives {2, 1, 0}.
                if (lit[l] || !lit[m]) continue;
                (lit[l], lit[m]) = (lit[m], lit[l]);
                (order[l], order[m]) = (order[m], order[l]);
            }
        return order;
    }

    /// <summary>Goal kinds whose row keeps the template's texts and mark.</summary>
    private static bool IsTemplateKept(LevelGoal goal) => (int)goal.chapterGoalType > (int)ChapterGoalType.EnemyKillCnt;

    public void OnclickDouble()
    {
        var data = Data;
        // Settle resets this flag, so the reward can be doubled once per opening of the panel; the
        // count checked next limits it across openings.
        if (isDouble)
        {
            UiRequests.ShowWordTips(DoubleTakenTip);
            return;
        }
        if (data.curDoubleVideoShowCnt >= data.doubleVideoCntConfig)
        {
            UiRequests.ShowWordTips(DoubleUsedUpTip);
            return;
        }
        data.OnVideoGiftPackgeClick((int)VideoWatchPos.DoubleReward, pos =>
        {
            // The flag, the count and the payment all wait for this callback, so asking for the
            // video alone uses nothing up.
            if (pos != VideoWatchPos.DoubleReward) return;
            isDouble = true;
            data.curDoubleVideoShowCnt++;
            var granted = new List<itemGet>();
            // On a gold level the amount in num is paid a second time; otherwise the recorded
            // drops are, with the counts already drawn rather than new ones.
            if (obj_gold is { ActiveSelf: true })
            {
                Payment.Instance.AddItem(ItemIdEnum.JinBi, num);
                granted.Add(new itemGet { itemEnum = ItemIdEnum.JinBi, cnt = num });
            }
            else
            {
                for (int i = 0; i < ListItem.Count; i++)
                {
                    Payment.Instance.AddItem(ListItem[i], ListNum[i]);
                    granted.Add(new itemGet { itemEnum = ListItem[i], cnt = ListNum[i] });
                }
            }
            // The panel is opened before it is fetched, and the granted items are then handed to
            // it for display.
            UIManager.mInstance.OpenUI(EnumUIType.PanelGetNew);
            UIManager.mInstance.GetUI<PanelGetNew>(EnumUIType.PanelGetNew)?.InitGetNewObj(granted.ToArray());
        });
    }

    public void OnButtonClick(SceneObject touched, object? args, object[] parameters)
    {
        if (touched == btnContinue) OnClickContinue();
    }

    public void OnClickContinue()
    {
        // Leaving earlier would cut into the reveal while drops are still being paid.
        if (!isCanClick) return;
        if (UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial)) Data.SetEndTeach();
        if (LevelManger.Instance != null) LevelManger.Instance.isGameOver = true;
        // Ending the trial may read the level's GameSceneManager, so it comes before the exit that
        // replaces the level's scene.
        LevelExit.EndHeroTrial();
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        UIManager.mInstance.CloseUI(EnumUIType.GamePanel);
        StartGoBackCapter();
        if (Player.Instance.IsAlive()) Player.Instance!.SetWinCameraHide();
    }

    public void StartGoBackCapter() => LevelExit.Start(EnumUIType.GamePanel, EnumUIType.PanelSuccess_New);
}
