using System.Text.Json.Nodes;
using Lanestrike.Engine;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Content.Shop;

/// <summary>The item icon table: one generated icon per item id, its category's drawn icon (a short label from the name where the category has no glyph).</summary>
internal static class ItemSprites
{
    public const int Count = 140;

    public const string ItemsPath = "data/items.json";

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

    /// <summary>The item names by id from the shipped item list; a list that cannot be read stops the start, naming the file.</summary>
    private static Dictionary<int, string> ItemNames(World world)
    {
        var result = new Dictionary<int, string>();
        var text = world.Assets.LoadText(ItemsPath);
        if (text == null) return result;
        if (Json.Parse(text, out var error) is not JsonArray items)
            throw new ShippedFileException(ItemsPath, error ?? "not a list of items");
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i] is not JsonObject item)
                throw new ShippedFileException(ItemsPath, $"entry {i + 1} is not an item object");
            if (item["itemId"] is not JsonValue id || !id.TryGetValue<int>(out var itemId))
                throw new ShippedFileException(ItemsPath, $"entry {i + 1}: \"itemId\" is not a whole number");
            if (item["name"] is not JsonValue name || !name.TryGetValue<string>(out var itemName))
                throw new ShippedFileException(ItemsPath, $"entry {i + 1}: \"name\" is not a text");
            result[itemId] = itemName;
        }
        return result;
    }
}
