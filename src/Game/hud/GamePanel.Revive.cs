/*
 * Runs what happens on the battle HUD when the hero dies or the game is paused. Dead starts a
 * countdown and a red flash side by side; both poll isRevive, which Revive sets for the free, paid
 * and video revives alike. If nobody revives, the countdown fails the level and swaps this panel
 * for the failure screen. Pausing takes a hold and registers a back action, and the handlers that
 * resume or leave must give both back.
 */
using System.Collections;
using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.UI;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Sdk;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

public partial class GamePanel
{
    public const int RevivePriceStep = 100;
    public const int MaxReviveTime = 3;
    public const string FreeReviveCaption = "本次复活免费";
    public const string ReviveCaption = "{0}钻石复活";
    public const string DailyVideoReviveUsedTip = "今日免费复活次数已用完";
    public const string LevelVideoReviveUsedTip = "本关免费复活次数已用完";
    public const float RedFlashSpeed = 2f;

    public SceneObject? tfPause;
    public SceneObject? tfExit;
    public SceneObject? tfRevive;
    public SceneObject? btnPause;
    /// <summary>
    /// Slot t - 1 shows count t, so the countdown begins at slot 9 and stops before slot 0.
    /// </summary>
    public SceneObject?[] countDown = new SceneObject?[10];
    /// <summary>
    /// Ends CountDownRoutine and RedFlash once true, so it has to be cleared before Dead starts
    /// them again.
    /// </summary>
    public bool isRevive;
    public SceneObject? obj_freeReviveBtn_watchVideo;
    public Text? textRevive;
    public SceneObject? obj_reviveCost;
    /// <summary>
    /// Price multiplier, raised only by paid revives and capped at MaxReviveTime: the prices run
    /// 100, 200, 300 and then stay at 300.
    /// </summary>
    public int reviveTime = 1;
    /// <summary>
    /// Makes the next OnClickRevive free. Dead sets it, and the click that uses it clears it.
    /// </summary>
    public bool isCanSetDeadTeach;
    public SceneObject? objDeadUpgrade;
    public Image? imgRed;
    public bool isClickExit;

    /// <summary>Pause holds this panel took itself and has not given back yet; a closing HUD gives them all back.</summary>
    public int PauseHolds => UIManager.mInstance.PauseHolds(this);

    private void HoldPause() => UIManager.mInstance.HoldPause(this);

    private void ReleasePause() => UIManager.mInstance.ReleasePause(this);

    // ---- death and revive ----

