/*
 * Shows the combo count as digit images and is reached through the static self. SetConboNum shows
 * goNum, restarts leftTime and redraws only when the clamped number differs from oldNum. Update
 * hides goNum once the level's combo interval or leftTime runs out; oldNum survives the hiding.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.Tweens;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Level;

namespace Lanestrike.Hud;

/// <summary>The HUD's combo counter: digits that pulse when they change, hidden when the combo window closes or after its time.</summary>
public class Combo : Behaviour
{
    public const float PulseScale = 1.5f;
    public const float PulseUpTm = 0.07f;
    public const float PulseDownTm = 0.1f;

    public static Combo? self;

    public Image?[] imgNum = [];
    public Sprite?[] spNum = [];
    public int oldNum;
    public float leftTime;
    public float continueTime = 2f;
    public SceneObject? goNum;

    protected override void Awake()
    {
        oldNum = 0;
        self = this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(Combo), () => self = null);
    }

    protected override void OnDestroy()
    {
        // A newer instance may already have taken self and must keep it.
        if (self == this) self = null;
    }

    protected override void OnEnable() => goNum?.SetActive(false);

    public void SetConboNum(int num)
    {
        leftTime = continueTime;
        if (goNum == null)
        {
            World.Log.Info("gonumNULL");
            return;
        }
        goNum.SetActive(true);
        int best = LevelManger.Instance?.curPlayerMaxComboNum ?? 0;
        // Capped at the level's best combo; without a level manager the cap is 0.
        int c = Math.Clamp(num, 0, Math.Max(best, 0));
        if (c == oldNum) return;
        bool grew = c > oldNum;
        goNum.SetActive(false);
        goNum.SetActive(true);
        foreach (var image in imgNum) image?.SceneObject.SetActive(false);
        // Slot 0 takes the ones and p grows tenfold per slot, so 305 puts 5, 0, 3 in slots 0 to 2,
        // while 0 draws no digit.
        for (int k = 0, p = 1; c / p > 0 && k < imgNum.Length; k++, p *= 10)
        {
            if (imgNum[k] is not { } image) continue;
            image.SceneObject.SetActive(true);
            image.Sprite = spNum.ElementAtOrDefault(c / p % 10);
            // Compares whole leading parts, not single digits: 10 to 11 pulses only the ones, 19
            // to 20 pulses both.
            if (grew && c / p != oldNum / p) Pulse(image);
        }
        oldNum = c;
    }

    private void Pulse(Image image)
    {
        var t = image.Transform;
        t.ScaleTo(PulseScale, PulseUpTm);
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(ScaleBack(t));
    }

    private static System.Collections.IEnumerator ScaleBack(Engine.Objects.Transform t)
    {
        // Lets the upward tween run its time first; the transform may be destroyed during this
        // wait, hence the check after it.
        yield return new WaitForSeconds(PulseUpTm);
        if (t.IsAlive()) t.ScaleTo(1f, PulseDownTm);
    }

    protected override void Update()
    {
        if (goNum == null) return;
        if ((LevelManger.Instance?.curPlayerComoIntervalTm ?? 0) <= 0 && goNum.ActiveSelf) goNum.SetActive(false);
        if (leftTime <= 0) goNum.SetActive(false);
        else leftTime -= World.Time.DeltaTime;
    }
}
