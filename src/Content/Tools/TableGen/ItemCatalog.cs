/*
 * Defines what each item id means and writes that knowledge twice, as a JSON list and as a table.
 * Write calls Describe for every id, and Describe takes name, description and tag from Text. Text
 * tries the hero, pet, relic and weapon lists first, then single ids, then id ranges, and falls
 * back to a reserved entry. Display names are looked up in Names by position, so the id arrays
 * have to follow the order of those lists.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lanestrike.Content.Tools;

/// <summary>The item list "data/items" (ids 1..138) and the item table that mirrors it.</summary>
internal static class ItemCatalog
{
    /// <summary>
    /// The serializer uses these property names unchanged as JSON keys, so renaming one changes the
    /// file format.
    /// </summary>
    private sealed record Item(int itemId, string name, string description, string spriteName, bool isCopy, string tag);

    public static void Write(string resources)
    {
        var items = Enumerable.Range(1, 138).Select(Describe).ToList();
        var dir = Path.Combine(resources, "data");
        Directory.CreateDirectory(dir);
        // The relaxed encoder keeps Chinese text readable in the file where the default would
        // write escape sequences.
        var json = JsonSerializer.Serialize(items, new JsonSerializerOptions
        {
            WriteIndented = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
        File.WriteAllText(Path.Combine(dir, "items.json"), json + "\n", new UTF8Encoding(false));

        var t = new TableWriter(resources, "Item_Data");
        // Reserved ids stay in the JSON, which keeps entry n at index n - 1, but get no table row.
        // The icon id is that same zero-based index.
        foreach (var i in items.Where(i => i.tag != "reserved"))
            t.Row(("id", i.itemId), ("name", i.name), ("classify", i.tag), ("relatedIconID", i.itemId - 1));
        t.Save();
    }

    private static Item Describe(int id)
    {
        var (name, desc, tag) = Text(id);
        // The number is padded to three digits, so id 7 becomes "item_007".
        return new Item(id, name, desc, "item_" + id.ToString("000"), false, tag);
    }

    private static (string Name, string Desc, string Tag) Text(int id)
    {
        // A position here is the index into the matching Names list: id 59 is at position 1 and so
        // is the second hero. Sorting these arrays would swap names.
        int[] heroes = { 9, 59, 10, 11, 12, 66 };
        int[] pets = { 13, 14, 15, 53 };
        int[] relics = { 43, 42, 40, 39, 41 };
        int hero = Array.IndexOf(heroes, id);
        if (hero >= 0) return (Names.Heroes[hero], "解锁英雄" + Names.Heroes[hero], "hero");
        int pet = Array.IndexOf(pets, id);
        if (pet >= 0) return (Names.Pets[pet], "解锁宠物" + Names.Pets[pet], "pet");
        int relic = Array.IndexOf(relics, id);
        if (relic >= 0) return (Names.Relics[relic], "解锁圣物" + Names.Relics[relic], "relic");
        var weapon = WeaponName(id);
        if (weapon != null) return (weapon, "武器：" + weapon, "weapon");
        switch (id)
        {
            case 1: return ("钻石", "珍贵的货币，可购买各种道具", "currency");
            case 2: return ("金币", "通用货币，用于升级", "currency");
            case 3: return ("体力", "进入关卡消耗1点体力", "currency");
            case 4: return ("关卡解锁", "解锁到指定关卡", "other");
            case 5: return ("星之尘", "用于升级技能", "currency");
            case 6: return ("英雄水晶", "用于英雄升级", "currency");
            case 28: case 29: case 30: case 54:
                // The position in this small array selects the pet, so id 54 is the fragment of
                // the fourth one.
                var p = Names.Pets[Array.IndexOf(new[] { 28, 29, 30, 54 }, id)];
                return (p + "碎片", "集齐可召唤" + p, "fragment");
            case 31: return ("金币×10000", "获得10000金币", "bundle");
            case 32: return ("金币×50000", "获得50000金币", "bundle");
            case 33: return ("钻石×288", "获得288钻石", "bundle");
            case 34: return ("钻石×888", "获得888钻石", "bundle");
            case 65: return ("霄钺礼包", "霄钺的专属礼包", "bundle");
            case 72: return ("珀岱.烁焚礼包", "珀岱.烁焚的专属礼包", "bundle");
            case 73: return ("科技石", "用于武器升星", "currency");
            case 74: return ("结晶", "用于能源石升级", "currency");
            case 116: return ("金币×20000", "获得20000金币", "bundle");
            case 117: return ("金币×50000", "获得50000金币", "bundle");
            case 118: return ("金币×120000", "获得120000金币", "bundle");
            case 119: return ("金币×5000", "获得5000金币", "bundle");
            case 120: return ("钻石×200", "获得200钻石", "bundle");
            case 121: return ("钻石×800", "获得800钻石", "bundle");
            case 122: return ("钻石×2000", "获得2000钻石", "bundle");
            case 125: return ("合体体力包", "大量体力", "bundle");
            case 126: return ("合体碎片包", "随机英雄碎片", "bundle");
            case 127: return ("特罗维德礼包", "特罗维德的专属礼包", "bundle");
            case 128: return ("随机碎片", "随机获得一种英雄碎片", "fragment");
            case 129: return ("金币豪礼", "大量金币", "bundle");
            case 130: return ("科技基因", "用于宠物升星", "currency");
            case 131: return ("星之尘豪礼", "大量星之尘", "bundle");
        }
        if (id >= 75 && id <= 79)
        {
            string[] elements = { "火之石", "冰之石", "海之石", "土之石", "晶之石" };
            return (elements[id - 75], "元素石", "element");
        }
        // Covers the first five heroes only; id 83 is the fragment of Heroes[2].
        if (id >= 81 && id <= 85) return (Names.Heroes[id - 81] + "碎片", "用于" + Names.Heroes[id - 81] + "升星", "fragment");
        if (id >= 86 && id <= 115)
        {
            // Id 103 is offset 17, which gives family 3 and grade 3.
            int family = (id - 86) / 5, grade = (id - 86) % 5 + 1;
            return (Names.StoneFamilies[family] + "能源石·" + grade + "级", "镶嵌在武器上提升属性", "stone");
        }
        if (id >= 132 && id <= 136)
        {
            string[] starred = { "德罗莫", "格罗德玛", "艾尔文奥斯卡", "格尔托布", "特罗维德" };
            return (starred[id - 132], "带星级的英雄：" + Names.Heroes[id - 132], "hero");
        }
        // Reached by ids that nothing above claims, such as 7, 8 and 52. The "reserved" tag is
        // what Write filters on.
        return ("保留", "未使用的物品编号", "reserved");
    }

    /// <summary>
    /// Returns null when the id is no weapon, which lets Text go on to its other rules.
    /// </summary>
    private static string? WeaponName(int id)
    {
        // The row is the hero and the column the index into that hero's weapon names, in the order
        // GearTables reads: three stages of the first weapon, then the two others. Id 46 is row 3,
        // column 2. The ids are not consecutive, so they can't be computed.
        int[][] ids =
        {
            new[] { 16, 17, 18, 19, 20 },
            new[] { 60, 61, 62, 63, 64 },
            new[] { 22, 23, 24, 25, 26 },
            new[] { 44, 45, 46, 27, 47 },
            new[] { 49, 50, 51, 48, 21 },
            new[] { 67, 68, 69, 70, 71 },
        };
        for (int h = 0; h < ids.Length; h++)
        {
            int i = Array.IndexOf(ids[h], id);
            if (i >= 0) return Names.Weapons[h][i];
        }
        return null;
    }
}