    /// <summary>The hero's dying state: sound, every input released, HUD hidden, then the revive screen.</summary>
    public void ChargingBeforeDead()
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.ef_dead);
        isRevive = false;
        AllPressUp();
        HideAllUI(true);
        Dead();
    }

    /// <summary>Shows the revive screen with its price and starts the countdown and the red flash.</summary>
    public void Dead()
    {
        var data = Data;
        tfRevive?.SetActive(true);
        obj_freeReviveBtn_watchVideo?.SetActive(data.HasAd(VideoWatchPos.ReviveVideo));
        for (int i = 0; i <= 8 && i < countDown.Length; i++) countDown[i]?.SetActive(false);
        var hero = data._savePlayers[data.curPlayerI];
        // A hero already at the level limit has nothing to upgrade, so this lesson is passed over
        // and the revive keeps its price.
        if (data.isNoDead && hero.isHave && hero.level < LevelLimitOf(data.curPlayerI)) isCanSetDeadTeach = true;
        SoundManager.self?.SetPlayBgAC(false);
        StartRoutine(CountDownRoutine());
        StartRoutine(RedFlash());
        if (isCanSetDeadTeach)
        {
            // The tutorial death is free whatever the hero's level, so it never shows a price.
            obj_reviveCost?.SetActive(false);
            // Only a hero still at level 1 is pointed to the upgrade; the free revive itself does
            // not depend on this.
            if (hero.level <= 1) data.SetStartTeach(tutorialReviveUpgrade);
            if (textRevive != null) textRevive.Content = FreeReviveCaption;
        }
        else
        {
            obj_reviveCost?.SetActive(true);
            if (textRevive != null) textRevive.Content = string.Format(CultureInfo.InvariantCulture, ReviveCaption, RevivePrice);
        }
    }

    /// <summary>What the next paid revive costs in diamonds.</summary>
    public int RevivePrice => reviveTime * RevivePriceStep;

    /// <summary>
    /// Gives 0 when the config has no row for the hero's level, so the callers' "level &lt; limit"
    /// tests fail and no upgrade is offered.
    /// </summary>
    private static int LevelLimitOf(int hero)
    {
        var rows = ConfigData.Instance().roleConfigData;
        int level = Data._savePlayers[hero].level;
        return rows.TryGetValue(hero, out var byLevel) && byLevel.TryGetValue(level, out var row) ? row.levelLimit : 0;
    }

    /// <summary>
    /// Counts from 10 down to 2, one step a second, and ends when t reaches 1, nine waits after the
    /// start. At t = 9, for example, slot 9 goes off and slot 8 comes on.
    /// </summary>
    private IEnumerator CountDownRoutine()
    {
        int t = 10;
        countDown.ElementAtOrDefault(9)?.SetActive(true);
        t = TickOrEnd(t);
        while (true)
        {
            yield return new WaitForSeconds(1f);
            t--;
            if (t <= 1) break;
            countDown.ElementAtOrDefault(t)?.SetActive(false);
            countDown.ElementAtOrDefault(t - 1)?.SetActive(true);
            // After a revive this makes t 1, so the following step takes it to 0 and leaves the
            // loop through the same exit as a finished count.
            t = TickOrEnd(t);
        }
        // Dead turned the background music off; it comes back here whether the hero revived or the
        // level failed.
        SoundManager.self?.SetPlayBgAC(true);
        if (isRevive) yield break;
        if (GameManager.Instance != null) GameManager.Instance.gamestate = GameState.Failed;
        UIManager.mInstance.CloseUI(EnumUIType.GamePanel);
        UIManager.mInstance.OpenUI(EnumUIType.PanelFailure_New);
    }

    /// <summary>The tick of a shown digit; after a revive the countdown ends on its next step instead.</summary>
    private int TickOrEnd(int t)
    {
        if (isRevive) return 1;
        SoundManager.self?.SetEffectAC(SoundManager.self.revive);
        return t;
    }

    /// <summary>
    /// Fades the overlay between alpha 1 and 0 at RedFlashSpeed per second, so each way takes half
    /// a second. isRevive is tested only at the ends of a fade, so a revive lets the current fade
    /// finish before the overlay is hidden.
    /// </summary>
    private IEnumerator RedFlash()
    {
        var group = imgRed?.GetComponent<CanvasGroup>();
        if (imgRed == null || group == null) yield break;
        imgRed.SceneObject.SetActive(true);
        group.Alpha = 1;
        while (!isRevive)
        {
            while (group.Alpha > 0)
            {
                yield return null;
                group.Alpha = MathF.Max(0, group.Alpha - RedFlashSpeed * World.Time.DeltaTime);
            }
            if (isRevive) break;
            while (group.Alpha < 1)
            {
                yield return null;
                group.Alpha = MathF.Min(1, group.Alpha + RedFlashSpeed * World.Time.DeltaTime);
            }
        }
        imgRed.SceneObject.SetActive(false);
    }

    public void OnClickRevive()
    {
        var data = Data;
        if (isCanSetDeadTeach)
        {
            isCanSetDeadTeach = false;
            // Dead needs isNoDead to grant the free revive, so clearing and saving it here keeps
            // the lesson from coming up at the next death.
            data.isNoDead = false;
            data.SetSaveData();
            data.SetEndTeach();
            Revive();
            data.curReviveNum++;
        }
        else
        {
            int cost = RevivePrice;
            int diamonds = Payment.Instance.GetItem(ItemIdEnum.ZuanShi)?.Count ?? 0;
            if (diamonds >= cost)
            {
                Payment.Instance.UseItem(ItemIdEnum.ZuanShi, cost, (ItemIdEnum)data.GetPlayerItemId(data.curPlayerI));
                Revive();
                // Raised after the payment, so this revive cost the price shown and the next one
                // costs a step more.
                if (reviveTime < MaxReviveTime) reviveTime++;
                data.curReviveNum++;
            }
            else
            {
                var ui = UIManager.mInstance;
                ui.OpenUI(EnumUIType.PanelTanChu);
                // The purchase popup is given only the shortfall: with 150 diamonds against a
                // price of 200 it gets 50. The hero stays dead and the countdown keeps running.
                ui.GetUI<Shop.PanelTanChu>(EnumUIType.PanelTanChu)?.InitBuy(3, cost - diamonds, null, null);
            }
        }
        UpdateDisplay();
        Logment.Instance.SetPageLog(false, "战斗界面", "立即复活", UIManager.mInstance.beforePanelName);
    }

    public void OnClickToReviveByWatchVideo()
    {
        var data = Data;
        if (data.curReviveVideoCnt >= data.reviveVideoCntConfig)
        {
            UiRequests.ShowWordTips(DailyVideoReviveUsedTip);
            return;
        }
        // curReviveNum counts free and paid revives too, so any earlier revive in this level rules
        // out the video. Build sets it back to 0.
        if (data.curReviveNum != 0)
        {
            UiRequests.ShowWordTips(LevelVideoReviveUsedTip);
            return;
        }
        // The counters move only in the callback, so a video that never reports back uses up no
        // attempt. reviveTime is left alone, so the diamond price does not rise.
        data.OnVideoGiftPackgeClick((int)VideoWatchPos.ReviveVideo, pos =>
        {
            if (pos != VideoWatchPos.ReviveVideo) return;
            data.curReviveVideoCnt++;
            Revive();
            data.curReviveNum++;
        });
    }

    /// <summary>The steps every revive shares.</summary>
    private void Revive()
    {
        HideAllUI(false);
        tfRevive?.SetActive(false);
        isRevive = true;
        if (Player.Instance.IsAlive()) Player.Instance!.SetRelive(true);
        SoundManager.self?.SetEffectAC(SoundManager.self.ef_revive);
        RefreshSkillCd();
    }

    /// <summary>
    /// Called from Update, so the upgrade button disappears as soon as an upgrade brings the hero
    /// to the level limit.
    /// </summary>
    private void UpdateReviveBtn()
    {
        if (tfRevive is not { ActiveSelf: true } || objDeadUpgrade == null) return;
        var data = Data;
        objDeadUpgrade.SetActive(data._savePlayers[data.curPlayerI].level < LevelLimitOf(data.curPlayerI));
    }

    /// <summary>The in-battle upgrade menu over the revive screen; the menu holds its own pause.</summary>
    public void OnClickUpgrade()
    {
        var ui = UIManager.mInstance;
        if (!ui.CanOpen(EnumUIType.PanelZorvaneUpdate2)) return;
        // Ends the running lesson step but leaves isCanSetDeadTeach set, so the revive is still
        // free after the menu.
        if (isCanSetDeadTeach) Data.SetEndTeach();
        SoundManager.self?.SetEffectAC(SoundManager.self.level);
        ui.OpenUI(EnumUIType.PanelZorvaneUpdate2);
    }

    /// <summary>Back from the upgrade menu during the tutorial death: the pointer goes to the free revive.</summary>
    public void SetFreeRevive() => Data.SetStartTeach(tutorialFreeRevive);

    // ---- pause and exit ----

    public void OnClickPause()
    {
        var scene = GameSceneManager.Instance;
        var hero = IsSecondForm && scene != null ? scene.nowPlayer : Player.Instance;
        // A hero in the middle of a skill refuses the pause; the check looks at whichever party
        // member is active.
        if (hero.IsAlive() && hero!.stateType == PlayerStateType.Skill) return;
        PauseGame();
    }

    public void PauseGame()
    {
        ClickSound();
        tfPause?.SetActive(true);
        tfExit?.SetActive(false);
        UIManager.mInstance.AddBackAction(this, OnClickPauseContinue);
        PlevikManager.Instance?.sdkInstance?.OnGamePause();
        if (!TutorialOpen) Data.OpenScreenAdvertisement(2);
        HoldPause();
    }

    protected override void OnApplicationPause(bool pause)
    {
        // Goes straight to PauseGame, past the skill check. The existing-pause test avoids a
        // second hold, and the button test skips moments when the HUD is hidden, such as the
        // revive screen.
        if (!TimeScale.GetCurIsPause() && pause && btnPause is { ActiveInHierarchy: true }) PauseGame();
    }

    public void OnClickPauseContinue()
    {
        ClickSound();
        tfPause?.SetActive(false);
        // The back key also lands here from the exit confirmation, so both screens are closed.
        tfExit?.SetActive(false);
        ReleasePause();
        UIManager.mInstance.RemoveBackAction(this, OnClickPauseContinue);
    }

    /// <summary>
    /// Only swaps the screens: the pause hold and the back action stay until the player continues,
    /// gives up or confirms.
    /// </summary>
    public void OnClickPauseExit()
    {
        ClickSound();
        tfPause?.SetActive(false);
        tfExit?.SetActive(true);
    }

    /// <summary>Back to the fight: the pause and its back action both go, so the back key pauses again.</summary>
    public void OnClickExitGiveUp()
    {
        ClickSound();
        tfExit?.SetActive(false);
        ReleasePause();
        UIManager.mInstance.RemoveBackAction(this, OnClickPauseContinue);
    }

    public void OnClickExitSure()
    {
        var data = Data;
        isClickExit = true;
        ReleasePause();
        UIManager.mInstance.RemoveBackAction(this, OnClickPauseContinue);
        if (LevelManger.Instance != null) LevelManger.Instance.isGameOver = true;
        // A selected pet the player does not own falls back to pet 0; a negative index, meaning no
        // valid slot, is left as it is.
        if (data.curPetI >= 0 && !PetOwned(data.curPetI)) data.curPetI = 0;
        LevelExit.EndHeroTrial();
        ClickSound();
        if (GameManager.Instance != null) GameManager.Instance.gamestate = GameState.Failed;
        StartGoBackCapter();
    }

    public void StartGoBackCapter() => LevelExit.Start(EnumUIType.GamePanel);

    public void OnClickForward() => ChooseControl(1);

    public void OnClickCross() => ChooseControl(2);

    /// <summary>
    /// Stores the choice without touching the pads; Build reads it, showing controlPad[0] for 0 or
    /// 1 and controlPad[1] for 2.
    /// </summary>
    private static void ChooseControl(int kind)
    {
        Data.controlKind = kind;
        Data.SetSaveData();
        ClickSound();
    }

    private static void ClickSound() => SoundManager.self?.SetEffectAC(SoundManager.self.exit);
}
