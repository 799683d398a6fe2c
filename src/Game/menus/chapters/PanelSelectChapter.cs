/*
 * Runs a six-planet carousel in which firstIndex names the front planet and PlanetIn maps each
 * slot to the planet standing there. Arrows, swipes and touches meet in OnClickStar, which either
 * opens the front planet through OnClickStart or starts WillSwitchStar to turn the shorter way
 * round. Each step moves firstIndex, records it in the shared progress data and lets SwitchingStar
 * slide the planets, while SwitchedStar runs alongside and brings back the name plate and effects
 * near the end. OnEnable must compute unLockNum before locks, name plate or start are used, since
 * they compare planet numbers with it.
 */
using System.Collections;
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.Tweens;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>
/// The older chapter screen: the chapter pages as six planets on a carousel. The front planet is
/// the chosen one; a touch on another planet or a swipe turns the carousel, a touch on the front
/// planet (or start) opens the older preparation panel for its page.
/// </summary>
public class PanelSelectChapter : Behaviour
{
    public const int Planets = 6;
    public const float StepSeconds = 0.5f;
    public const string LockedTip = "尚未解锁";

    /// <summary>Carousel slots, front first: position in layout units (before <see cref="slotScale"/>), scale, drawing rank, depth.</summary>
    public static readonly (Vector2 Position, float Scale, int Order, float Depth)[] Slots =
    {
        (new Vector2(-52.4f, -19.95f), 1.2f, 4, -10),
        (new Vector2(233f, -20.45f), 0.9f, 3, -8),
        (new Vector2(396.7f, 4.9f), 0.4f, 2, -6),
        (new Vector2(126.9f, 54.5f), 0.36f, 1, -4),
        (new Vector2(-251.6f, 38.1f), 0.28f, 1, -4),
        (new Vector2(-329.1f, -13.2f), 0.5f, 3, -8),
    };

    public RectTransform?[] tfChapter = new RectTransform?[Planets];
    public RectTransform?[] tfCapterLayer = new RectTransform?[Planets];
    /// <summary>
    /// One entry fewer than there are planets: entry k belongs to planet k + 1, as the first planet
    /// is open from the start.
    /// </summary>
    public SceneObject?[] goChapterLock = new SceneObject?[Planets - 1];
    public SceneObject?[] goLockUI = new SceneObject?[Planets - 1];
    public SlideEventTrigger? slider;
    public SceneObject? goChapterName;
    public Image? imgChapterName;
    public Sprite?[] spChapterName = new Sprite?[Planets];
    public Image? imgTextChapterName;
    public SceneObject? tips;
    public Text? textTips;
    public SceneObject?[] effect = new SceneObject?[Planets];
    public SceneObject?[] gObjEffectFour = new SceneObject?[Planets];
    /// <summary>Canvas units per layout unit of the slot table, and where the carousel's centre lies.</summary>
    public float slotScale = 1f;
    public Vector2 slotOffset;

    /// <summary>
    /// Position and scale are copied from the slot table for each panel, with Z at 0. Drawing rank
    /// and depth are still read from the table itself, so changing these arrays doesn't affect
    /// them.
    /// </summary>
    public Vector3[] position = Slots.Select(s => new Vector3(s.Position, 0)).ToArray();
    public float[] size = Slots.Select(s => s.Scale).ToArray();
    public int firstIndex;
    public int unLockNum;
    public bool hadClick;
    /// <summary>
    /// Seconds left of the running turn; while it is above zero, OnClickStar refuses to start
    /// another.
    /// </summary>
    public float changeTime;

    private static DataManager Data => DataManager.Instance!;

    private static bool Reduced => Ui.Version.mInstance.IsApply;

    protected override void Awake()
    {
        firstIndex = 0;
        hadClick = false;
        slider?.setMoveAction(OnClickBefore, OnClickNext, OnClickClick);
    }

    protected override void OnEnable()
    {
        unLockNum = UnlockCount(Data.savePassChapterI, Reduced);
        if (Data.curSelectPlane != 0)
        {
            // The remembered planet is forced into 0 to 5, because firstIndex is used directly as
            // an array index.
            firstIndex = Math.Clamp(Data.curSelectPlane, 0, Planets - 1);
            for (int k = 0; k < Planets; k++)
            {
                var planet = tfChapter[PlanetIn(k)];
                if (planet == null) continue;
                planet.AnchoredPosition3D = SlotPoint(k);
                planet.ScaleTo(new Vector3(size[k], size[k], 1), 0.001f);
            }
            ApplyDrawOrder();
            ShowNamePlate();
        }
        OnlyStatus(gObjEffectFour, firstIndex, true);
        UIManager.mInstance.AddBackAction(this, OnClickBack);
    }

