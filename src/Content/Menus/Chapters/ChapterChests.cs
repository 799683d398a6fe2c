using Lanestrike.Core;
using Lanestrike.Menus.Chapters;
using Lanestrike.Shop;

namespace Lanestrike.Content.Menus.Chapters;

/// <summary>The star chest of every page in both modes: richer in later chapters, and richer again in hard mode.</summary>
internal static class ChapterChests
{
    /// <summary>The first four pages' chests each bring fragments of one pet, the first pet's first.</summary>
    private static readonly ItemIdEnum[] PetFragments =
        [ItemIdEnum.DianZiTuvRaskoSuiPian, ItemIdEnum.ShengShouKorVelimSuiPian, ItemIdEnum.JiFengVesTromSuiPian, ItemIdEnum.ShiZiXingSkaDurvoSuiPian];

    public static List<PanelSelectChapter_New.BoxItem> Normal() => Build(1);

    public static List<PanelSelectChapter_New.BoxItem> Hard() => Build(2);

    private static List<PanelSelectChapter_New.BoxItem> Build(int scale)
    {
        var chests = new List<PanelSelectChapter_New.BoxItem>();
        for (int page = 0; page < PanelSelectChapter_New.Pages; page++)
        {
            var chest = new PanelSelectChapter_New.BoxItem();
            chest.reward.Add(new CostItemNum(ItemIdEnum.ZuanShi, (30 + page * 10) * scale));
            chest.reward.Add(new CostItemNum(ItemIdEnum.JinBi, (2000 + page * 1000) * scale));
            chest.reward.Add(new CostItemNum(ItemIdEnum.XingZhiChen, (5 + page * 2) * scale));
            if (page % 2 == 1 || scale == 2) chest.reward.Add(new CostItemNum(ItemIdEnum.Kejishi, (1 + page / 2) * scale));
            if (page < PetFragments.Length) chest.reward.Add(new CostItemNum(PetFragments[page], 10 * scale));
            chests.Add(chest);
        }
        return chests;
    }
}
