/*
 * Leads from the hero screen to the pet, weapon, relic, skill and other panels, and shows the
 * teaser model that is itself a link. The pet and weapon links first require the current hero to
 * be owned, and Refuse returns the player to hero 0 if not. DisplayWeaponHoly chooses the teaser
 * and leaves its choice in the isShowNew flags and the two index fields, which OnClickWeaponHoly
 * reads on a tap. The video offers at the end are held back by daily counts kept in DataManager.
 */
using Lanestrike.Core;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

public partial class PanelSelectZorvane
{
    public const string NotOwnedTip = "当前角色尚未购买！";
    public const string DailyLimitTip = "本日次数已用完";

    private static UIManager Ui => UIManager.mInstance;

    public void OnclickPet()
    {
        MenuSound.Effect(s => s.N_Start);
        // An unowned hero goes no further than this: isTwoRoleChoose decides between the unlock
        // confirmation and the refusal.
        if (!Hero.isHave)
        {
            if (Data.isTwoRoleChoose) OpenUnlock(true);
            else Refuse();
            return;
        }
        var version = Lanestrike.Ui.Version.mInstance;
        // Asked before the teaser models are hidden, so a pet screen that cannot open leaves this
        // one as it was. IsApply skips the question and jumps by its own route.
        if (!version.IsApply && !Ui.CanOpen(EnumUIType.PanelSelectPet)) return;
        AllTrue(weapon, false);
        AllTrue(holy, false);
        if (version.IsApply)
        {
            Ui.CloseUI(EnumUIType.PanelSelectZorvane);
            version.Jump(1);
        }
        else Ui.SwitchUI(EnumUIType.PanelSelectZorvane, EnumUIType.PanelSelectPet);
    }

    public void OnClickWeapon()
    {
        if (!Hero.isHave)
        {
            Refuse();
            return;
        }
        Logment.Instance.SetPageLog(false, "角色界面", "武器按钮", Ui.beforePanelName);
        // Comes before the tutorial is ended, so the guide's step stays active when the weapon
        // screen cannot open.
        if (!Ui.CanOpen(EnumUIType.PanelWeapon)) return;
        if (Ui.IsOpen(EnumUIType.PanelTutorial)) Data.SetEndTeach();
        Ui.SwitchUI(EnumUIType.PanelSelectZorvane, EnumUIType.PanelWeapon);
    }

    public void OnclickHoly()
    {
        Logment.Instance.SetPageLog(false, "角色界面", "神器按钮", Ui.beforePanelName);
        MenuSound.Effect(s => s.exit);
        // The showroom is closed only after the switch has succeeded; otherwise this screen would
        // remain without its 3D stage.
        if (Ui.SwitchUI(EnumUIType.PanelSelectZorvane, EnumUIType.PanelHoly)) LeaveShowroom();
    }

    public void OnclickSkill()
    {
        Logment.Instance.SetPageLog(false, "角色界面", "技能按钮", Ui.beforePanelName);
        MenuSound.Effect(s => s.exit);
        if (!Ui.SwitchUI(EnumUIType.PanelSelectZorvane, EnumUIType.PanelSkill_New)) return;
        // The same condition under which StartRedrawTutorials starts upSkill0, so the step ends
        // once the player has followed it here.
        if (Data.savePassChapterI == 5 && Data._savePlayers[0].saveSkills[0].skillLevel <= 1) Data.SetEndTeach();
        LeaveShowroom();
    }

    public void OnclickTry()
    {
        Ui.SwitchUI(EnumUIType.PanelSelectZorvane, EnumUIType.Panelrole_shiyong);
    }

    public void OnclickDraw()
    {
        MenuSound.Effect(s => s.exit);
        Ui.OpenUI(EnumUIType.PanelDraw);
    }

    public void OnClickAchievement() => Ui.OpenUI(EnumUIType.PanelAchieve);

    public void OnClickGift() => Ui.OpenUI(EnumUIType.PanelGift);

    /// <summary>A tap on the teaser model opens the relic or weapon screen at the teased item.</summary>
    public void OnClickWeaponHoly()
    {
        // DisplayWeaponHoly sets at most one of the two flags. When neither is set, the weapon
        // branch runs with newWeaponI holding the hero's current weapon.
        if (isShowNewHoly && !isShowNewWeapon)
        {
            Logment.Instance.SetPageLog(false, "角色界面", "神器模型", Ui.beforePanelName);
            if (Ui.SwitchUI(EnumUIType.PanelSelectZorvane, EnumUIType.PanelHoly))
            {
                LeaveShowroom();
                Ui.GetUI<PanelHoly>(EnumUIType.PanelHoly)?.OnClickHoly(newHolyI);
            }
        }
        else
        {
            Logment.Instance.SetPageLog(false, "角色界面", "武器模型", Ui.beforePanelName);
            if (Ui.SwitchUI(EnumUIType.PanelSelectZorvane, EnumUIType.PanelWeapon))
                Ui.GetUI<PanelWeapon>(EnumUIType.PanelWeapon)?.OnClickChangeWeapon(newWeaponI);
        }
        UpdateDisplay();
    }

