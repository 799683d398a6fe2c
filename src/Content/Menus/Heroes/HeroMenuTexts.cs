using Lanestrike.Core;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Menus.Heroes;

namespace Lanestrike.Content.Menus.Heroes;

/// <summary>The texts and skill icons of the hero menus: names, skill descriptions, star explanations, tips.</summary>
public static class HeroMenuTexts
{
    public static readonly string[] Names = { "墨萨", "霄钺", "茵格罗薇", "擎岳", "劳维琛", "珀岱.烁焚" };

    public static readonly string[] Initials = { "墨", "霄", "茵", "擎", "劳", "珀" };

    public static readonly string[] SkillNames = { "冲锋斩", "旋风斩", "裂地击" };

    /// <summary>Three descriptions per hero, in skill order.</summary>
    public static readonly string[] SkillDescriptions = Enumerable.Range(0, 6).SelectMany(h => new[]
    {
        $"{Names[h]}向前冲锋，斩击沿途的敌人并将其击退。",
        $"{Names[h]}挥舞武器旋转，持续伤害身边的所有敌人。",
        $"{Names[h]}跃起重击地面，震裂大地，对前方敌人造成巨大伤害。",
    }).ToArray();

    public static readonly string[] PetSkillDescriptions =
    {
        "宠物扑向敌人，撕咬造成伤害。",
        "宠物释放治愈之光，为英雄恢复生命。",
        "宠物喷吐烈焰，灼烧前方敌人。",
        "宠物召唤雷电，劈中周围敌人。",
    };

    /// <summary>What starring up brings, one per hero.</summary>
    public static readonly List<string> StarExplanations = Names.Select(n => $"升星可提升{n}的全部属性，并解锁新的技能与被动加成。").ToList();

    /// <summary>The info text of the tip button, one per hero.</summary>
    public static readonly string[] Tips =
    {
        "墨萨：均衡的剑士，适合新手。",
        "霄钺：攻击凌厉，擅长连击。",
        "茵格罗薇：生命雄厚，武器自带光效。",
        "擎岳：展开暗影之翼，闪避出众。",
        "劳维琛：可腾空飞行，暴击惊人。",
        "珀岱.烁焚：冰霜剑士，控制能力强。",
    };

    public static readonly string[] RelationNames = { "羁绊" };
    public static readonly string[] RelationContents = { "两名英雄同时出战时，全队攻击力提升5%" };

    /// <summary>Fills the record's skill icon and description tables.</summary>
    public static void ApplyTo(DataManager dm)
    {
        dm.playerSkillDes = (string[])SkillDescriptions.Clone();
        dm.petSkillDes = (string[])PetSkillDescriptions.Clone();
        dm.playerSkillSprite = Enumerable.Range(0, Names.Length).Select(h => new RoleSkillSprite
        {
            normalSkillSprites = Enumerable.Range(0, 3).Select(k => (Sprite?)SkillIcon(h, k)).ToArray(),
            petWithSkillSprite = Enumerable.Range(0, 4).Select(p => (Sprite?)GeneratedSprites.Icon($"petskill_{h}_{p}", IconCategory.Pet, "宠" + (p + 1))).ToArray(),
        }).ToArray();
    }

    public static Sprite SkillIcon(int hero, int skill)
        => GeneratedSprites.Shape($"skill_{hero}_{skill}", SpriteShape.RoundedSquare, ShowcaseModels.Palette[hero].Main, SkillNames[skill][..1], 80);
}
