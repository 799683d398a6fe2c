using System.Collections;
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Randomness;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Events;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>
/// The boss quick-time screen: a paused button phase of timed tap buttons, then a tapping phase in
/// which every tap on the sky hits the boss and the tap rate of each second sets the duel's speed.
/// </summary>
public partial class GamePanel
{
    /// <summary>One band of tap rates: from this many taps in a second the duel plays at this speed.</summary>
    public sealed class ShouGan
    {
        public int clickNum;
        public float addSpeed;
    }

    public const float ButtonMargin = 54f;
    public const float ButtonSpacing = 108f;
    public const int PlacementTries = 300;
    public const float BeginDelay = 0.6f;
    public const float ButtonPhaseCameraDepth = 20f;
    public const float TappingCameraDepth = 10f;
    public const float NormalCameraDepth = 2f;

    private static List<CurrentButton> buttonsPlaced = new();

    static GamePanel() => World.RegisterStaticReset(typeof(GamePanel), () => buttonsPlaced = new List<CurrentButton>());

    /// <summary>The buttons of the running button phase; a new list each phase.</summary>
    public static List<CurrentButton> currentButton => buttonsPlaced;

    public SceneObject? btnQte;
    public SceneObject? qteTips;
    public SceneObject? qteFalseRect;
    public SceneObject?[] otherButton = [];
    public RectTransform? tfQteArea;
    public RectTransform? rtSky;
    public SceneObject?[] effectClick = [];
    public Damage? damage;
    public SceneObject? gObjSpeedLine;
    public RectTransform? qteClickTip;
    public bool beQTE;
    public float QTETime = 8f;
    public float curQTETm;
    public int clickNum;
    public float lastClickTm;
    public float lastClickScreenTm;
    public ShouGan[] shouGans = [];
    public float reduce = 0.5f;
    public float QTEDelayCountTime = 0.5f;
    public QTEButtonTime[] qteButtonTime = [];
    public bool isQteFail;
    public TeachStep? tutorialQteBtn0;
    public TeachStep? tutorialQteBtn1;
    public TeachStep? turorialQteAttack;

    /// <summary>The button phase runs and holds its pause.</summary>
    public bool isQteButtonPhase;

    /// <summary>A quick-time event is under way on this screen, in either phase.</summary>
    public bool IsQteRunning => isQteButtonPhase || beQTE;

    private static bool UnderFirstEventTutorial => Data.IsFirstQteEvent;

    // The tapping step of the tutorial is up; the first tap ends it.
    private bool isTeachingQteTap;

    /// <summary>True starts the button phase; false ends the event (the boss died in it).</summary>
    public void SetQte(bool isStart)
    {
        mBloodBar?.imgMiddle?.SceneObject.SetActive(false);
        AllPressUp();
        if (!isStart)
        {
            EndButtonPhase();
            SetQTEEnd();
            return;
        }
        isQteFail = false;
        isQteButtonPhase = true;
        TimeScale.SetPause(true);
        SetUiCameraDepth(ButtonPhaseCameraDepth);
        btnQte?.SetActive(true);
        StartRoutine(ChangeButton());
        qteTips?.SetActive(true);
        foreach (var b in otherButton) b?.SetActive(false);
    }

    /// <summary>An event ended while its buttons were still up: their pause goes and placing stops.</summary>
    private void EndButtonPhase()
    {
        if (!isQteButtonPhase) return;
        isQteButtonPhase = false;
        isQteFail = true;
        TimeScale.SetPause(false);
        btnQte?.SetActive(false);
        qteTips?.SetActive(false);
        RemoveQteBtns();
        foreach (var b in otherButton) b?.SetActive(true);
    }

    /// <summary>The last button was tapped: the duel begins a moment later.</summary>
    public void BeforeSetQte() => Tool.SetCoroutine(this, SetQte, BeginDelay, true);

