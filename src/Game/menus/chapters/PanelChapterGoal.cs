/*
 * Shows a chapter page before play and keeps the choice of level. Start picks a level, InitChapter
 * decides which tabs are open, and the Update methods then draw goals, drops, chest, team and
 * power from DataManager. chapterIndex is the tab on the page and selectChapterI the running level
 * index; they must change together as page * 5 + tab. A tab click repeats the drawing without
 * recomputing the locks. Hero and pet models share one name text, so whichever was changed last
 * owns it.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>
/// The older level preparation panel: a whole chapter page as five level tabs, the chosen level's
/// goals and drops, the page's star chest, the current hero's model, the two team portraits with a
/// picker, the power lines and a pet offer, sweep and start. It knows the normal mode only.
/// </summary>
public partial class PanelChapterGoal : Behaviour, IRoleItemHost
{
    public const int Tabs = 5;
    /// <summary>
    /// Five levels with three stars each; the chest opens at this total.
    /// </summary>
    public const int PageStars = 15;

    /// <summary>
    /// Rewards of one chest; boxItem is indexed by page.
    /// </summary>
    public sealed class BoxItem
    {
        public List<CostItemNum> reward = new();
    }

    public SceneObject?[] star = new SceneObject?[Tabs];
    public Image?[] imgLock = new Image?[Tabs];
    public Text?[] textChapter = new Text?[Tabs];
    public Text? textItemTitle;
    public Text? textGoal;
    public Image? imgStarBar;
    public Text? textBoxStar;
    public List<SceneObject?> player = new();
    public List<SceneObject?> pet = new();
    public Text? RoleName;
    /// <summary>The star chest.</summary>
    public SceneObject? box;
    public Image? imgBox;
    public Sprite?[] imgBoxSprite = new Sprite?[2];
    public Animator? aniBox;
    public Image? boxBtnReceive;
    public Sprite?[] boxBtnReceiveSprite = new Sprite?[2];
    public Text?[] textTarget = new Text?[3];
    /// <summary>
    /// Chosen tab, 0 to 4, kept in step with selectChapterI.
    /// </summary>
    public int chapterIndex;
    /// <summary>
    /// First tab that OnClickSetChapter refuses: 5 leaves the whole page open, 0 locks it.
    /// </summary>
    public int lockIndex;
    public SceneObject?[] gObjSelect = new SceneObject?[Tabs];
    public List<Item?> items = new();
    public Image?[] imgChapter = new Image?[Tabs];
    public Sprite?[] spChapter = [];
    public SceneObject? gObjTips;
    public Text? textTips;
    public SceneObject? objRedWarning;
    public Transform? levelMaxTf;
    public Text? curPowerNum;
    public Text? recommendPowerNum;
    public SceneObject? obj_SelectRole;
    public RoleItem? roleItem;
    public Transform? trans_Parent;
    /// <summary>
    /// Portraits in the order of curPlayerArray: the lead, then the partner.
    /// </summary>
    public Image?[] img_Roles = new Image?[2];
    public Text? textLevelBtn;
    public SceneObject? imaDiamond;
    public Text? textDiamond;
    public SceneObject? panelBox;
    public Image? imgPercent;
    public Text? textCue;
    public Text? textReceive;
    public Text? textStarCount;
    public Image? imgStarBar2;
    public List<BoxItem> boxItem = new();
    public List<Item?> item = new();
    /// <summary>
    /// Index of the hero model ChangeRole shows; UpdateDisplay sets it back to the current hero.
    /// </summary>
    public int playerI;
    public int petI;

    SceneObject? IRoleItemHost.obj_SelectRole => obj_SelectRole;

    private static DataManager Data => DataManager.Instance!;

    private static LevelManger? Levels => LevelManger.Instance;

    private static int Page => Data.selectPlanetI;

    /// <summary>
    /// Paired with OnDisable, so the back action leads here only while the panel is enabled.
    /// </summary>
    protected override void OnEnable() => UIManager.mInstance.AddBackAction(this, OnClickBack);

    protected override void OnDisable() => UIManager.mInstance.RemoveBackAction(this, OnClickBack);

    protected override void Start()
    {
        var data = Data;
        // This panel knows the normal mode only, whatever mode the newer map chose last.
        data.selectChapterMode = 0;
        playerI = data.curPlayerI;
        petI = data.curPetI;
        // First level not yet passed. With savePassChapterI 6 it is 7, which is tab 2 of page 1;
        // on another page the last selected tab is used if a level was just passed.
        int next = data.savePassChapterI + 1;
        if (Page == next / Tabs) chapterIndex = next % Tabs;
        else if (data.hadPassChapter) chapterIndex = data.selectChapterI % Tabs;
        // Must be written before InitChapter, which reads selectChapterI to choose the tab and to
        // hide a star row.
        data.selectChapterI = chapterIndex + Page * Tabs;
        // The tabs first: they may choose another level, and the goals must be that level's.
        InitChapter();
        UpdateChapterGoal();
        ChangeRole();
        UpdateGoal();
        panelBox?.SetActive(false);
        UpdateDisplay();
    }

    /// <summary>The stars of the page's five levels.</summary>
    public static int CountStar(DataManager data, int page)
    {
        int sum = 0;
        for (int j = 0; j < Tabs; j++)
        {
            // Page 1 covers levels 5 to 9; levels beyond the array add nothing.
            int i = page * Tabs + j;
            if (i < data.chapterStars.Length) sum += data.chapterStars[i];
        }
        return sum;
    }

    public void InitChapter()
    {
        var data = Data;
        int p = Page, s = data.savePassChapterI;
        // The page's last level is passed, for page 1 a value of 9 or more, so its tabs are all
        // open.
        if (s >= p * Tabs + 4)
        {
            chapterIndex = data.hadPassChapter ? data.selectChapterI % Tabs : 0;
            lockIndex = Tabs;
            for (int t = 0; t < Tabs; t++) ShowTab(t, stars: true, locked: false);
        }
        else if (p * Tabs <= s + 1 && s + 1 <= p * Tabs + 4)
        {
            // The next level lies on this page. With page 1, savePassChapterI 6 and no level just
            // passed, this gives level 7: chapterIndex 2, lockIndex 3, and tabs 3 and 4 locked.
            int a = data.hadPassChapter && data.selectChapterI != 0 ? data.selectChapterI : s + 1;
            chapterIndex = a % Tabs;
            lockIndex = chapterIndex + 1;
            for (int t = 0; t < Tabs; t++) ShowTab(t, stars: t <= chapterIndex, locked: t > chapterIndex);
            // The next level has no result yet, so its star row stays hidden.
            if (data.selectChapterI == s + 1) star[chapterIndex]?.SetActive(false);
        }
        else
        {
            // The page lies ahead of the player's progress. Tab 0 is still selected so that the
            // goals have a level to show.
            chapterIndex = 0;
            lockIndex = 0;
            for (int t = 0; t < Tabs; t++) ShowTab(t, stars: false, locked: true);
        }
        // Stores the tab chosen above, which may differ from the one Start set; the goal and drop
        // methods read this value.
        data.selectChapterI = chapterIndex + p * Tabs;
    }

    private void ShowTab(int tab, bool stars, bool locked)
    {
        imgLock[tab]?.SceneObject.SetActive(locked);
        var row = star[tab];
        if (row == null) return;
        row.SetActive(stars);
        if (!stars) return;
        int level = Page * Tabs + tab;
        int got = level < Data.chapterStars.Length ? Data.chapterStars[level] : 0;
        // Child 0 of a mark is the earned look and child 1 the missing one. Two stars light marks
        // 0 and 1 and leave mark 2 empty.
        for (int k = 0; k < row.Transform.ChildCount && k < 3; k++)
        {
            var mark = row.Transform.GetChild(k);
            if (mark.ChildCount > 0) mark.GetChild(0).SceneObject.SetActive(k < got);
            if (mark.ChildCount > 1) mark.GetChild(1).SceneObject.SetActive(k >= got);
        }
    }

    public void OnClickSetChapter(int i)
    {
        // Ignores the tab already chosen and those still locked, so selectChapterI cannot move
        // past the open levels.
        if (i == chapterIndex || i >= lockIndex) return;
        chapterIndex = i;
        Data.selectChapterI = i + Page * Tabs;
        UpdateChapterGoal();
        UpdateGoal();
        UpdateDisplay();
    }

    public void UpdateChapterGoal()
    {
        var data = Data;
        int stars = CountStar(data, Page);
        if (imgStarBar != null) imgStarBar.FillAmount = stars / (float)PageStars;
        if (textBoxStar != null) textBoxStar.Content = string.Format("{0}/{1}", stars, PageStars);
        data.GetPower();
        var goals = GoalText.StarGoals(Levels, data.selectChapterI);
        // A null line leaves the text already in the label, so the loop must not clear it.
        for (int i = 0; i < goals.Length && i < textTarget.Length; i++)
            if (textTarget[i] != null && StarGoalText(goals[i]) is { } text) textTarget[i]!.Content = text;
        // Labels count from 1 and run on across pages: page 2 starts at 11.
        for (int j = 0; j < Tabs; j++)
            if (textChapter[j] != null) textChapter[j]!.Content = string.Format("第{0}关", Page * Tabs + j + 1);
    }

    /// <summary>A star goal's line; null for the kinds whose line the template keeps.</summary>
    public static string? StarGoalText(LevelGoal goal) => goal.chapterGoalType == ChapterGoalType.HpHave
        ? string.Format("通关血量不低于{0}%", (int)(goal.hpSurplus * 100))
        : GoalText.Description(goal);

    public void UpdateGoal()
    {
        var infors = Levels?.levelInfors;
        int i = Data.selectChapterI;
        // Without a level table or with an index outside it the list is empty, which clears the
        // goal text.
        var goals = infors != null && i >= 0 && i < infors.Length ? infors[i].levelGoals : [];
        if (textGoal != null) textGoal.Content = string.Concat(goals.Select(PanelChapterGoal_new.GoalText));
    }

    /// <summary>
    /// Redraws from the current selection, and also runs after a tab change. The order matters:
    /// team slots are settled before the portraits, and the buttons are reset before the pet offer.
    /// </summary>
    public void UpdateDisplay()
    {
        var data = Data;
        int p = Page;
        for (int j = 0; j < Tabs; j++)
        {
            int level = p * Tabs + j;
            if (imgChapter[j] != null && level < spChapter.Length && spChapter[level] != null) imgChapter[j]!.Sprite = spChapter[level];
        }
        PanelSelectChapter.OnlyStatus(gObjSelect, chapterIndex, true);
        ShowDrops(data);
        UpdateBox();
        var model = At(player, playerI);
        if (model != null && model.Transform.ChildCount > 0 && model.Transform.GetChild(0).ChildCount > 0)
        {
            var part = model.Transform.GetChild(0).GetChild(0).SceneObject;
            // Switching the part off and on again makes it go through its enable step anew.
            part.SetActive(false);
            part.SetActive(true);
        }
        var hero = data._savePlayers[data.curPlayerI];
        objRedWarning?.SetActive(hero.level < HeroLevelLimit(data.curPlayerI, hero.level));
        PutCurrentHeroFirst(data);
        playerI = data.curPlayerI;
        if (img_Roles[0] != null) img_Roles[0]!.Sprite = ImageManager.ItemSprite(data.GetPlayerItemId(data.curPlayerArray[0]));
        // A negative partner slot means nobody is there, and the second portrait is left as it is.
        if (data.curPlayerArray[1] >= 0 && img_Roles[1] != null) img_Roles[1]!.Sprite = ImageManager.ItemSprite(data.GetPlayerItemId(data.curPlayerArray[1]));
        imaDiamond?.SetActive(false);
        textLevelBtn?.SceneObject.SetActive(true);
        // Comes after the reset above, since an offer replaces the level button with the diamond
        // price.
        if (PetOffer(data) is int offered) ShowPetOffer(offered);
        if (curPowerNum != null) curPowerNum.Content = string.Format("当前战力：{0}", GearSpend.PowerOf(data.curPlayerI));
        if (recommendPowerNum != null) recommendPowerNum.Content = string.Format("推荐战力：{0}", RecommendPower(data));
    }

    /// <summary>
    /// The current hero leads the team. A partner that is the current hero swaps into the lead's
    /// old place, as the picker does, so one hero never fills both slots.
    /// </summary>
    public static void PutCurrentHeroFirst(DataManager data)
    {
        var slots = data.curPlayerArray;
        int current = data.curPlayerI, old = slots[0];
        // Slots 2 and 5 with current hero 5 become 5 and 2. With current hero 7 they become 7 and
        // 5, and hero 2 leaves the team.
        if (old == current) return;
        if (slots[1] == current) slots[1] = old;
        slots[0] = current;
    }

    /// <summary>
    /// Gives 0 when the level is not in the table, which a power of zero or more never falls below,
    /// so no warning appears.
    /// </summary>
    public static int RecommendPower(DataManager data)
    {
        var infors = LevelManger.Instance?.levelInfors;
        int i = data.selectChapterI;
        return infors != null && i >= 0 && i < infors.Length ? infors[i].RecommendPower : 0;
    }

    /// <summary>
    /// The limit is 0 when the table has no row. Comparisons of level &lt; limit then fail, so the
    /// hero is treated as unable to level up.
    /// </summary>
    private static int HeroLevelLimit(int hero, int level)
        => ConfigData.Instance().roleConfigData.TryGetValue(hero, out var rows) && rows.TryGetValue(level, out var row) ? row.levelLimit : 0;

    private void ShowDrops(DataManager data)
    {
        foreach (var cell in items) cell?.SceneObject.SetActive(false);
        if (textItemTitle != null) textItemTitle.Content = "掉落奖励";
        var list = PanelChapterGoal_new.DropList(data);
        if (string.IsNullOrEmpty(list)) return;
        var entries = list.Split(';', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < entries.Length && i < items.Count; i++)
        {
            // Entries keep their own cell: an unreadable second entry leaves cell 1 hidden, and
            // the third still goes to cell 2.
            if (!DropEntry.TryParse(entries[i], out var drop) || items[i] is not { } cell) continue;
            cell.SceneObject.SetActive(true);
            cell.SetInit(drop.Item, -1);
            // The title mentions chance once an entry after the first is shown.
            if (i >= 1 && textItemTitle != null) textItemTitle.Content = "掉落奖励 （有几率）";
        }
    }

    private static T? At<T>(List<T?> list, int i) where T : class => i >= 0 && i < list.Count ? list[i] : null;

    public void ChangeRole()
    {
        // An index outside the list hides every model, and At then returns null, so no animation
        // is played.
        for (int i = 0; i < player.Count; i++) player[i]?.SetActive(i == playerI);
        var shown = At(player, playerI);
        if (shown != null && shown.Transform.ChildCount > 0) shown.Transform.GetChild(0).SceneObject.GetComponent<Animator>()?.Play("OnlyIdle");
        if (RoleName != null) RoleName.Content = ConfigData.Instance().roleConfigData.TryGetValue(playerI, out var rows) && rows.TryGetValue(1, out var row) ? row.name ?? "" : "";
    }

    /// <summary>
    /// Hides the models but keeps playerI, so ChangeRole can bring the same hero back.
    /// </summary>
    public void CloseRole()
    {
        foreach (var model in player) model?.SetActive(false);
    }

    /// <summary>
    /// Writes the name from the pet's level 1 row over the hero's name, or clears it when there is
    /// no row.
    /// </summary>
    public void ChangePet()
    {
        for (int i = 0; i < pet.Count; i++) pet[i]?.SetActive(i == petI);
        if (RoleName != null) RoleName.Content = ConfigData.Instance().petConfigData.TryGetValue(petI, out var rows) && rows.TryGetValue(1, out var row) ? row.name ?? "" : "";
    }

    public void ClosePet()
    {
        foreach (var model in pet) model?.SetActive(false);
    }

    /// <summary>
    /// Redraws only; the chosen tab and the locks stay as they are.
    /// </summary>
    public void RefreshPage() => UpdateDisplay();
}
