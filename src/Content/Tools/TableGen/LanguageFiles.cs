/*
 * Writes the interface texts as two XML files, one per language, from a single list of keys with
 * both translations. Write creates the folder and calls WriteFile once per language with a
 * selector that picks the translation. Because both files come from the same list, they hold the
 * same keys in the same order.
 */
using System.Text;
using System.Xml;

namespace Lanestrike.Content.Tools;

/// <summary>The Chinese and English language files: one element per text under "Languages".</summary>
internal static class LanguageFiles
{
    /// <summary>
    /// Each key becomes an XML element name, so it may not contain spaces or start with a digit;
    /// the writer throws on an invalid name.
    /// </summary>
    private static readonly (string Key, string Chinese, string English)[] Texts =
    {
        ("StartGame", "开始游戏", "Start"),
        ("Settings", "设置", "Settings"),
        ("Music", "音乐", "Music"),
        ("Sound", "音效", "Sound"),
        ("Language", "语言", "Language"),
        ("Shop", "商店", "Shop"),
        ("Hero", "英雄", "Heroes"),
        ("Pet", "宠物", "Pets"),
        ("Weapon", "武器", "Weapons"),
        ("Relic", "圣物", "Relics"),
        ("Skill", "技能", "Skills"),
        ("Chapter", "章节", "Chapters"),
        ("Normal", "普通", "Normal"),
        ("Hard", "困难", "Hard"),
        ("Boss", "首领挑战", "Boss challenge"),
        ("GoldDungeon", "金币副本", "Gold dungeon"),
        ("Power", "战力", "Power"),
        ("LevelUp", "升级", "Level up"),
        ("StarUp", "升星", "Star up"),
        ("Confirm", "确定", "OK"),
        ("Cancel", "取消", "Cancel"),
        ("Back", "返回", "Back"),
        ("Coins", "金币", "Coins"),
        ("Diamonds", "钻石", "Diamonds"),
        ("Stamina", "体力", "Stamina"),
        ("NotEnoughCoins", "金币不足", "Not enough coins"),
        ("NotEnoughDiamonds", "钻石不足", "Not enough diamonds"),
        ("Victory", "胜利", "Victory"),
        ("Defeat", "失败", "Defeat"),
        ("Revive", "复活", "Revive"),
    };

    /// <summary>
    /// Existing files are overwritten. Another language needs a further tuple field and a further
    /// call here.
    /// </summary>
    public static void Write(string resources)
    {
        var dir = Path.Combine(resources, "LanguageConfig");
        Directory.CreateDirectory(dir);
        WriteFile(Path.Combine(dir, "ChineseConfig.xml"), t => t.Chinese);
        WriteFile(Path.Combine(dir, "EnglishConfig.xml"), t => t.English);
    }

    private static void WriteFile(string path, Func<(string Key, string Chinese, string English), string> text)
    {
        var settings = new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) };
        // Disposal at the end of the method flushes the writer, so the file is complete only after
        // WriteFile returns.
        using var w = XmlWriter.Create(path, settings);
        w.WriteStartElement("Languages");
        foreach (var t in Texts) w.WriteElementString(t.Key, text(t));
        w.WriteEndElement();
    }
}