    /// <summary>The tapping phase: the pause goes, the HUD hides and the hero leaps at the boss.</summary>
    public void SetQte()
    {
        if (beQTE || !isQteButtonPhase) return;
        isQteButtonPhase = false;
        TimeScale.SetPause(false);
        curQTETm = 0f;
        beQTE = true;
        lastClickTm = World.Time.Time;
        btnQte?.SetActive(false);
        qteTips?.SetActive(false);
        RemoveQteBtns();
        foreach (var b in otherButton) b?.SetActive(true);
        SetUiCameraDepth(TappingCameraDepth);
        HideAllUI(true);
        if (Player.Instance is { } hero) hero.SetQTEStart(true);
        DebugUtil.Info("开始QTE");
        gObjSpeedLine?.SetActive(true);
        Tool.SetCoroutine(this, ShowTapArea, QTEDelayCountTime, true);
    }

    private void ShowTapArea()
    {
        if (!beQTE) return;
        rtSky?.SceneObject.SetActive(true);
        if (!UnderFirstEventTutorial) return;
        Data.isFirstQte = false;
        Data.isQteTaught = true;
        Data.SetSaveData();
        isTeachingQteTap = true;
        Data.SetStartTeach(turorialQteAttack);
    }

    /// <summary>A button ran out untapped: the event fails and its boss waits out its cool-down.</summary>
    public void QTEFail()
    {
        if (!isQteButtonPhase) return;
        isQteButtonPhase = false;
        TimeScale.SetPause(false);
        btnQte?.SetActive(false);
        RemoveQteBtns();
        qteTips?.SetActive(false);
        qteFalseRect?.SetActive(true);
        foreach (var b in otherButton) b?.SetActive(true);
        isQteFail = true;
        QteOfferRefused();
    }

    /// <summary>The failed offer is spent, so the boss fights on and can offer its next level after its cool-down.</summary>
    private static void QteOfferRefused()
    {
        var hero = Player.Instance;
        var boss = hero?.CurQTEs.CurQTEBoss;
        if (boss == null) return;
        boss.isCanSetQte = false;
        boss.SetQteOver();
        hero!.SetQTEBoss(null);
    }

    public void SetQteBtn1() => Data.SetStartTeach(tutorialQteBtn1);

    public void RemoveQteBtns()
    {
        foreach (var b in buttonsPlaced)
            if (b.btnObj.IsAlive()) World.Destroy(b.btnObj!);
        buttonsPlaced.Clear();
    }

    /// <summary>Places each window's button once its time comes, in real time, while the game stands paused.</summary>
    public IEnumerator ChangeButton()
    {
        float elapsed = 0f;
        float last = qteButtonTime.Length == 0 ? 0f : qteButtonTime.Max(w => w.StartTime);
        buttonsPlaced = new List<CurrentButton>();
        for (int i = 0; i < qteButtonTime.Length; i++) qteButtonTime[i].id = i;
        float t0 = World.Time.RealTimeSinceStartup;
        while (true)
        {
            if (isQteFail) yield break;
            elapsed = World.Time.RealTimeSinceStartup - t0;
            foreach (var window in qteButtonTime)
            {
                if (elapsed < window.StartTime || elapsed > window.StartTime + window.ContinueTime) continue;
                if (buttonsPlaced.Any(b => b.id == window.id)) continue;
                var placed = PlaceButton(window);
                if (!UnderFirstEventTutorial || placed == null) continue;
                if (buttonsPlaced.Count == 1 && tutorialQteBtn0 != null)
                {
                    tutorialQteBtn0.TeachTF = placed.Transform;
                    Data.SetStartTeach(tutorialQteBtn0);
                }
                else if (buttonsPlaced.Count == 2 && tutorialQteBtn1 != null) tutorialQteBtn1.TeachTF = placed.Transform;
            }
            // The first event of a new player has two buttons only.
            if (UnderFirstEventTutorial && buttonsPlaced.Count >= 2) elapsed = last + 1f;
            if (elapsed > last) yield break;
            yield return null;
        }
    }

    /// <summary>A free spot in the area, 54 units inside its edges and 108 off untapped buttons on each axis.</summary>
    public Vector2 FindButtonSpot()
    {
        var size = tfQteArea?.SizeDelta ?? Vector2.Zero;
        var spot = Vector2.Zero;
        for (int k = 0; k < PlacementTries; k++)
        {
            // Seeded apart from the world's draws: the spots repeat from event to event, the game's rolls do not.
            float x = new RandomSource(2 * k).Range(-size.X / 2 + ButtonMargin, size.X / 2 - ButtonMargin);
            float y = new RandomSource(2 * k + 1).Range(-size.Y / 2 + ButtonMargin, size.Y / 2 - ButtonMargin);
            spot = new Vector2(x, y);
            if (!buttonsPlaced.Any(b => !b.hadClick && (MathF.Abs(b.x - x) < ButtonSpacing || MathF.Abs(b.y - y) < ButtonSpacing))) break;
        }
        return spot;
    }

