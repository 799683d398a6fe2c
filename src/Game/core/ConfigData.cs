/*
 * Turns the rows that ReadXML yields for each table into dictionaries that other code looks up by
 * id and level. Instance finds or creates the shared component, and Awake fills its tables through
 * loadConfigData, which hands each list of rows to a builder method. Most builders only choose the
 * keys and leave the work to ByIdAndLevel or ById. GetItemList and ReadTxt stand apart: they parse
 * text on request and store nothing here. An id or level without a row has no entry, so readers
 * need TryGetValue where a key may be missing.
 */
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Core;

/// <summary>
/// The configuration tables, loaded once when the component is created and kept for the run,
/// keyed by row id and then by level (weapons by id, stage, level). Each table loads on its own:
/// a bad table is logged and stays empty without emptying the others.
/// </summary>
public sealed class ConfigData : Behaviour
{
    /// <summary>
    /// Set by Instance or by an Awake that finds no live component, and cleared by the static
    /// reset. A static reference can outlast its component, hence the IsAlive checks instead of
    /// plain null checks.
    /// </summary>
    private static ConfigData? instance;

    public Dictionary<int, Dictionary<int, Hero_Data>> roleConfigData = new();
    public Dictionary<int, Dictionary<int, Monster_Data>> enemyConfigdata = new();
    public Dictionary<int, Dictionary<int, Pet_Data>> petConfigData = new();
    public Dictionary<int, Dictionary<int, PropertyDamage_Data>> propertyDamageConfigData = new();
    public Dictionary<int, Item_Data> itemConfigData = new();
    /// <summary>
    /// Keyed by weapon id, then the row's stars, then its level; DataManager passes a weapon's
    /// saved stage as the middle key.
    /// </summary>
    public Dictionary<int, Dictionary<int, Dictionary<int, Equip_Data>>> equipConfigData = new();
    public Dictionary<int, Dictionary<int, EnergyStone_Data>> stoneConfigData = new();
    public Dictionary<int, Dictionary<int, SkillDamdge>> skillDamageConfigData = new();
    public Dictionary<int, Dictionary<int, SkillLevelUp_Data>> skillUpConfigData = new();
    public Dictionary<int, Dictionary<int, StageProduce_Data>> levelProduceConfigData = new();
    public Dictionary<int, Dictionary<int, Rewards_Data>> rewardsConfigData = new();
    public Dictionary<int, Dictionary<int, HallowData>> hallowConfigData = new();
    public Dictionary<int, Dictionary<int, StarsUpCostData>> starsUpConfigData = new();
    public Dictionary<int, GiftData> giftConfigData = new();
    public Dictionary<int, Dictionary<int, CostTech_Data>> upStarConfigData = new();

    /// <summary>
    /// A static constructor runs once, before the class is first used, so the reset is registered
    /// before instance can be set.
    /// </summary>
    static ConfigData() => World.RegisterStaticReset(typeof(ConfigData), () => instance = null);

    /// <summary>The shared tables: the component of the scenes, or a new object "ConfigData" whose tables are loaded before this returns.</summary>
    public static ConfigData Instance()
    {
        if (instance.IsAlive()) return instance!;
        instance = World.Current.FindObjectOfType<ConfigData>(true);
        if (instance == null)
        {
            var host = new SceneObject("ConfigData");
            // Awake has already stored this component in instance and loaded its tables by the
            // time AddComponent returns; the assignment stores the same object again.
            instance = host.AddComponent<ConfigData>();
        }
        return instance;
    }

    protected override void Awake()
    {
        SceneObject.DontDestroyOnLoad();
        // Only the shared reference is guarded: a second component leaves a live instance alone,
        // yet still loads tables of its own.
        if (!instance.IsAlive()) instance = this;
        loadConfigData();
    }

