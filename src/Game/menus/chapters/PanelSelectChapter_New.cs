/*
 * Shows one page of levels at a time and keeps the page, mode and chest state in step. OnEnable
 * picks the page from the last cleared level, holds input off briefly and draws the page;
 * AfterEntry then restores input and starts any tutorial step that is due. Arrows, mode buttons
 * and strip scrolling change currentPage or the mode and go through RefreshPage, then SelectPage,
 * which writes the page to the shared progress data, moves map and strip, and recounts stars in
 * initBox. The chest methods rely on that count and on the recorded page and mode, so a refresh
 * must come before them.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>
/// The chapter map: 8 pages of 5 level tiles in normal or hard mode, a star chest per page and
/// mode that opens at 15 stars, and the entries of the gold and boss dungeons. It only selects:
/// the chosen level, page and mode go into the progress record for the panels opened next.
/// </summary>
public class PanelSelectChapter_New : Behaviour
{
    public const int Pages = 8;
    public const int ChestStars = 15;

    /// <summary>The contents of one page's star chest.</summary>
    public sealed class BoxItem
    {
        public List<CostItemNum> reward = new();
    }

    /// <summary>
    /// The panel that woke last. OnDestroy clears it only if it still points to the panel being
    /// destroyed, so a newer panel's entry survives.
    /// </summary>
    public static PanelSelectChapter_New? instance;

    public Sprite?[] sprite_Normals = new Sprite?[5];
    public Sprite?[] sprite_Hards = new Sprite?[5];
    public SceneObject? obj_GoldLevel;
    public SceneObject? obj_RescoureLevel;
    public Text? txt_CurrentModel;
    public Image? img_Top;
    public Image? img_CurrentModel;
    public Image? img_bottom;
    public Image? img_exit;
    public List<Text?> txt_chapters = new();
    public List<Text?> txt_chaptersName = new();
    /// <summary>
    /// Entry 0 colours the pages not shown, entry 1 the current page.
    /// </summary>
    public Color[] colorArray = { new(0.7f, 0.72f, 0.78f), new(0.95f, 0.76f, 0.3f) };
    /// <summary>
    /// 0 for normal, 1 for hard. It picks the sprites, while stars and chests read
    /// selectChapterMode from the progress data, so SetMode writes both.
    /// </summary>
    public int currentModel;
    public int currentPage;
    public List<ChapterPage?> ListPages = new();
    public Transform? mapTrans;
    public float mapsWidth = -850f;
    /// <summary>
    /// Strip position of each page, in rising order; PageOfStrip depends on that order.
    /// </summary>
    public float[] scroValues = new float[Pages];
    public float initWidth;
    public ScrollRect? bottomScro;
    public Image? sliderBox;
    public Text? txt_CurBox;
    public Text? txt_explain;
    public SceneObject? btn_Left;
    public SceneObject? btn_right;
    /// <summary>
    /// Index of the level that must be cleared, counted from 0 across all pages, as is the one for
    /// the gold dungeon.
    /// </summary>
    public int unlockResLevel;
    public int unlockGoldLevel;
    public SceneObject? obj_Reslock;
    public SceneObject? obj_Goldlock;
    public TeachStep? teachGold0;
    public TeachStep? teachRes0;
    public TeachStep? startGame1;
    public bool firstEnter;
    public SceneObject? panelBox;
    public Image? imgPercent;
    public Image? imgStarBar2;
    public Text? textCue;
    public Text? textReceive;
    public Text? textStarCount;
    public List<BoxItem> boxItem = new();
    public List<BoxItem> boxHardItem = new();
    public List<Item?> item = new();
    /// <summary>
    /// Stars of the shown page and mode, filled in by initBox and read by the chest methods without
    /// a recount.
    /// </summary>
    public int starNum;
    /// <summary>
    /// True while the code itself moves the page or strip, so that OnChangeScroll ignores the
    /// scroll events this causes.
    /// </summary>
    public bool isOnclick;


    static PanelSelectChapter_New() => World.RegisterStaticReset(typeof(PanelSelectChapter_New), () => instance = null);

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private static DataManager Data => DataManager.Instance!;

    private UISystem Input => World.GetSystem<UISystem>();

    protected override void OnEnable()
    {
        var data = Data;
        data.OpenScreenAdvertisement(3);
        currentModel = 0;
        data.selectChapterMode = 0;
        isOnclick = true;
        firstEnter = true;
        if (mapTrans != null) initWidth = mapTrans.LocalPosition.X;
        int s = data.savePassChapterI;
        int m = data.ChapterMaxNum;
        // Preselects the level after the last cleared one, capped at the last level: with 40
        // levels, -1 gives 0, 12 gives 13, and 39 stays 39.
        data.selectChapterI = s == m - 1 || s == m ? m - 1 : s + 1;
        // Page of that next level, five to a page: last cleared 12 gives 13 / 5 = 2, the third
        // page. Once all 40 are cleared it stays on page 7.
        currentPage = s + 1 > Pages * 5 - 1 ? Pages - 1 : (s + 1) / 5;
        UIManager.mInstance.AddBackAction(this, OnClickBack);
        // Input and the back key stay off until AfterEntry, so no press can change the page before
        // the tutorial step is placed on it.
        Input.InputEnabled = false;
        if (UIStart.instance != null) UIStart.instance.isBack = false;
        // Real time: an advert shown on entry holds the pause, and its × must still take the press.
        Tool.SetCoroutine(this, AfterEntry, 0.2f, true);
        RefreshPage(false);
        isOnclick = false;
    }

    protected override void OnDisable()
    {
        // Restores input here as well, so closing the panel before AfterEntry has run can't leave
        // the game without input.
        Input.InputEnabled = true;
        if (UIStart.instance != null) UIStart.instance.isBack = true;
    }

    private void AfterEntry()
    {
        Input.InputEnabled = true;
        var data = Data;
        int s = data.savePassChapterI;
        // These steps start when the last cleared level is exactly the unlocking one and the
        // dungeon has no first star yet.
        if (s == unlockResLevel && data.isBossFirstStar == 0) data.SetStartTeach(teachRes0);
        if (s == unlockGoldLevel && data.isGoldFirstStar == 0) data.SetStartTeach(teachGold0);
        // Up to index 2 the next level lies on page 0, so s + 1 is both the level number and the
        // tile's place in the page's list. The count check covers a page with fewer tiles.
        if (s <= 2 && startGame1 != null && currentPage < ListPages.Count && ListPages[currentPage] is { } page && s + 1 < page.listChapter.Count)
        {
            startGame1.Place(page.listChapter[Math.Max(0, s + 1)].Transform);
            data.SetStartTeach(startGame1);
        }
        if (UIStart.instance != null) UIStart.instance.isBack = true;
    }

    private void Click() => SoundManager.self?.SetEffectAC(SoundManager.self.exit);

    public void OnclickEasy() => SetMode(0);

    public void OnclickHard() => SetMode(1);

    private void SetMode(int mode)
    {
        Click();
        currentModel = mode;
        // Must be written before the refresh, which counts stars from the recorded mode.
        Data.selectChapterMode = mode;
        RefreshPage(true);
    }

    public void OnclickLeft()
    {
        Click();
        if (currentPage <= 0) return;
        // Holds off OnChangeScroll until the map's half-second slide ends, when the callback in
        // SelectPage clears it.
        currentPage--;
        isOnclick = true;
        RefreshPage(true);
    }

    public void OnclickRight()
    {
        Click();
        if (currentPage >= Pages - 1) return;
        currentPage++;
        isOnclick = true;
        RefreshPage(true);
    }

    /// <summary>The page strip snaps to the page its position falls in.</summary>
    public void OnChangeScroll(Vector2 _)
    {
        if (isOnclick || bottomScro == null) return;
        // The first scroll event let through after entry isn't taken as a drag: it only puts the
        // strip on the page chosen in OnEnable.
        if (firstEnter)
        {
            firstEnter = false;
            bottomScro.HorizontalNormalizedPosition = scroValues[currentPage];
            return;
        }
        int page = PageOfStrip(bottomScro.HorizontalNormalizedPosition, scroValues);
        currentPage = page;
        // Setting the position can raise another scroll event, so the flag keeps this method from
        // answering its own snap.
        isOnclick = true;
        bottomScro.HorizontalNormalizedPosition = scroValues[page];
        isOnclick = false;
        RefreshPage(true);
    }

    /// <summary>
    /// The page of a normalized strip position: the last page whose position it has reached. A position
    /// read back from the strip a rounding error short of a page's counts as that page.
    /// </summary>
    public static int PageOfStrip(float q, float[] values)
    {
        const float rounding = 1e-4f;
        // With pages at 0, 0.5 and 1, a read-back of 0.49995 becomes 0.50005 and counts as page 1,
        // while 0.49 stays on page 0. Positions before the first page also give 0, and those past
        // the end give the last page.
        q += rounding;
        if (values.Length < 2 || q < values[1]) return 0;
        for (int k = 1; k < values.Length - 1; k++)
            if (q >= values[k] && q < values[k + 1]) return k;
        return values.Length - 1;
    }

    public void RefreshPage(bool isMove)
    {
        var sprites = currentModel == 1 ? sprite_Hards : sprite_Normals;
        if (txt_CurrentModel != null) txt_CurrentModel.Content = currentModel == 1 ? "困难" : "普通";
        SetSprite(img_Top, sprites, 0);
        SetSprite(img_CurrentModel, sprites, 1);
        SetSprite(img_bottom, sprites, 2);
        SetSprite(img_exit, sprites, 4);
        var data = Data;
        obj_Reslock?.SetActive(data.savePassChapterI < unlockResLevel);
        obj_Goldlock?.SetActive(data.savePassChapterI < unlockGoldLevel);
        SelectPage(isMove);
    }

    private void SelectPage(bool isMove)
    {
        btn_Left?.SetActive(currentPage > 0);
        btn_right?.SetActive(currentPage < Pages - 1);
        var data = Data;
        // ChestClaimed and ChestRewards look up the chest by this recorded page, not by
        // currentPage.
        data.selectPlanetI = currentPage;
        if (mapTrans != null)
        {
            // Each page shifts the map by one page width from its starting point: page 2 lies at
            // initWidth - 1700 with the default width.
            float x = initWidth + mapsWidth * currentPage;
            if (isMove) mapTrans.LocalMoveXTo(x, 0.5f).WhenComplete(() => isOnclick = false);
            else mapTrans.SetLocalPositionX(x);
        }
        if (bottomScro != null)
        {
            // The old value is put back rather than false, since an arrow press may have set it to
            // last until the slide ends.
            bool was = isOnclick;
            isOnclick = true;
            bottomScro.HorizontalNormalizedPosition = scroValues[currentPage];
            isOnclick = was;
        }
        for (int i = 0; i < Pages; i++)
        {
            if (i < txt_chaptersName.Count && txt_chaptersName[i] is { } name)
            {
                name.Content = i < data.ChapterName.Length ? data.ChapterName[i] : "";
                name.Color = colorArray[i == currentPage ? 1 : 0];
            }
            if (i < txt_chapters.Count && txt_chapters[i] is { } number) number.Color = colorArray[i == currentPage ? 1 : 0];
        }
        if (currentPage < ListPages.Count) ListPages[currentPage]?.RefreshPage();
        initBox();
    }

    /// <summary>Stars of the shown page in the current mode, out of 15.</summary>
    public void initBox()
    {
        var data = Data;
        var stars = data.selectChapterMode == 1 ? data.chapterHardStars : data.chapterStars;
        starNum = 0;
        // Page 2 adds up levels 10 to 14; the length check lets a shorter star array count as far
        // as it goes.
        for (int i = currentPage * 5; i < currentPage * 5 + 5 && i < stars.Length; i++) starNum += stars[i];
        if (txt_CurBox != null) txt_CurBox.Content = starNum + "/" + ChestStars;
        if (sliderBox != null) sliderBox.FillAmount = starNum / (float)ChestStars;
    }

    private bool ChestClaimed()
    {
        var data = Data;
        var flags = data.selectChapterMode == 1 ? data.receiveHardBox : data.receiveBox;
        // A page beyond the flag array counts as unclaimed.
        return data.selectPlanetI < flags.Length && flags[data.selectPlanetI];
    }

    private List<CostItemNum> ChestRewards()
    {
        var chests = Data.selectChapterMode == 1 ? boxHardItem : boxItem;
        int page = Data.selectPlanetI;
        // A page without a configured chest yields an empty list, so callers can loop without a
        // null check.
        return page >= 0 && page < chests.Count ? chests[page].reward : new List<CostItemNum>();
    }

    public void OnClickBox()
    {
        Click();
        Logment.Instance.SetPageLog(false, "选关界面", "宝箱按钮", UIManager.mInstance.beforePanelName);
        panelBox?.SetActive(true);
        // While the chest is open, back should close the chest and not the whole panel;
        // OnClickBoxBack removes this action again.
        UIManager.mInstance.AddBackAction(this, OnClickBoxBack);
        if (imgPercent != null) imgPercent.FillAmount = starNum / (float)ChestStars;
        if (imgStarBar2 != null) imgStarBar2.FillAmount = starNum / (float)ChestStars;
        if (textStarCount != null) textStarCount.Content = starNum < ChestStars ? string.Format("{0}/{1}", starNum, ChestStars) : "";
        if (txt_explain != null) txt_explain.Content = "";
        var rewards = ChestRewards();
        for (int i = 0; i < item.Count; i++)
        {
            // The cells are reused for every chest: each is filled from the reward of the same
            // index, and those beyond the reward list are hidden. Rewards beyond the last cell
            // aren't displayed.
            if (item[i] is not { } cell) continue;
            if (i < rewards.Count)
            {
                cell.SetInit(rewards[i].itemType, rewards[i].num);
                cell.SceneObject.SetActive(true);
            }
            else cell.SceneObject.SetActive(false);
        }
        UpdateBox();
    }

    public void UpdateBox()
    {
        string cue, receive;
        // Three states: full and claimed, full and ready, or short of stars. With 11 stars the cue
        // asks for 15 - 11 = 4 more.
        if (starNum >= ChestStars)
        {
            bool claimed = ChestClaimed();
            cue = claimed ? "奖励已被领取" : "点击确定领取奖励";
            receive = claimed ? "已领取" : "确定";
        }
        else
        {
            cue = string.Format("还差{0}颗星星即可领取奖励", ChestStars - starNum);
            receive = "不可领取";
        }
        if (textCue != null) textCue.Content = cue;
        if (textReceive != null) textReceive.Content = receive;
    }

    public void OnClickBoxBack()
    {
        panelBox?.SetActive(false);
        UIManager.mInstance.RemoveBackAction(this, OnClickBoxBack);
    }

    /// <summary>Claims the shown page's chest of the current mode once it has 15 stars.</summary>
    public void OnClickReceive()
    {
        // The same button only closes the chest when it is short of stars or already claimed,
        // which also prevents a second grant.
        if (starNum < ChestStars || ChestClaimed())
        {
            OnClickBoxBack();
            return;
        }
        var data = Data;
        var granted = new List<itemGet>();
        foreach (var reward in ChestRewards())
        {
            data.AddGameItem(reward.itemType, reward.num);
            granted.Add(new itemGet(reward.itemType, reward.num));
        }
        // The panel is opened before it is fetched, so that there is one to fill with the granted
        // items.
        UIManager.mInstance.OpenUI(EnumUIType.PanelGetNew);
        UIManager.mInstance.GetUI<PanelGetNew>(EnumUIType.PanelGetNew)?.InitGetNewObj(granted.ToArray());
        var flags = data.selectChapterMode == 1 ? data.receiveHardBox : data.receiveBox;
        // The claim is marked before saving, so the save holds the rewards and the flag together.
        if (data.selectPlanetI < flags.Length) flags[data.selectPlanetI] = true;
        data.SetSaveData();
        UpdateBox();
        OnClickBoxBack();
    }

    public void OnclickGoldLevel() => OpenDungeon(obj_Goldlock, unlockGoldLevel, "金币关按钮", EnumUIType.PanelGold_new);

    public void OnclickResLevel() => OpenDungeon(obj_Reslock, unlockResLevel, "boss关按钮", EnumUIType.PanelBoss_new);

    private void OpenDungeon(SceneObject? lockOverlay, int unlock, string button, EnumUIType panel)
    {
        Click();
        Logment.Instance.SetPageLog(false, "选关界面", button, UIManager.mInstance.beforePanelName);
        // The lit entry answers its step, whether or not its dungeon can open yet.
        if (UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial)) Data.SetEndTeach();
        // The lock is read from the overlay that RefreshPage switches, and an entry without an
        // overlay counts as open. Otherwise the tip names page and level counted from 1: index 12
        // gives 12 / 5 + 1 = 3 and 12 % 5 + 1 = 3, shown as 3_3.
        if (lockOverlay == null || !lockOverlay.ActiveInHierarchy) UIManager.mInstance.OpenUI(panel);
        else UiRequests.ShowWordTips(string.Format("通关后{0}_{1}后解锁", unlock / 5 + 1, unlock % 5 + 1));
    }

    public void OnClickBack()
    {
        Click();
        UIManager.mInstance.SwitchUI(EnumUIType.PanelSelectChapter_New, EnumUIType.PanelSelectZorvane);
    }

    private static void SetSprite(Image? image, Sprite?[] sprites, int i)
    {
        // A missing or empty sprite entry leaves the image as it was, so incomplete sprite sets
        // don't blank the screen.
        if (image != null && i < sprites.Length && sprites[i] != null) image.Sprite = sprites[i];
    }
}
