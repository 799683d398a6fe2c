using Lanestrike.Core;

namespace Lanestrike.Shop;

/// <summary>One kind of the shortage dialog: its title, body, main button, the shop tab it leads to and its video offer.</summary>
public sealed class ShortageKind
{
    public required string Title { get; init; }
    public required Func<int, string> Body { get; init; }
    public required string Button { get; init; }
    public int? ShopTab { get; init; }
    public (VideoWatchPos Position, string Line)? Video { get; init; }

    private const string DiamondVideoLine = "钻石不够了吗？观看视频立即获得10钻石，机不可失哦！";

    /// <summary>The dialog of a buy kind 1 to 10, or none for another number.</summary>
    public static ShortageKind? Of(int buyKind) => buyKind switch
    {
        1 => new ShortageKind
        {
            Title = "星之尘不足", Body = _ => "星之尘不足，是否前往商城购买？", Button = "前往商城", ShopTab = 2,
            Video = (VideoWatchPos.LackofXinZhiChen, "星之尘不足？观看视频立即获得5个星之尘，机不可失哦！"),
        },
        2 => new ShortageKind
        {
            Title = "金币不足", Body = n => string.Format("金币不足，还差<color='orange'>{0}</color>金币，是否前往商城获取？", n), Button = "购买",
            Video = (VideoWatchPos.LackOfCoinVideo, "金币不够了吗？观看视频立即获得2000金币，机不可失哦！"),
        },
        3 => new ShortageKind
        {
            Title = "钻石不足", Body = n => string.Format("钻石不足，还差<color='orange'>{0}</color>钻石，是否前往商城购买？", n), Button = "购买",
            Video = (VideoWatchPos.LackOfDiamondVideo, DiamondVideoLine),
        },
        4 => new ShortageKind
        {
            Title = "辉甲水晶不足",
            Body = n => string.Format("辉甲水晶不足，是否花费<color='orange'>{0}</color>钻石购买<color='orange'>{1}</color>辉甲水晶？", n * 50, n),
            Button = "购买",
            Video = (VideoWatchPos.LackOfDiamondVideo, DiamondVideoLine),
        },
        5 => new ShortageKind { Title = "碎片不足", Body = _ => "", Button = "购买" },
        6 => new ShortageKind
        {
            Title = "友情提醒", Body = _ => "检测到您未安装Qeltro游戏盒，是否立即前往安装并获取Qeltro专属礼包，海量奖励等你来拿！", Button = "确定",
        },
        7 => new ShortageKind
        {
            Title = "科技星石不足", Body = _ => "科技星石不足，是否前往商城购买？", Button = "前往商城", ShopTab = 2,
            Video = (VideoWatchPos.LackofKejiShi, "科技星石不够了吗？观看视频立即获得1科技星石，机不可失哦！"),
        },
        8 => new ShortageKind
        {
            Title = "英雄碎片不足", Body = _ => "英雄碎片不足，可在关卡中获得，也可前往商城购买每日碎片", Button = "购买", ShopTab = 2,
            Video = (VideoWatchPos.LackofSuiPian, "英雄碎片不足？观看视频立即获得1个碎片，机不可失哦！"),
        },
        9 => new ShortageKind
        {
            Title = "结晶不足", Body = _ => "结晶不足，是否前往商城购买？", Button = "前往商城", ShopTab = 2,
            Video = (VideoWatchPos.LackofJiJIn, "结晶不足？观看视频立即获得1个结晶，机不可失哦！"),
        },
        10 => new ShortageKind
        {
            Title = "科技基因不足", Body = _ => "科技基因不足，是否前往商城购买？", Button = "前往商城", ShopTab = 2,
            Video = (VideoWatchPos.LackofKejiJiYin, "科技基因不足？观看视频立即获得1个科技基因，机不可失哦！"),
        },
        _ => null,
    };
}
