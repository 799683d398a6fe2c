using Lanestrike.Enemies;

namespace Lanestrike.Hud;

/// <summary>The HUD's boss bar, with up to three digits of layers left; it passes every change on to the quick-time bar while that is up.</summary>
public class MonsterBloodBar : BossBloodBar
{
    public const float LayerSeconds = 3f;

    public QteMonsterBloodBar? qmbb;

    protected override float ReduceSeconds => LayerSeconds;

    protected override float AddSeconds => LayerSeconds;

    /// <summary>Lays the bar out for a boss's maximum health: layers, portrait, colours, fills and digits.</summary>
    public void Init(float maxHp, EnemyType type)
    {
        imgButtom?.SceneObject.SetActive(true);
        imgMiddle?.SceneObject.SetActive(true);
        imgTop?.SceneObject.SetActive(true);
        var layers = BloodLayers.Of(maxHp);
        SetBlood(maxHp, layers.LastBarNum, layers.LastBarNum, layers.FirstBarHp, layers.LastBarHp, false, type);
        BossPortraits.Show(gamePanel, gamePanel?.imgMonst, type);
        DisplayBar();
        GetHurt(0f);
    }

    public override void GetHurt(float hurt)
    {
        if (qmbb != null && qmbb.SceneObject.ActiveInHierarchy) qmbb.GetHurt(hurt);
        base.GetHurt(hurt);
    }

    /// <summary>Hundreds, tens and units of the layer count, clamped to 999; leading zeros and a count of 0 show nothing.</summary>
    public override void UpdateBloodNum(int count)
    {
        int c = Math.Clamp(count, 0, 999);
        bool hundreds = c > 99;
        bool tens = hundreds || c % 100 > 9;
        bool units = tens || c % 10 != 0;
        Digit(0, hundreds, c / 100);
        Digit(1, tens, c % 100 / 10);
        Digit(2, units, c % 10);
    }

    private void Digit(int slot, bool shown, int digit)
    {
        var image = imgBloodNum.ElementAtOrDefault(slot);
        if (image == null) return;
        image.SceneObject.SetActive(shown);
        if (shown) image.Sprite = spBlood.ElementAtOrDefault(digit);
    }
}
