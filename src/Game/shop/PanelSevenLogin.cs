/*
 * Draws a seven-step reward calendar from two counters held by the game manager, the rewards
 * claimed so far and the day now due, and pays out the next reward on a tap. Enabling the panel
 * runs UpdateDisplay, which derives the visuals from those counters and raises isNoReceive when a
 * reward waits. BtnReceive grants the reward, advances the counters, saves, redraws and leaves
 * through PanelSevenDayBack after a short delay; with nothing due it leaves at once.
 */
using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// The seven-day login calendar: one reward per calendar day, in order, until all seven are
/// claimed. The claim record is the game manager's; this panel grants, advances and stores it.
/// </summary>
public class PanelSevenLogin : Behaviour
{
    public const float LeaveDelay = 0.5f;
    public static readonly Color Claimed = new(0.5f, 0.5f, 0.5f);

    /// <summary>The reward of one day.</summary>
    public sealed class RewardDatas
    {
        public ItemIdEnum itemType;
        public int rewardNums;
    }

    public static PanelSevenLogin? self;

    public SceneObject? btnRecieve;
    public Text?[] textDayNum = [];
    public Image?[] imgDay = [];
    public Image?[] imgItem = [];
    public Sprite?[] spItem = [];
    public Image?[] imgTick = [];
    public Text?[] textItemNum = [];
    public Image?[] imgBlue = [];
    public Image?[] imgYellow = [];
    public SceneObject?[] goEffectLight = [];
    public SceneObject?[] goGleame = [];
    public Image?[] btnReceive = [];
    public Sprite?[] btnReceiveSprite = [];
    public Text? btnReceiveText;
    public SceneObject? btnLight;
    public Animator?[] aniBox = [];
    public SceneObject? sevenDayGou;
    public SceneObject? sevenDayLight;
    public RewardDatas[] rewardDatas = [];
    /// <summary>
    /// True while a reward waits to be claimed, despite the name. UpdateDisplay only raises it;
    /// BtnReceive lowers it.
    /// </summary>
    public bool isNoReceive;

    /// <summary>
    /// Set by a successful claim, so that further taps during LeaveDelay neither claim again nor
    /// leave twice.
    /// </summary>
    private bool leaving;

    protected override void Awake()
    {
        self = this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(PanelSevenLogin), () => self = null);
        if (btnRecieve != null) EventTriggerListener.Get(btnRecieve).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
    }

    protected override void OnDestroy()
    {
        // The check keeps an older panel's destruction from clearing the reference to a newer one.
        if (self == this) self = null;
    }

    protected override void OnEnable() => UpdateDisplay();

    private void OnButtonClick(SceneObject listener, object? args, object[] parameters)
    {
        if (listener == btnRecieve) BtnReceive();
    }

    private static GameManager? Manager => GameManager.Instance;

    public void UpdateDisplay()
    {
        var gm = Manager;
        if (gm == null) return;
        int c = gm.saveGetLoginRewardNum;
        int n = gm.curRewardDayNum;
        for (int i = 0; i < 6; i++)
        {
            if (At(textDayNum, i) is { } day) day.Content = string.Format(CultureInfo.InvariantCulture, "第{0}天", i + 1);
            if (i < c && At(imgDay, i) is { } bg) bg.Color = Claimed;
        }
        for (int i = 0; i < 7; i++)
        {
            // The due day n counts from 1 and equals c once claimed. With c = 2 and n = 3, index 2
            // lights up while indexes 0 and 1 are greyed; after the claim both are 3 and no day
            // lights up.
            bool claimable = n != c && i == n - 1;
            if (claimable)
            {
                isNoReceive = true;
                At(imgYellow, i)?.SceneObject.SetActive(true);
                if (i < 6) At(goEffectLight, i)?.SetActive(true);
            }
            else
            {
                At(imgYellow, i)?.SceneObject.SetActive(false);
                if (i < 6 && i < c)
                {
                    if (At(imgBlue, i) is { } blue) blue.Color = Claimed;
                    if (At(imgYellow, i) is { } yellow) yellow.Color = Claimed;
                }
            }
            if (i >= 6) continue;
            if (At(textItemNum, i) is { } count && i < rewardDatas.Length) count.Content = "x" + rewardDatas[i].rewardNums.ToString(CultureInfo.InvariantCulture);
            if (At(imgItem, i) is { } icon)
            {
                icon.Sprite = At(spItem, i);
                if (i < c) icon.Color = Claimed;
            }
            At(imgTick, i)?.SceneObject.SetActive(i < c);
        }
        foreach (var box in aniBox)
            if (box != null) box.Enabled = isNoReceive;
        foreach (var image in btnReceive)
            if (image != null) image.Sprite = At(btnReceiveSprite, isNoReceive ? 0 : 1);
        if (btnReceiveText != null) btnReceiveText.Content = isNoReceive ? "领取" : "已领取";
        btnLight?.SetActive(isNoReceive);
        sevenDayGou?.SetActive(c == 7);
    }

    public void Gleame(int i) => At(goGleame, i)?.SetActive(true);

    /// <summary>Claims today's reward when one is due, else leaves through the back action.</summary>
    public void BtnReceive()
    {
        var gm = Manager;
        var data = DataManager.Instance;
        if (gm == null || data == null || leaving) return;
        int c = gm.saveGetLoginRewardNum;
        // c is both the number of claimed rewards and the index of the next one. The stored day
        // blocks a second claim on the same date, but is ignored while c is 0, when nothing has
        // been claimed yet.
        if (c <= 6 && c < rewardDatas.Length && (!GameManager.IsToday(gm.saveGetLoginRewardDay) || c == 0))
        {
            leaving = true;
            var reward = rewardDatas[c];
            data.AddGameItem(reward.itemType, reward.rewardNums);
            // c still holds the old count here, so 6 means the seventh reward is being claimed.
            if (c == 6) sevenDayLight?.SetActive(true);
            gm.saveGetLoginRewardNum = ++c;
            gm.saveGetLoginRewardDay = GameManager.Today();
            gm.curRewardDayNum = c;
            data.SetSaveData();
            gm.saveSevenLoginData();
            // Must precede UpdateDisplay, which reads the flag for the button, boxes and light but
            // does not lower it.
            isNoReceive = false;
            UpdateDisplay();
            Tool.SetCoroutine(this, PanelSevenDayBack.Leave, LeaveDelay, false);
            if (c <= 6)
            {
                // c has already been advanced, so c - 1 is the day just claimed. Its effect light
                // goes off here because UpdateDisplay only switches those lights on.
                Gleame(c - 1);
                At(goEffectLight, c - 1)?.SetActive(false);
            }
            return;
        }
        if (PanelSevenDayBack.self != null) PanelSevenDayBack.self.OnClickBack();
        else PanelSevenDayBack.Leave();
    }

    /// <summary>
    /// Gives null for an index outside the array as well as for an empty slot, so a short or
    /// unfilled array merely skips its visuals.
    /// </summary>
    private static T? At<T>(T?[] items, int i) where T : class => i >= 0 && i < items.Length ? items[i] : null;
}
