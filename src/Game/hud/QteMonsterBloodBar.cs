using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Hud;

/// <summary>
/// The quick-time screen's boss bar: each time it is shown it takes over the HUD bar's state, then
/// follows the same changes more slowly, counts the phase's hits and shows each hit's inflated number.
/// </summary>
public class QteMonsterBloodBar : BossBloodBar
{
    public const int MaxHits = 999;

    public MonsterBloodBar? mbb;
    public Image? imgHead;
    public int hitTime;
    public SceneObject? objHitNum;
    public Image?[] imgNum = Array.Empty<Image?>();
    public Sprite?[] spNum = Array.Empty<Sprite?>();
    public Damage? damage;

    protected override float ReduceSeconds => 25f;

    protected override float AddSeconds => 5f;

    protected override bool TrailRestartsOnSameLayer => false;

    protected override void OnEnable()
    {
        hitTime = 0;
        if (mbb != null)
        {
            mbb.GetBlood(out var hp, out var bar, out var lastBar, out var firstHp, out var lastHp, out var outBlood, out var type);
            SetBlood(hp, bar, lastBar, firstHp, lastHp, outBlood, type);
        }
        float fill = firstBarHp > 0 ? monsterHp / firstBarHp : 0f;
        SetFill(imgTop, fill);
        SetFill(imgMiddle, fill);
        GetHurt(0f);
        BossPortraits.Show(gamePanel, imgHead, enemyType);
    }

    public override void GetHurt(float hurt)
    {
        if (hurt > 0)
        {
            hitTime++;
            damage?.SetNum(FixHurt(hurt));
            UpdateCritTime();
        }
        base.GetHurt(hurt);
    }

    protected override void AfterChange()
    {
        DisplayBar();
        base.AfterChange();
    }

    /// <summary>The number the quick-time screen shows for a hit: the damage inflated by its size, plus a random 100..199.</summary>
    public int FixHurt(float hurt)
    {
        int r = World.Random.Range(100, 200);
        int d = (int)hurt;
        return hurt switch
        {
            < 10 => r + 10 * d,
            < 50 => r + 4 * d + 100,
            < 100 => r + 2 * d + 200,
            < 500 => r + d + 500,
            _ => r + d + 400,
        };
    }

    /// <summary>The hit counter, most significant digit first; its group restarts its pop each hit.</summary>
    public void UpdateCritTime()
    {
        hitTime = Math.Min(hitTime, MaxHits);
        foreach (var image in imgNum) image?.SceneObject.SetActive(false);
        if (hitTime <= 0) return;
        if (objHitNum != null)
        {
            objHitNum.SetActive(false);
            objHitNum.SetActive(true);
        }
        DigitRow.Draw(imgNum, spNum, hitTime);
    }

    /// <summary>Units and tens of the layer count, clamped to 99; 0 shows nothing.</summary>
    public override void UpdateBloodNum(int count)
    {
        foreach (var image in imgBloodNum) image?.SceneObject.SetActive(false);
        int c = Math.Clamp(count, 0, 99);
        for (int k = 0; c > 0 && k < imgBloodNum.Length; k++, c /= 10)
        {
            var image = imgBloodNum[k];
            if (image == null) continue;
            image.SceneObject.SetActive(true);
            image.Sprite = spBlood.ElementAtOrDefault(c % 10);
        }
    }
}