    protected override void OnDisable() => UIManager.mInstance.RemoveBackAction(this, OnClickBack);

    protected override void Start()
    {
        Data.GetPower();
        for (int k = 0; k < Planets; k++)
        {
            var planet = tfChapter[PlanetIn(k)];
            if (planet == null) continue;
            // Planets are first laid out flat at Z 0; the slot depths come in when a turn tweens
            // them to SlotPoint.
            planet.AnchoredPosition3D = SlotPoint(k) with { Z = 0 };
            planet.LocalScale = new Vector3(size[k], size[k], 1);
        }
        ApplyDrawOrder();
        OnlyStatus(effect, firstIndex, true);
        UpdateLock();
    }

    protected override void Update()
    {
        if (changeTime > 0) changeTime -= World.Time.DeltaTime;
    }

    /// <summary>Open planets: one per five levels cleared, plus the first; at most three in the reduced build.</summary>
    public static int UnlockCount(int passed, bool reduced)
    {
        // The argument is the index of the last cleared level, -1 for none: -1 gives 0 / 5 + 1 = 1
        // planet, 3 still gives 1, and 4 gives 5 / 5 + 1 = 2. The result isn't capped at the
        // number of planets, so callers must accept larger values.
        int n = (passed + 1) / 5 + 1;
        return reduced ? Math.Min(n, 3) : n;
    }

    /// <summary>The planet standing in carousel slot k.</summary>
    public int PlanetIn(int k) => (firstIndex + k) % Planets;

    private Vector3 SlotPoint(int k) => new(new Vector2(position[k].X, position[k].Y) * slotScale + slotOffset, Slots[k].Depth);

    /// <summary>Planets further back are drawn first, so the front planet is drawn over the rest.</summary>
    private void ApplyDrawOrder()
    {
        // The last sibling is drawn on top, so slots are visited from lowest rank to highest. The
        // sort is stable, so equal ranks keep slot order: 3, 4, 2, 1, 5, 0.
        foreach (var k in Enumerable.Range(0, Planets).OrderBy(k => Slots[k].Order))
            tfCapterLayer[PlanetIn(k)]?.SetAsLastSibling();
    }

    public void UpdateLock()
    {
        AllStatus(goChapterLock, false);
        AllStatus(goLockUI, false);
        // With two planets open the loop starts at entry 1 and locks planets 2 to 5. A count above
        // the number of planets locks nothing, and the lower bound keeps the index from going
        // negative.
        for (int k = Math.Max(unLockNum - 1, 0); k < goChapterLock.Length; k++) goChapterLock[k]?.SetActive(true);
    }

    /// <summary>
    /// Adding 5 is one step back modulo 6, so the front planet 0 leads to planet 5 and not to -1.
    /// </summary>
    public void OnClickBefore() => OnClickStar((firstIndex + 5) % Planets);

    public void OnClickNext() => OnClickStar((firstIndex + 1) % Planets);

    public void OnClickClick() { }

    public void OnClickStar(int i)
    {
        if (Data.savePassChapterI < 0) Data.SetEndTeach();
        // Steps forward from the front planet to the touched one. C# keeps the sign of a
        // remainder, hence the second addition: from 4 to 1, -3 % 6 = -3, then 3 % 6 = 3.
        int ahead = ((i - firstIndex) % Planets + Planets) % Planets;
        if (ahead != 0)
        {
            if (changeTime > 0) return;
            // The wait matches the shorter way round: 5 steps ahead is 1 step back, so 0.5 s.
            changeTime = StepSeconds * Math.Min(ahead, Planets - ahead);
        }
        AllStatus(effect, false);
        UpdateLock();
        if (ahead == 0)
        {
            OnClickStart(i);
            return;
        }
        // Three steps is the same distance both ways, and the tie goes forward.
        StartRoutine(ahead <= 3 ? WillSwitchStar(ahead, true) : WillSwitchStar(Planets - ahead, false));
    }

    public IEnumerator WillSwitchStar(int times, bool isNext)
    {
        AllStatus(gObjEffectFour, false);
        // Runs beside the loop below and times itself from the same moment, so both must be given
        // the same number of steps.
        StartRoutine(SwitchedStar(times));
        for (int t = 0; t < times; t++)
        {
            firstIndex = isNext ? (firstIndex + 1) % Planets : (firstIndex + Planets - 1) % Planets;
            // Recorded at each step, so that OnEnable can bring the same planet to the front when
            // the panel is shown again.
            Data.curSelectPlane = firstIndex;
            SwitchingStar();
            yield return new WaitForSeconds(StepSeconds);
        }
    }

