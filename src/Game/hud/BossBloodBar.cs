using System.Collections;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Enemies;

namespace Lanestrike.Hud;

/// <summary>
/// A layered boss bar: only the current layer of 1000 is drawn, over the colour of the layer beneath;
/// on damage the fill jumps and a trail slides after it, on healing the trail jumps and the fill rises.
/// The HUD's bar and the quick-time screen's bar differ in speeds, digits and small steps.
/// </summary>
public abstract class BossBloodBar : Behaviour
{
    public GamePanel? gamePanel;
    public Image? imgButtom;
    public Image? imgMiddle;
    public Image? imgTop;
    public Image?[] imgBloodNum = Array.Empty<Image?>();
    public Sprite?[] spBlood = Array.Empty<Sprite?>();
    public float monsterHp;
    public int barNum;
    public int lastBarNum;
    public float firstBarHp;
    public float lastBarHp;
    public bool isOutBlood;
    public EnemyType enemyType;

    private RoutineHandle? fillRoutine;

    /// <summary>Seconds for the trail to slide down one whole layer.</summary>
    protected abstract float ReduceSeconds { get; }

    /// <summary>Seconds for the fill to rise one whole layer.</summary>
    protected abstract float AddSeconds { get; }

    protected BloodLayers Layers => new(lastBarNum, firstBarHp, lastBarHp);

    public void GetBlood(out float monsterHp, out int barNum, out int lastBarNum, out float firstBarHp, out float lastBarHp, out bool isOutBlood, out EnemyType enemyType)
        => (monsterHp, barNum, lastBarNum, firstBarHp, lastBarHp, isOutBlood, enemyType)
            = (this.monsterHp, this.barNum, this.lastBarNum, this.firstBarHp, this.lastBarHp, this.isOutBlood, this.enemyType);

    protected void SetBlood(float hp, int bar, int lastBar, float firstHp, float lastHp, bool outBlood, EnemyType type)
        => (monsterHp, barNum, lastBarNum, firstBarHp, lastBarHp, isOutBlood, enemyType) = (hp, bar, lastBar, firstHp, lastHp, outBlood, type);

    /// <summary>A change of hurt points: positive is damage, negative healing.</summary>
    public virtual void GetHurt(float hurt)
    {
        if (hurt < 0)
        {
            AddBlood(hurt);
            return;
        }
        var layers = Layers;
        float after = monsterHp - hurt;
        if (IsLayerChange(layers, after))
        {
            isOutBlood = true;
            barNum = Math.Max(1, layers.LayerOf(after));
            DisplayBar();
            SetFill(imgButtom, 1f);
            SetFill(imgMiddle, 1f);
            float target = layers.FillOf(after);
            StartFill(SlowReduceBlood(target));
            SetFill(imgTop, target);
        }
        else
        {
            float oldTop = imgTop?.FillAmount ?? 1f;
            float target = layers.FillOf(after);
            if (barNum >= 2) SetFill(imgButtom, 1f);
            if (barNum < 2 || TrailRestartsOnSameLayer) SetFill(imgMiddle, oldTop);
            StartFill(SlowReduceBlood(target));
            SetFill(imgTop, target);
            if (barNum < 2) DisplayBar();
        }
        monsterHp = after;
        AfterChange();
    }

    /// <summary>Whether the trail first takes the fill's old place on a hit within a higher layer.</summary>
    protected virtual bool TrailRestartsOnSameLayer => true;

    private bool IsLayerChange(BloodLayers layers, float after)
        => barNum >= 2 && layers.LayerOf(monsterHp) != layers.LayerOf(after);

    /// <summary>Healing (a negative change): the trail jumps up, the fill rises after it.</summary>
    public void AddBlood(float hurt)
    {
        var layers = Layers;
        float after = monsterHp - hurt;
        float target = layers.FillOf(after);
        if (layers.LayerOf(monsterHp) < layers.LayerOf(after))
        {
            isOutBlood = true;
            barNum = layers.LayerOf(after);
            DisplayBar();
            SetFill(imgButtom, 1f);
            SetFill(imgTop, 0f);
            StartFill(SlowAddBlood(target));
            SetFill(imgMiddle, target);
        }
        else if (barNum <= 1)
        {
            SetFill(imgMiddle, target);
            StartFill(SlowAddBlood(target));
            DisplayBar();
        }
        else
        {
            SetFill(imgButtom, 1f);
            SetFill(imgTop, imgMiddle?.FillAmount ?? 0f);
            StartFill(SlowAddBlood(target));
            SetFill(imgMiddle, target);
        }
        monsterHp = after;
        AfterChange();
    }

    protected virtual void AfterChange() => UpdateBloodNum(barNum);

    /// <summary>Layer n is drawn in colour ((n − 1) mod 4) + 1, over the colour of layer n − 1.</summary>
    public void DisplayBar()
    {
        var colours = gamePanel?.color ?? Array.Empty<Color>();
        Color Of(int layer) => colours.ElementAtOrDefault((Math.Max(layer, 1) - 1) % 4 + 1);
        if (imgTop != null) imgTop.Color = Of(barNum);
        if (imgMiddle != null) imgMiddle.Color = Of(barNum) with { A = 0.55f };
        if (imgButtom == null) return;
        imgButtom.SceneObject.SetActive(barNum >= 2);
        imgButtom.Color = Of(barNum - 1);
    }

    public abstract void UpdateBloodNum(int count);

    /// <summary>One fill animation at a time: a new change stops the one still running.</summary>
    private void StartFill(IEnumerator routine)
    {
        StopRoutine(fillRoutine);
        fillRoutine = null;
        if (SceneObject.ActiveInHierarchy) fillRoutine = StartRoutine(routine);
        else while (routine.MoveNext()) { }
    }

    public IEnumerator SlowReduceBlood(float end)
    {
        imgMiddle?.SceneObject.SetActive(true);
        if (imgMiddle == null) yield break;
        while (imgMiddle.FillAmount > end && SceneObject.ActiveInHierarchy)
        {
            imgMiddle.FillAmount -= World.Time.DeltaTime / ReduceSeconds;
            yield return null;
        }
        imgMiddle.FillAmount = end;
    }

    public IEnumerator SlowAddBlood(float end)
    {
        imgTop?.SceneObject.SetActive(true);
        if (imgTop == null) yield break;
        while (imgTop.FillAmount < end && SceneObject.ActiveInHierarchy)
        {
            imgTop.FillAmount += World.Time.DeltaTime / AddSeconds;
            yield return null;
        }
        imgTop.FillAmount = end;
    }

    protected static void SetFill(Image? image, float fill)
    {
        if (image != null) image.FillAmount = fill;
    }
}