    /// <summary>
    /// Each assignment swaps in a newly built dictionary instead of refilling the old one. Code
    /// that kept a table from before another load goes on reading the old rows, so fetch tables
    /// from the component when they are needed.
    /// </summary>
    public void loadConfigData()
    {
        roleConfigData = GetRoleDicConfig(ReadXML<Hero_Data>.ReadElements(ConstData.RoleCofigDataPath));
        enemyConfigdata = GetEnemyDicConf(ReadXML<Monster_Data>.ReadElements(ConstData.EnemyCofigDataPath));
        petConfigData = GetPetDicConfig(ReadXML<Pet_Data>.ReadElements(ConstData.PetCofigDataPath));
        propertyDamageConfigData = GetpropertyDamageDicConf(ReadXML<PropertyDamage_Data>.ReadElements(ConstData.PropertyDamageCofigDataPath));
        itemConfigData = GetItemDicConfig(ReadXML<Item_Data>.ReadElements(ConstData.ItemCofigDataPath));
        equipConfigData = GetEquipDicConfig(ReadXML<Equip_Data>.ReadElements(ConstData.EquipCofigDataPath));
        stoneConfigData = GetStoneDicConfig(ReadXML<EnergyStone_Data>.ReadElements(ConstData.StoneCofigDataPath));
        skillDamageConfigData = GetSkillDamdgeDicConf(ReadXML<SkillDamdge>.ReadElements(ConstData.SkillDamageCofigDataPath));
        skillUpConfigData = GetSSkillLevelUpDicConf(ReadXML<SkillLevelUp_Data>.ReadElements(ConstData.SkillLevelUpCofigDataPath));
        levelProduceConfigData = GetStageProduceDicConf(ReadXML<StageProduce_Data>.ReadElements(ConstData.StageProduceCofigDataPath));
        rewardsConfigData = GetRewardsDicConf(ReadXML<Rewards_Data>.ReadElements(ConstData.RewardsCofigDataPath));
        hallowConfigData = GetHallowDicConf(ReadXML<HallowData>.ReadElements(ConstData.HallowCofigDataPath));
        starsUpConfigData = GetStarsUpCostDicConf(ReadXML<StarsUpCostData>.ReadElements(ConstData.StarsUpCostCofigDataPath));
        giftConfigData = GetGiftDicConfig(ReadXML<GiftData>.ReadElements(ConstData.GiftCofigDataPath));
    }

    public Dictionary<int, Dictionary<int, Hero_Data>> GetRoleDicConfig(List<Hero_Data> rows) => ByIdAndLevel(rows, r => r.id, r => r.level);

    public Dictionary<int, Dictionary<int, Monster_Data>> GetEnemyDicConf(List<Monster_Data> rows) => ByIdAndLevel(rows, r => r.id, r => r.level);

    public Dictionary<int, Dictionary<int, Pet_Data>> GetPetDicConfig(List<Pet_Data> rows) => ByIdAndLevel(rows, r => r.id, r => r.level);

    public Dictionary<int, Dictionary<int, PropertyDamage_Data>> GetpropertyDamageDicConf(List<PropertyDamage_Data> rows) => ByIdAndLevel(rows, r => r.id, r => r.level);

    /// <summary>
    /// Items have no level, so one id means one row; the path is passed only so that ById can name
    /// the table in its log.
    /// </summary>
    public Dictionary<int, Item_Data> GetItemDicConfig(List<Item_Data> rows) => ById(rows, r => r.id, ConstData.ItemCofigDataPath);

    public Dictionary<int, Dictionary<int, EnergyStone_Data>> GetStoneDicConfig(List<EnergyStone_Data> rows) => ByIdAndLevel(rows, r => r.id, r => r.level);

    public Dictionary<int, Dictionary<int, SkillDamdge>> GetSkillDamdgeDicConf(List<SkillDamdge> rows) => ByIdAndLevel(rows, r => r.id, r => r.level);

    public Dictionary<int, Dictionary<int, SkillLevelUp_Data>> GetSSkillLevelUpDicConf(List<SkillLevelUp_Data> rows) => ByIdAndLevel(rows, r => r.id, r => r.level);

    public Dictionary<int, Dictionary<int, StageProduce_Data>> GetStageProduceDicConf(List<StageProduce_Data> rows) => ByIdAndLevel(rows, r => r.id, r => r.level);

    public Dictionary<int, Dictionary<int, Rewards_Data>> GetRewardsDicConf(List<Rewards_Data> rows) => ByIdAndLevel(rows, r => r.id, r => r.level);

    public Dictionary<int, Dictionary<int, HallowData>> GetHallowDicConf(List<HallowData> rows) => ByIdAndLevel(rows, r => r.id, r => r.level);

    public Dictionary<int, Dictionary<int, StarsUpCostData>> GetStarsUpCostDicConf(List<StarsUpCostData> rows) => ByIdAndLevel(rows, r => r.id, r => r.level);

    public Dictionary<int, GiftData> GetGiftDicConfig(List<GiftData> rows) => ById(rows, r => r.id, ConstData.GiftCofigDataPath);

    /// <summary>
    /// The inner key here is the star, not a level.
    /// </summary>
    public Dictionary<int, Dictionary<int, CostTech_Data>> GetStarCostUpDicConf(List<CostTech_Data> rows) => ByIdAndLevel(rows, r => r.id, r => r.star);

