namespace Lanestrike.Hud;

/// <summary>
/// How a boss's health is cut into bar layers: every layer holds 1000 except the top one (a remainder
/// above 333) and the last one (1000 plus a small remainder). A health below 1000 is one layer of its size.
/// </summary>
public readonly record struct BloodLayers(int LastBarNum, float FirstBarHp, float LastBarHp)
{
    public const float LayerHp = 1000f;
    public const float SmallRemainder = 333f;

    public static BloodLayers Of(float maxHp)
    {
        if (maxHp < LayerHp) return new BloodLayers(1, MathF.Max(maxHp, 1f), MathF.Max(maxHp, 1f));
        int n = (int)maxHp / (int)LayerHp;
        float r = maxHp % LayerHp;
        return r > SmallRemainder ? new BloodLayers(n + 1, LayerHp, r) : new BloodLayers(n, r + LayerHp, LayerHp);
    }

    /// <summary>The layer a health lies in, 1 being the last; health at or below the last layer's size is layer 1.</summary>
    public int LayerOf(float hp) => hp <= FirstBarHp ? 1 : (int)MathF.Ceiling((hp - FirstBarHp) / LayerHp) + 1;

    public float SizeOf(int layer) => layer == LastBarNum && layer > 1 ? LastBarHp : layer <= 1 ? FirstBarHp : LayerHp;

    /// <summary>The fill of the health's own layer; a health exactly on a layer boundary shows that layer full.</summary>
    public float FillOf(float hp)
    {
        int layer = LayerOf(hp);
        if (layer <= 1) return hp / FirstBarHp;
        float inLayer = (hp - FirstBarHp) % LayerHp;
        return inLayer == 0 ? 1f : inLayer / SizeOf(layer);
    }
}
