using System.Text.Json;
using Lanestrike.Engine;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Content.Shop;

/// <summary>The item icon table: one generated icon per item id, its category's drawn icon (a short label from the name where the category has no glyph).</summary>
internal static class ItemSprites
{
    public const int Count = 140;

    public static Sprite?[] Build(World world)
    {
        var names = ItemNames(world);
        var table = new Sprite?[Count];
        for (int id = 1; id <= Count; id++)
        {
            names.TryGetValue(id, out var name);
            var category = CategoryOf(id);
            table[id - 1] = GeneratedSprites.Icon("item_" + id, category, category == IconCategory.Hero ? HeroLabel(name) : Short(name ?? id.ToString()));
        }
        return table;
    }

    public static IconCategory CategoryOf(int id) => id switch
    {
        1 => IconCategory.Diamond,
        2 or 119 => IconCategory.Currency,
        3 => IconCategory.Stamina,
        9 or 10 or 11 or 12 or 59 or 66 or (>= 132 and <= 136) => IconCategory.Hero,
        13 or 14 or 15 or 53 => IconCategory.Pet,
        28 or 29 or 30 or 54 or (>= 81 and <= 85) or 128 => IconCategory.Fragment,
        5 or 131 => IconCategory.StarDust,
        6 or 74 => IconCategory.Crystal,
        73 or 130 => IconCategory.TechStone,
        >= 39 and <= 43 => IconCategory.Relic,
        (>= 86 and <= 115) or (>= 75 and <= 79) => IconCategory.Stone,
        (>= 16 and <= 27) or (>= 44 and <= 52) or (>= 60 and <= 72) => IconCategory.Weapon,
        _ => IconCategory.Other,
    };

    private static string Short(string name) => name.Length <= 2 ? name : name[..2];

    /// <summary>A hero's icon carries the whole name (its first part, up to four characters), so the slot picker and rewards say who it is.</summary>
    private static string HeroLabel(string? name)
    {
        var first = (name ?? "").Split('.')[0];
        return first.Length <= 4 ? first : first[..4];
    }

    private static Dictionary<int, string> ItemNames(World world)
    {
        var result = new Dictionary<int, string>();
        var text = world.Assets.LoadText("data/items");
        if (text == null) return result;
        using var doc = JsonDocument.Parse(text);
        foreach (var item in doc.RootElement.EnumerateArray())
            if (item.TryGetProperty("itemId", out var id) && item.TryGetProperty("name", out var name))
                result[id.GetInt32()] = name.GetString() ?? "";
        return result;
    }
}
