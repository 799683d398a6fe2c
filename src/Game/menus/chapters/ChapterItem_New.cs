using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>One level tile of the chapter map: its lock, stars, cleared and boss marks, selection marker.</summary>
public class ChapterItem_New : Behaviour
{
    public SceneObject? obj_AllStar;
    public SceneObject?[] obj_stars = new SceneObject?[3];
    public Text? txt_Level;
    public Image? img_bg;
    public SceneObject? obj_Lock;
    public SceneObject? obj_Select;
    public SceneObject? obj_Finish;
    public SceneObject? obj_Boss;
    public int level;

    /// <summary>Whether the tile at running number <paramref name="a"/> (1..40) of page <paramref name="page"/> is locked in a mode.</summary>
    public static bool IsLocked(int mode, int page, int a, int savePassChapterI, int savePassHardChapterI)
        => mode == 1
            ? savePassHardChapterI < a - 2 || savePassChapterI < page * 5 + 4
            : savePassChapterI < a - 2;

    /// <summary>The toast of a click on a locked tile at position <paramref name="k"/> (0..4) of a page.</summary>
    public static string LockedTip(int mode, int page, int k, int savePassChapterI)
    {
        if (k > 0) return string.Format("请先通关第{0}章第{1}关", page + 1, k);
        if (mode != 1) return string.Format("请先通关第{0}章第{1}关", page, 5);
        return savePassChapterI < page * 5 + 4
            ? string.Format("请先通关普通模式第{0}章", page + 1)
            : string.Format("请先通关困难模式第{0}章", page);
    }

    /// <summary>Shows the tile of page <paramref name="chapterNum"/> at 1-based position <paramref name="n"/>.</summary>
    public void Init(int chapterNum, int n)
    {
        var data = DataManager.Instance!;
        var map = PanelSelectChapter_New.instance;
        int mode = map?.currentModel ?? data.selectChapterMode;
        int a = chapterNum * 5 + n;
        int index = a - 1;
        level = n - 1;
        if (img_bg != null && map != null) img_bg.Sprite = At(mode == 1 ? map.sprite_Hards : map.sprite_Normals, 3);
        if (txt_Level != null) txt_Level.Content = (chapterNum + 1) + "_" + n;

        bool locked = IsLocked(mode, chapterNum, a, data.savePassChapterI, data.savePassHardChapterI);
        var stars = mode == 1 ? data.chapterHardStars : data.chapterStars;
        int starCount = index < stars.Length ? stars[index] : 0;
        obj_AllStar?.SetActive(!locked);
        obj_Lock?.SetActive(locked);
        if (!locked) obj_Finish?.SetActive(false);
        obj_Finish?.SetActive(!locked && starCount > 0);
        obj_Select?.SetActive(IsSelected(mode, index, data));
        if (mode == 0)
        {
            var infors = LevelManger.Instance?.levelInfors;
            obj_Boss?.SetActive(infors != null && index < infors.Length && infors[index].chapterType == ChapterType.BossChapter);
        }
        for (int i = 0; i < obj_stars.Length; i++) obj_stars[i]?.SetActive(i < starCount);
    }

    /// <summary>Normal mode marks the selected level; hard mode marks the same selection while that tile is open.</summary>
    private static bool IsSelected(int mode, int index, DataManager data)
        => data.selectChapterI == index
           && (mode == 0 || !IsLocked(1, index / 5, index + 1, data.savePassChapterI, data.savePassHardChapterI));

    /// <summary>A tap on the tile: selects it, then opens the preparation panel or says what must be cleared first.</summary>
    public void OnclickItem()
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        var data = DataManager.Instance!;
        int page = data.selectPlanetI;
        data.selectChapterI = level + page * 5;
        int mode = data.selectChapterMode;
        if (IsLocked(mode, page, page * 5 + level + 1, data.savePassChapterI, data.savePassHardChapterI))
        {
            UiRequests.ShowWordTips(LockedTip(mode, page, level, data.savePassChapterI));
            return;
        }
        var map = PanelSelectChapter_New.instance;
        if (map != null && page >= 0 && page < map.ListPages.Count) map.ListPages[page]?.RefreshPage();
        if (UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial)) data.SetEndTeach();
        UIManager.mInstance.OpenUI(EnumUIType.PanelChapterGoal_New);
    }

    /// <summary>The direct start of a tile: refused for too little power while the hero can still level up.</summary>
    public void RolePowerJudge()
    {
        var data = DataManager.Instance!;
        int hero = data.curPlayerI;
        var infors = LevelManger.Instance?.levelInfors;
        int index = data.selectChapterI;
        if (infors != null && index >= 0 && index < infors.Length)
        {
            int recommended = data.selectChapterMode == 1 ? infors[index].RecommendHardPower : infors[index].RecommendPower;
            int heroLevel = data._savePlayers[hero].level;
            bool canLevelUp = ConfigData.Instance().roleConfigData.TryGetValue(hero, out var rows)
                && rows.TryGetValue(heroLevel, out var row) && heroLevel < row.levelLimit;
            if (DataManager.fighterPower[hero] < recommended && canLevelUp && data.savePassChapterI >= 0)
            {
                UiRequests.ShowWordTips("战斗力不足");
                return;
            }
        }
        StartGame();
    }

    /// <summary>Spends a stamina point and starts the tile's level, or opens the stamina page when none is left.</summary>
    public void StartGame()
    {
        var data = DataManager.Instance!;
        bool paid = EnargyManager.self?.updateEnargy(-1) == true;
        if (!paid && !Ui.Version.mInstance.IsApply)
        {
            UIManager.mInstance.OpenUI(EnumUIType.PanelTanChu);
            UIManager.mInstance.GetUI<PanelTanChu>(EnumUIType.PanelTanChu)?.Init(3);
            return;
        }
        UIManager.mInstance.CloseUI(EnumUIType.PanelChapterGoal_New);
        UIManager.mInstance.CloseUI(EnumUIType.PanelSelectChapter_New);
        LevelManger.Instance?.loadGameLevel(level + data.selectPlanetI * 5);
    }

    private static Lanestrike.Engine.UI.Sprites.Sprite? At(Lanestrike.Engine.UI.Sprites.Sprite?[] list, int i) => i < list.Length ? list[i] : null;
}