    private SceneObject? PlaceButton(QTEButtonTime window)
    {
        var spot = FindButtonSpot();
        var template = World.Assets.Load<Template>(ButtonQTE.TemplatePath);
        if (template == null || tfQteArea == null)
        {
            DebugUtil.Error("没有QTE按钮模板");
            return null;
        }
        var obj = World.Instantiate(template, parent: tfQteArea);
        obj.Transform.LocalScale = Vector3.One;
        obj.Transform.LocalPosition = new Vector3(spot, 0f);
        obj.GetComponent<ButtonQTE>()?.SetInit(window.id, window.StartTime, window.ContinueTime);
        buttonsPlaced.Add(new CurrentButton { id = window.id, x = spot.X, y = spot.Y, btnObj = obj });
        return obj;
    }

    /// <summary>A press on the sky: the tap effect and number move there; in the duel it hits the boss.</summary>
    public void OnClickSky(PointerEventData eventData)
    {
        // The HUD's own units: 960 across the width up to 16:9, as the press is measured against the tap area.
        var units = HudCanvasFit.ToUnits(eventData.Position, World.Platform.ScreenWidth, World.Platform.ScreenHeight);
        var q = units - (rtSky?.AnchoredPosition ?? Vector2.Zero);
        foreach (var e in effectClick) e?.SetActive(false);
        int index = Data.curPlayerI is 2 or 3 ? (World.Random.Value > 0.5f ? 1 : 2) : 0;
        if (effectClick.ElementAtOrDefault(index) is { } effect)
        {
            effect.Transform.LocalPosition = new Vector3(q, 0f);
            effect.SetActive(true);
        }
        if (damage != null) damage.Transform.LocalPosition = new Vector3(q, 0f);
        if (!beQTE) return;
        if (isTeachingQteTap)
        {
            isTeachingQteTap = false;
            Data.SetEndTeach();
        }
        clickNum++;
        Player.Instance?.SetAttackQTEBoss();
        lastClickScreenTm = World.Time.Time;
    }

    /// <summary>The speed falls between updates and is set once a second from that second's taps.</summary>
    public void CheckQteAttack()
    {
        if (!beQTE) return;
        var hero = Player.Instance;
        hero?.SetQTEAniSpeed(-reduce * World.Time.DeltaTime, true);
        float now = World.Time.Time;
        if (now - lastClickTm < 1f) return;
        lastClickTm = now;
        float speed = GetSpeedAdd();
        clickNum = 0;
        hero?.SetQTEAniSpeed(speed, false);
    }

    /// <summary>The speed of the band the taps fall in; 0 below the first band or without bands.</summary>
    public float GetSpeedAdd()
    {
        float speed = 0f;
        foreach (var row in shouGans)
            if (clickNum >= row.clickNum) speed = row.addSpeed;
        return speed;
    }

    public void UdateQTERun()
    {
        if (!beQTE) return;
        curQTETm += World.Time.DeltaTime;
        if (QTETime <= curQTETm)
        {
            SetQTEEnd();
            return;
        }
        CheckClickScreen();
    }

    private void CheckClickScreen()
    {
        float now = World.Time.Time;
        bool remind = now - lastClickScreenTm >= 2f && curQTETm >= 3f && !UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial);
        qteClickTip?.SceneObject.SetActive(remind);
    }

    /// <summary>The duel's end: the hero comes down, the screen goes back to the fight.</summary>
    public void SetQTEEnd()
    {
        curQTETm = 0f;
        bool wasTapping = beQTE;
        beQTE = false;
        if (wasTapping && Player.Instance is { BeStartQTE: true } hero) hero.SetQTEStart(false);
        SetUiCameraDepth(NormalCameraDepth);
        DebugUtil.Info("结束QTE");
        rtSky?.SceneObject.SetActive(false);
        gObjSpeedLine?.SetActive(false);
        qteClickTip?.SceneObject.SetActive(false);
    }
}