    /// <summary>Weapons by id, stage and level; the first row of a repeated key wins.</summary>
    public Dictionary<int, Dictionary<int, Dictionary<int, Equip_Data>>> GetEquipDicConfig(List<Equip_Data> rows)
    {
        var dic = new Dictionary<int, Dictionary<int, Dictionary<int, Equip_Data>>>();
        foreach (var r in rows)
        {
            // Creates the inner dictionaries on first need. Rows with id 4, stars 1 and levels 1
            // and 2 end up as dic[4][1][1] and dic[4][1][2]; a second row for 4, 1, 2 is dropped
            // by TryAdd without a log.
            if (!dic.TryGetValue(r.id, out var byStars)) dic[r.id] = byStars = new Dictionary<int, Dictionary<int, Equip_Data>>();
            if (!byStars.TryGetValue(r.stars, out var byLevel)) byStars[r.stars] = byLevel = new Dictionary<int, Equip_Data>();
            byLevel.TryAdd(r.level, r);
        }
        return dic;
    }

    /// <summary>Parses a packed item-grant text: id,name,min,max,rate;…</summary>
    public List<ItemList> GetItemList(string s)
    {
        var list = new List<ItemList>();
        foreach (var piece in s.Split(';'))
        {
            var f = piece.Split(',');
            // A trailing semicolon leaves an empty last piece with a single field, which is
            // dropped here without a log. Fields after the fifth are ignored.
            if (f.Length < 5) continue;
            var inv = System.Globalization.CultureInfo.InvariantCulture;
            // The invariant culture keeps the point as decimal sign whatever the device's
            // language. For example, "7,Gem,1,3,0.25" gives id 7, minNum 1, maxNum 3 and rate
            // 0.25. One unreadable number drops only its own entry, and the name is taken as it
            // stands.
            if (!int.TryParse(f[0], inv, out var id) || !int.TryParse(f[2], inv, out var min)
                || !int.TryParse(f[3], inv, out var max) || !float.TryParse(f[4], inv, out var rate))
            {
                Log.Error("Item list entry \"" + piece + "\" is not id,name,min,max,rate");
                continue;
            }
            list.Add(new ItemList { id = id, name = f[1], minNum = min, maxNum = max, achiveRate = rate });
        }
        return list;
    }

    /// <summary>Reads a comma-separated text table: first cell of each line → header → cell.</summary>
    public Dictionary<string, Dictionary<string, string>> ReadTxt(string path)
    {
        var result = new Dictionary<string, Dictionary<string, string>>();
        var text = World.Current.Assets.LoadText(path);
        if (text == null) return result;
        // Lines are cut at the carriage return, which leaves the line feed of a Windows line end
        // at the start of the next line, so it is stripped here. Spaces go too, even those inside
        // a cell, so lookups must use keys without spaces.
        var lines = text.Split('\r').Select(l => l.Replace("\r", "").Replace("\n", "").Replace(" ", "")).ToArray();
        if (lines.Length == 0) return result;
        var header = lines[0].Split(',');
        for (int i = 1; i < lines.Length; i++)
        {
            var cells = lines[i].Split(',');
            // Skips lines without a key, such as the empty one after the last line end.
            if (cells.Length == 0 || cells[0].Length == 0) continue;
            var row = new Dictionary<string, string>();
            // Starts at 1 because cell 0 is the row's key. With header "id,hp,speed", the line
            // "7,100" gives only hp = 100: a short line leaves its missing columns out of the row,
            // and cells beyond the header are ignored.
            for (int j = 1; j < header.Length && j < cells.Length; j++) row[header[j]] = cells[j];
            // A repeated first cell replaces the earlier row, unlike the id tables, where the
            // first row wins.
            result[cells[0]] = row;
        }
        return result;
    }

    /// <summary>
    /// Groups rows by id, then by level, in one pass; the two selectors let tables with different
    /// row types share it. The row objects themselves are stored, not copies, so a change to a
    /// looked-up row is seen by every reader.
    /// </summary>
    private static Dictionary<int, Dictionary<int, TRow>> ByIdAndLevel<TRow>(List<TRow> rows, Func<TRow, int> id, Func<TRow, int> level)
    {
        var dic = new Dictionary<int, Dictionary<int, TRow>>();
        foreach (var r in rows)
        {
            if (!dic.TryGetValue(id(r), out var inner)) dic[id(r)] = inner = new Dictionary<int, TRow>();
            // TryAdd keeps the first row of a repeated id and level and drops later ones without a
            // log, so the order of rows in the table matters.
            inner.TryAdd(level(r), r);
        }
        return dic;
    }

    /// <summary>
    /// The flat counterpart of ByIdAndLevel for tables with one row per id. It also keeps the first
    /// row, but logs a repeat, because here a second row with the same id cannot be another level.
    /// </summary>
    private static Dictionary<int, TRow> ById<TRow>(List<TRow> rows, Func<TRow, int> id, string table)
    {
        var dic = new Dictionary<int, TRow>();
        foreach (var r in rows)
            if (!dic.TryAdd(id(r), r)) Log.Error("Table " + table + " repeats id " + id(r) + "; the first row is kept");
        return dic;
    }
}
