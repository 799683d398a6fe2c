using Lanestrike.Core;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.Data;

/// <summary>
/// The designer values of the progress record on the start-up object: chapter names, star
/// bonus rows of heroes and pets, boss drop libraries and the gold-dungeon payout.
/// </summary>
public static class DataManagerDesign
{
    public const string TemplatePath = "Prefab/DataManager";

    public static readonly string[] ChapterNames =
    {
        "荒芜星港", "赤焰峡谷", "寒霜要塞", "机械废墟", "幽影森林", "深海遗迹", "雷霆高塔", "终焉王座",
    };

    /// <summary>The start-up object carrying the record; its fields are set before the record's creation step runs.</summary>
    public static Template Template { get; } = new(TemplatePath, () =>
    {
        var o = new SceneObject("DataManager");
        Apply(o.AddComponent<DataManager>());
        return o;
    });

    public static void Apply(DataManager dm)
    {
        dm.ChapterMaxNum = 40;
        dm.ChapterName = (string[])ChapterNames.Clone();
        dm.StarHardLevel = 100;
        dm.IndexBossLevelData = 1000;
        dm.goldRewardMinNum = 2000;
        dm.goldRewardAddNum = 8000;
        dm.goldDamageMax = 200000f;
        dm.listAllStarPropty = HeroStars();
        dm.listPetAllStarPropty = PetStars();
        dm.listBossDrop = BossDrops();
        Lanestrike.Content.Menus.Heroes.HeroMenuTexts.ApplyTo(dm);
    }

    /// <summary>Five star rows per hero 0..5, in star order.</summary>
    public static List<StarProperty> HeroStars()
    {
        float[] mul = { 1f, 1.15f, 1.3f, 1.5f, 1.75f };
        (ProptyType Type, float Add)[] raise = { (ProptyType.None, 0), (ProptyType.暴击, 2), (ProptyType.暴伤, 10), (ProptyType.闪避, 2), (ProptyType.暴击, 3) };
        var rows = new List<StarProperty>();
        for (int hero = 0; hero < 6; hero++)
            for (int s = 0; s < 5; s++)
                rows.Add(new StarProperty { roleId = hero, Star = s + 1, addNum = mul[s], type = raise[s].Type, addPropty = raise[s].Add });
        return rows;
    }

    /// <summary>Five star rows per pet 0..3, in star order.</summary>
    public static List<StarProperty> PetStars()
    {
        var rows = new List<StarProperty>();
        for (int pet = 0; pet < 4; pet++)
            for (int s = 0; s < 5; s++)
                rows.Add(new StarProperty { roleId = pet, Star = s + 1, addNum = 1f + 0.2f * s });
        return rows;
    }

    /// <summary>The first of a boss's four drop libraries; its drop row names them in order.</summary>
    public static int BossLibrary(int boss) => (boss + 1) * 10;

    /// <summary>Four one-item libraries per boss (coins, diamonds, a gear piece, stones), each shown in previews by what it pays.</summary>
    public static List<DropLibriay> BossDrops()
    {
        var libraries = new List<DropLibriay>();
        for (int b = 0; b < 10; b++)
        {
            DropItem[] pays =
            [
                new() { dropId = 2, dropNum = 5000 + 2500 * b, dropWeight = 1 },
                new() { dropId = 1, dropNum = 30 + 10 * b, dropWeight = 1 },
                new() { dropId = 86 + 5 * (b % 6) + Math.Min(4, b / 2), dropNum = 1, dropWeight = 1 },
                new() { dropId = 81 + b % 5, dropNum = 5, dropWeight = 1 },
            ];
            for (int k = 0; k < pays.Length; k++)
                libraries.Add(new DropLibriay { LibriayId = BossLibrary(b) + k, IconId = pays[k].dropId, listItem = [pays[k]] });
        }
        return libraries;
    }
}