    private static void LeaveShowroom()
    {
        var stage = SelectManager.self;
        if (stage == null) return;
        stage.nowPage = 1;
        stage.Close();
    }

    /// <summary>A hero not owned cannot go on: the toast, back to hero 0 and a redraw.</summary>
    private void Refuse()
    {
        UiRequests.ShowWordTips(NotOwnedTip);
        // Reset before the two calls below, since the redraw takes its hero from this index.
        Data.curPlayerI = 0;
        UpdateDisplay();
        SelectManager.self?.ChangeRole(isUpdate);
    }

    /// <summary>The teaser: the hero's last weapon while not owned, else the highest relic not owned, else the current weapon.</summary>
    public void DisplayWeaponHoly()
    {
        // Everything is cleared first, because the branches below switch on just the one teaser
        // they choose.
        objLineWeapon?.SetActive(false);
        objEffectWeapon?.SetActive(false);
        objLineHoly?.SetActive(false);
        objEffectHoly?.SetActive(false);
        isShowNewWeapon = false;
        isShowNewHoly = false;
        var hero = Hero;
        newWeaponI = hero.weaponI;
        // With three weapons this is index 2, teased while not owned. A hero without weapons gives
        // -1, which the next test skips.
        int last = hero.saveWeapons.Length - 1;
        if (last >= 0 && !hero.saveWeapons[last].isHave)
        {
            isShowNewWeapon = true;
            newWeaponI = last;
            DisplayWeapon(last);
            return;
        }
        var relics = Data._saveHallows;
        // Runs downwards so the highest index wins: with relics 1 and 3 missing, 3 is teased.
        // Empty entries are passed over.
        for (int k = relics.Length - 1; k >= 0; k--)
        {
            if (relics[k] == null || relics[k].isHave) continue;
            isShowNewHoly = true;
            newHolyI = k;
            DisplayHoly(k);
            return;
        }
        DisplayWeapon(hero.weaponI);
    }

    public void DisplayWeapon(int index)
    {
        objLineWeapon?.SetActive(true);
        objEffectWeapon?.SetActive(true);
        InitWeaponHoly(1, index);
    }

    public void DisplayHoly(int index)
    {
        objLineHoly?.SetActive(true);
        objEffectHoly?.SetActive(true);
        InitWeaponHoly(2, index);
    }

    /// <summary>
    /// Kind 1 is a weapon and kind 2 a relic. The weapon models lie in one flat array,
    /// WeaponsPerHero to a hero, so weapon 1 of hero 2 is entry 1 + 2 * 3 = 7; relics are indexed
    /// directly. All models are hidden first, and an index outside the array shows none.
    /// </summary>
    public void InitWeaponHoly(int kind, int index)
    {
        AllTrue(weapon, false);
        AllTrue(holy, false);
        if (kind == 2) At(holy, index)?.SetActive(true);
        else if (kind == 1) At(weapon, index + Data.curPlayerI * WeaponsPerHero)?.SetActive(true);
    }

    public void AllTrue(Lanestrike.Engine.Objects.SceneObject?[] objects, bool on)
    {
        foreach (var o in objects) o?.SetActive(on);
    }

    public void OnClickToWatchVideo()
    {
        var d = Data;
        // With a limit of 5, a count of 4 still allows a video and 5 brings the toast.
        if (d.curHaoLiEveryDayShowCnt >= d.haoLiEveryDayVideoCntConfig)
        {
            UiRequests.ShowWordTips(DailyLimitTip);
            return;
        }
        d.OnVideoGiftPackgeClick((int)VideoWatchPos.HaoLiEveryDayVideo, d.WatchVideoGetAward);
    }

    public void CheckShowLoginVideo()
    {
        // The offer waits while a tutorial is open, so it does not cover the guide.
        if (!Ui.IsOpen(EnumUIType.PanelTutorial) && LoginVideoOnOffer())
        {
            // Counted as the panel opens, so the LoginVideoOnOffer check at the end already
            // includes this showing.
            Data.loginVideoShowTimes++;
            Ui.OpenUI(EnumUIType.PanelLoginVideo);
        }
        // A watched or used-up offer takes its control away at the next tap, not only at the next redraw.
        obj_LoginVideo?.SetActive(LoginVideoOnOffer());
    }

    /// <summary>Today's login videos are not used up, this run has offered it at most three times and a video is there.</summary>
    private static bool LoginVideoOnOffer()
    {
        // loginVideoShowTimes holds the showings so far: 0, 1 and 2 pass, and 3 ends the offers
        // for this run.
        var d = Data;
        return d.curLoginVideoShowCnt < d.loginVideoCntConfig && d.loginVideoShowTimes <= 2 && d.HasAd(VideoWatchPos.LoginVideo);
    }
}