    public void SwitchingStar()
    {
        ApplyDrawOrder();
        for (int k = 0; k < Planets; k++)
        {
            var planet = tfChapter[PlanetIn(k)];
            if (planet == null) continue;
            // Ends the previous step's tweens first, so they can't pull against the new target.
            planet.KillTweens();
            planet.Anchor3DTo(SlotPoint(k), StepSeconds).WithEase(Ease.Linear);
            planet.ScaleTo(new Vector3(size[k], size[k], 1), StepSeconds).WithEase(Ease.Linear);
        }
        goChapterName?.SetActive(false);
    }

    public IEnumerator SwitchedStar(int times)
    {
        // For two steps this waits 0.95 s. The last change of firstIndex comes at about 0.5 s, so
        // the name plate and effects below already belong to the final planet.
        yield return new WaitForSeconds(times * StepSeconds - 0.05f);
        ShowNamePlate();
        OnlyStatus(effect, firstIndex, true);
        OnlyStatus(gObjEffectFour, firstIndex, true);
        hadClick = false;
    }

    private void ShowNamePlate()
    {
        if (imgChapterName != null)
        {
            // A missing name sprite leaves the previous one in place; the grey tint marks a planet
            // that isn't open yet.
            if (firstIndex < spChapterName.Length && spChapterName[firstIndex] != null) imgChapterName.Sprite = spChapterName[firstIndex];
            imgChapterName.Color = firstIndex >= unLockNum ? new Color(0.5f, 0.5f, 0.5f) : Color.White;
        }
        goChapterName?.SetActive(true);
    }

    public void OnClickStart(int i)
    {
        bool locked = Reduced ? i > 2 : i >= unLockNum;
        if (locked) StartRoutine(DisPlayLockTips());
        MenuSound.Effect(s => s.N_Start);
        // This check stops locked planets in both builds: the reduced build never has more than
        // three open, so a planet above 2 fails here too.
        if (i >= unLockNum) return;
        Data.selectPlanetI = i;
        UIManager.mInstance.SwitchUI(EnumUIType.PanelSelectChapter_New, EnumUIType.PanelChapterGoal_New);
    }

    public IEnumerator DisPlayLockTips()
    {
        if (textTips != null) textTips.Content = LockedTip;
        tips?.SetActive(true);
        yield return new WaitForSeconds(0.5f);
        tips?.SetActive(false);
    }

    public void OnClickBack()
    {
        MenuSound.Effect(s => s.exit);
        UIManager.mInstance.CloseUI(EnumUIType.PanelSelectChapter_New);
        // The jump is tried once a level beyond the first is cleared; if it reports success, the
        // hero screen isn't opened.
        if (Data.savePassChapterI > 0 && Ui.Version.mInstance.Jump(2)) return;
        UIManager.mInstance.OpenUI(EnumUIType.PanelSelectZorvane);
    }

    public void OnClickBossChallenge()
    {
        MenuSound.Effect(s => s.exit);
        Logment.Instance.SetPageLog(false, "能源副本界面", "能源按钮", UIManager.mInstance.beforePanelName);
        UIManager.mInstance.SwitchUI(EnumUIType.PanelSelectChapter_New, EnumUIType.PanelBossChallenge);
    }

    public void OnClickParadiseLost()
    {
        MenuSound.Effect(s => s.exit);
        UIManager.mInstance.SwitchUI(EnumUIType.PanelSelectChapter_New, EnumUIType.PanelParadiseLost);
    }

    public void OnClickDraw() => UIManager.mInstance.OpenUI(EnumUIType.PanelDraw);

    public void OnClickAchievement() => UIManager.mInstance.OpenUI(EnumUIType.PanelAchieve);

    /// <summary>
    /// Sets the chosen entry to status and the others to its opposite, so passing false would show
    /// all but one. Empty entries are skipped.
    /// </summary>
    public static void OnlyStatus(SceneObject?[] objects, int index, bool status)
    {
        for (int i = 0; i < objects.Length; i++) objects[i]?.SetActive(i == index ? status : !status);
    }

    public static void AllStatus(SceneObject?[] objects, bool status)
    {
        foreach (var o in objects) o?.SetActive(status);
    }
}
