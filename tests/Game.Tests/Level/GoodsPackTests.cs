/*
 * Checks the bags and worn equipment that GameItemManager keeps for each role, with a fresh
 * GameWorld for every test. Two methods differ only in the case of their first letter:
 * GetRoleEquipmentList returns what a role wears, getRoleEquipmentList what lies in its bag. Goods
 * move from the first list to the second when they are taken off, and leave the bag when they are
 * sold.
 */
using Lanestrike.Core;
using Lanestrike.Level;
using Lanestrike.Menus.Chapters;

namespace Lanestrike.Game.Tests.Level;

public class GoodsPackTests
{
    [Fact]
    public void A_second_start_still_builds_the_bags_and_the_default_equipment()
    {
        using var g = new GameWorld();
        // Has to be set before Instance is first used, so that the manager is built as on a later
        // run of the game.
        g.World.Prefs.SetInt(GameItemManager.FirstRunKey, 1);
        var items = GameItemManager.Instance;
        Assert.Equal(ConstData.RoleNames, items.PackSacks.Keys);
        Assert.Equal(new[] { "VrekalDefaultWeapon", "VrekalDefaultArmor" }, items.GetRoleEquipmentList("Vrekal")!.Select(e => e.name));
        Assert.Empty(items.getRoleEquipmentList("Medrak")!);
    }

    [Fact]
    public void A_bag_holds_twenty_goods_sells_only_what_it_has_and_sorts_by_price()
    {
        using var g = new GameWorld();
        var items = GameItemManager.Instance;
        // Prices run from 20 down to 1, which fills the bag, adds up to the 210 expected below and
        // leaves the goods in the reverse of their sorted order.
        for (int i = 0; i < 20; i++) Assert.True(items.AddGoodsToPacks("Vrekal", new BaseGood { price = 20 - i }));
        // Refused because the bag is full; the next call is refused because no role has that name.
        Assert.False(items.AddGoodsToPacks("Vrekal", new BaseGood()));
        Assert.False(items.AddGoodsToPacks("Nobody", new BaseGood()));
        Assert.Equal(210f, items.ScalePackgoods("Vrekal"));

        // The bag does hold a good priced 7, but not this object. Goods are matched by identity,
        // so the sale brings 0 and the bag keeps all 20.
        Assert.Equal(0f, items.SaleGoods("Vrekal", new BaseGood { price = 7 }));
        Assert.Equal(20, items.getRoleEquipmentList("Vrekal")!.Count);
        var first = items.getRoleEquipmentList("Vrekal")![0];
        Assert.Equal(20f, items.SaleGoods("Vrekal", first));

        // The good priced 20 has been sold, so 1 to 19 remain, cheapest first.
        items.SortPack("Vrekal");
        Assert.Equal(Enumerable.Range(1, 19), items.getRoleEquipmentList("Vrekal")!.Select(b => b.price));
    }

    [Fact]
    public void Taking_off_moves_equipment_to_the_bag_and_upgrades_stop_at_the_maximum()
    {
        using var g = new GameWorld();
        var items = GameItemManager.Instance;
        var weapon = items.GetRoleEquipmentList("Medrak")![0];
        // The call returns false and yet sets isDrop on the weapon, so the result must not be read
        // as failure to mark it. Taking the weapon off clears the flag again.
        Assert.False(items.DropEquitment("Medrak", weapon));
        Assert.True(weapon.isDrop);
        Assert.True(items.TakeoffEquitment("Medrak", weapon));
        Assert.False(weapon.isDrop);
        // One of the two default pieces is left on the role, and the weapon is now in the bag.
        Assert.Single(items.GetRoleEquipmentList("Medrak")!);
        Assert.Contains(weapon, items.getRoleEquipmentList("Medrak")!);

        // From level 1 to a maximum of 2 there is room for one upgrade; the second is refused and
        // leaves the level at 2.
        var gear = new Equiptment { level = 1, maxLevel = 2 };
        Assert.True(items.EquimentUpgrade(gear));
        Assert.False(items.EquimentUpgrade(gear));
        Assert.Equal(2, gear.level);
    }
}
