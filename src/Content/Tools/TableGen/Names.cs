/*
 * Holds the names that the table writers put beside ids. RoleTables and WorldTables look a name up
 * by the same index from which they compute the row's id, so inserting or reordering entries moves
 * names onto other rows.
 */
namespace Lanestrike.Content.Tools;

/// <summary>Display names of the game's heroes, pets, relics, weapons and enemies.</summary>
internal static class Names
{
    public static readonly string[] Heroes = { "墨萨", "霄钺", "茵格罗薇", "擎岳", "劳维琛", "珀岱.烁焚" };

    public static readonly string[] Pets = { "电子图拉斯", "圣兽科维林", "疾风维斯特罗", "狮子星斯卡杜沃" };

    public static readonly string[] Relics = { "特雷沃斯坎", "沃佩尔奇袭", "梅德拉克徽章", "布里斯凯冠冕", "佐尔夫光环" };

    /// <summary>Per hero: weapon 0 at stages 1 to 3, weapon 1, weapon 2.</summary>
    public static readonly string[][] Weapons =
    {
        new[] { "火之魂", "炎之魂", "红莲之魂", "冰雷破", "大地震怒" },
        new[] { "凉银刃", "月光刃", "新月刃", "亚特兰蒂斯之刃", "冰刃千寻" },
        new[] { "普通光剑", "雷光剑", "天雷闪", "雷狐利刃", "神圣天堂" },
        new[] { "艾沃光剑", "艾沃雷光", "天雷惩戒", "黑暗魔剑", "艾沃圣剑" },
        new[] { "火之魂·金", "炎之魂·金", "红莲之魂·金", "钢铁之心", "闪耀黄金之力" },
        new[] { "火之力", "炎之力", "珀岱.烁焚之力", "钢铁之眼", "正义炎拳" },
    };

    /// <summary>
    /// Runs parallel to HeroSkillPoints and HeroSkillCd in RoleTables, which reads them with one
    /// shared index; its SkillLevelUp takes entries 1 to 3 alone.
    /// </summary>
    public static readonly string[] HeroSkills = { "普通攻击", "冲锋斩", "旋风斩", "裂地击", "连环踢", "闪避反击", "终结技" };

    public static readonly string[] PetSkills = { "扑咬", "护盾", "治愈之光" };

    /// <summary>
    /// Names may repeat (indexes 1 and 21 match), so a kind is told by its index. BossKinds and the
    /// per-kind rules in WorldTables hold these indexes as plain numbers.
    /// </summary>
    public static readonly string[] Enemies =
    {
        "宇宙杂兵1号", "宇宙杂兵2号", "厄瑟薇恩", "宇宙杂兵3号", "机械鸟", "雷霆猎豹", "变异堤厄索尔巴", "寄生兽",
        "自爆兽", "萨弗隆德", "精英装甲", "魇藤魇", "火山怪鸟", "究极之躯", "究极之躯—曜晶", "瓦赫洛",
        "暗之曜晶", "恐惧兵器", "缇沃岚幼崽", "钢铁之躯", "堤厄索尔巴", "宇宙杂兵2号", "金币怪", "蛛网守卫", "传说之龙—极冰",
        "飞射机兵", "炮台", "堡垒", "浮空之眼", "突击兵", "限时飞兵",
        "爆裂兽", "爆裂兽小弟", "护卫蛛", "赤牙犬", "幽影犬",
    };

    /// <summary>Enemy kinds that appear as bosses.</summary>
    public static readonly int[] BossKinds = { 11, 12, 13, 14, 15, 16, 19, 20, 21, 23, 24 };

    public static readonly string[] StoneFamilies = { "攻击", "暴伤", "暴击", "生命", "闪避", "专属" };

    /// <summary>
    /// PropertyDamage uses ids 1 to 6 directly as indexes, so entry 0 only holds the place.
    /// </summary>
    public static readonly string[] Debuffs = { "", "灼烧", "中毒", "冰冻", "雷击", "减速", "眩晕" };
}
