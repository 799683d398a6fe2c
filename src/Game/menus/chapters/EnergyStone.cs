using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Menus.Chapters;

/// <summary>
/// One owned energy stone, named by its kind (item id 86 to 115) and its index within the kind.
/// Its level, socket flag and drawn bonuses live in the preference store; the record itself
/// keeps only its identity, so any two records of one stone see the same state.
/// </summary>
public sealed class EnergyStone
{
    public int stoneId;
    public int index;
    public int stonePos;

    public EnergyStone(int stoneId, int index, int stonePos)
    {
        this.stoneId = stoneId;
        this.index = index;
        this.stonePos = stonePos;
    }

    private string Key => "Stone" + stoneId + "_" + index;

    public int level
    {
        get => World.Current.Prefs.GetInt("EnergyStoneLevel" + stoneId + "_" + index, 1);
        set => World.Current.Prefs.SetInt("EnergyStoneLevel" + stoneId + "_" + index, value);
    }

    public int isEquip
    {
        get => World.Current.Prefs.GetInt(Key, 0);
        set => World.Current.Prefs.SetInt(Key, value);
    }

    public int quality => Row()?.quality ?? 0;

    public string name => Row()?.name ?? "";

    public float lifeAdd
    {
        get => Bonus("_LifeAdd", r => r.lifeBase, r => r.lifeAddMin, r => r.lifeAddMax);
        set => World.Current.Prefs.SetFloat(Key + "_LifeAdd", value);
    }

    public float atkAdd
    {
        get => Bonus("_AtkAdd", r => r.atkBase, r => r.atkAddMin, r => r.atkAddMax);
        set => World.Current.Prefs.SetFloat(Key + "_AtkAdd", value);
    }

    public float moveSpeedAdd
    {
        get => Bonus("_MoveSpeedAdd", r => r.moveSpeedBase, r => r.moveSpeedAddMin, r => r.moveSpeedAddMax);
        set => World.Current.Prefs.SetFloat(Key + "_MoveSpeedAdd", value);
    }

    public float critRateAdd
    {
        get => Bonus("_CritRateAdd", r => r.critRateBase, r => r.critRateAddMin, r => r.critRateAddMax);
        set => World.Current.Prefs.SetFloat(Key + "_CritRateAdd", value);
    }

    public float critDamageAdd
    {
        get => Bonus("_CritDamageAdd", r => r.critDamageBase, r => r.critDamageAddMin, r => r.critDamageAddMax);
        set => World.Current.Prefs.SetFloat(Key + "_CritDamageAdd", value);
    }

    public float dodgeRateAdd
    {
        get => Bonus("_DodgeRateAdd", r => r.dodgeRateBase, r => r.dodgeRateAddMin, r => r.dodgeRateAddMax);
        set => World.Current.Prefs.SetFloat(Key + "_DodgeRateAdd", value);
    }

    private static readonly string[] BonusSuffixes = { "_LifeAdd", "_AtkAdd", "_MoveSpeedAdd", "_CritRateAdd", "_CritDamageAdd", "_DodgeRateAdd" };

    /// <summary>Forgets the stone's level, socket flag and draws; run when the stone is gone.</summary>
    public void DeleteKeys()
    {
        var prefs = World.Current.Prefs;
        prefs.DeleteKey("EnergyStoneLevel" + stoneId + "_" + index);
        prefs.DeleteKey(Key);
        foreach (var suffix in BonusSuffixes) prefs.DeleteKey(Key + suffix);
    }

    /// <summary>The row's base plus the stone's own draw, made lazily at the first read and kept.</summary>
    private float Bonus(string suffix, Func<EnergyStone_Data, float> baseOf, Func<EnergyStone_Data, float> min, Func<EnergyStone_Data, float> max)
    {
        var row = Row();
        if (row == null) return 0f;
        var prefs = World.Current.Prefs;
        float drawn = prefs.GetFloat(Key + suffix, 0f);
        if (drawn == 0f && min(row) != max(row))
        {
            drawn = World.Current.Random.Range(min(row), max(row));
            prefs.SetFloat(Key + suffix, drawn);
        }
        return baseOf(row) + drawn;
    }

    private EnergyStone_Data? Row()
    {
        int configId = stoneId - DataManager.StoneStar + 1;
        int lv = level;
        if (ConfigData.Instance().stoneConfigData.TryGetValue(configId, out var byLevel) && byLevel.TryGetValue(lv, out var row)) return row;
        Log.Error("Energy stone " + stoneId + " has no table row at level " + lv);
        return null;
    }
}
