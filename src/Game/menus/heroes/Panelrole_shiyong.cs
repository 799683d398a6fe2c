/*
 * Drives the hero trial page from a hero index and save record captured when the panel is enabled.
 * OnEnable resets the skill choice to 0 and starts the showroom's skill set, and OnDisable ends
 * it, so the two must stay paired. A skill click or a finished video changes state first and then
 * calls RefreshPage, which redraws the widgets from that state. The chosen skill is held twice, in
 * curIndex for the widgets and in SelectManager.CurSKill for the stage, and both must change
 * together.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The hero trial screen: previews the selected hero's three skills on the showroom's preview
/// model and offers the hero for sale, or lent for one game by a video.
/// </summary>
public class Panelrole_shiyong : Behaviour
{
    public const int SkillCount = 3;

    public Image?[] SkillIcons = new Image?[SkillCount];
    public Text?[] txt_SkillNames = new Text?[SkillCount];
    public Text? txt_RoleName;
    public Text? txt_ShiYong;
    public SceneObject? obj_Video;
    public SceneObject? obj_Buy;
    public BtnShowCost? showCost_buy;
    public SceneObject?[] obj_Selects = new SceneObject?[SkillCount];

    public int curIndex;
    public int curZorvane;
    public DataManager.SavePlayer? curRole;

    private static DataManager Data => DataManager.Instance!;
    private static UIManager Ui => UIManager.mInstance;

    protected override void OnEnable()
    {
        curIndex = 0;
        curZorvane = Data.curPlayerI;
        curRole = Data._savePlayers[curZorvane];
        var stage = SelectManager.self;
        if (stage != null) stage.CurSKill = 0;
        Ui.AddBackAction(this, OnclickExit);
        stage?.StartSkill();
        RefreshPage();
    }

    protected override void OnDisable()
    {
        SelectManager.self?.ExitSkill();
        Ui.RemoveBackAction(this, OnclickExit);
    }

    public void RefreshPage()
    {
        var role = curRole ?? Data._savePlayers[curZorvane];
        // A hero beyond the sprite table, or without an entry in it, gets an empty list here, so
        // the loop clears its icons instead of leaving the previous hero's.
        var sprites = curZorvane < Data.playerSkillSprite.Length ? Data.playerSkillSprite[curZorvane]?.normalSkillSprites ?? [] : [];
        for (int i = 0; i < SkillCount; i++)
        {
            if (SkillIcons[i] != null) SkillIcons[i]!.Sprite = i < sprites.Length ? sprites[i] : null;
            if (txt_SkillNames[i] != null)
                txt_SkillNames[i]!.Content = GearRows.SkillCost(curZorvane, i, role.saveSkills[i].skillLevel)?.name ?? "";
            obj_Selects[i]?.SetActive(i == curIndex);
        }
        obj_Buy?.SetActive(!role.isHave);
        obj_Video?.SetActive(!role.isHave && Data.HasAd(VideoWatchPos.PanelShiYong));
        var price = Payment.Instance.GetPayConfigItem((ItemIdEnum)Data.GetPlayerItemId(curZorvane), 1, DealPayReason.购买, false);
        showCost_buy?.RefreshCost(price, "", false);
        var name = GearRows.HeroName(curZorvane, role.level);
        if (txt_ShiYong != null) txt_ShiYong.Content = "看完视频后，可试用" + name + "1次";
        if (txt_RoleName != null) txt_RoleName.Content = name;
    }

    /// <summary>Previews skill i at once, also when it is the one already playing.</summary>
    public void OnclickSkill(int i)
    {
        MenuSound.Effect(s => s.exit);
        curIndex = i;
        var stage = SelectManager.self;
        if (stage != null) stage.CurSKill = i;
        if (UIRoleSkill.instance is { } preview) preview.time = preview.timeCd;
        RefreshPage();
    }

    public void OnclickVideo()
        => Data.OnVideoGiftPackgeClick((int)VideoWatchPos.PanelShiYong, pos =>
        {
            if (pos != VideoWatchPos.PanelShiYong) return;
            Lend(Data, curZorvane);
            Data.SetSaveData();
            // The panel may be closed by the time this callback runs, so the loan is stored and
            // saved first and the page is redrawn only while it is still active.
            if (SceneObject.ActiveInHierarchy) RefreshPage();
        });

    /// <summary>
    /// Lends the hero for one game: it takes slot 0 when that is empty or holds a hero not owned,
    /// else slot 1 when that holds a hero not owned; otherwise no slot changes.
    /// </summary>
    public static void Lend(DataManager data, int hero)
    {
        // RoleItem.Choose accepts a hero that is not owned only when its id equals TryPlayerId, so
        // the lent hero can still be picked by hand when no slot changes below.
        data.TryPlayerId = hero;
        var slots = data.curPlayerArray;
        bool Unowned(int h) => h >= 0 && h < data._savePlayers.Length && !data._savePlayers[h].isHave;
        // With hero 0 owned, lending hero 3 turns [-1, -1] into [3, -1] but leaves [0, -1] alone,
        // because an empty second slot is not filled.
        if (slots[0] < 0 || Unowned(slots[0])) slots[0] = hero;
        else if (slots[1] >= 0 && Unowned(slots[1])) slots[1] = hero;
    }

    public void OnclickBuy()
    {
        MenuSound.Effect(s => s.exit);
        // The skill camera is off while the purchase dialog is up; the callback given to the
        // dialog turns it on again before redrawing and leaving.
        SelectManager.self?.cameraSkill?.SetActive(false);
        PanelCalls.Open<PanelIsBuy>(EnumUIType.PanelIsBuy, dialog => dialog.SetBuy(1, Data.curPlayerI, () =>
        {
            SelectManager.self?.cameraSkill?.SetActive(true);
            RefreshPage();
            OnclickExit();
        }, false, PanelType.PanelSelectZorvane));
        Logment.Instance.SetPageLog(false, "角色试用界面", "购买按钮", Ui.beforePanelName);
    }

    public void OnclickExit()
    {
        MenuSound.Effect(s => s.exit);
        Ui.SwitchUI(EnumUIType.Panelrole_shiyong, EnumUIType.PanelSelectZorvane);
    }
}
