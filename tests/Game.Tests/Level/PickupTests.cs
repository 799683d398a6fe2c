/*
 * Checks coins and health orbs by placing them and a test hero by hand and stepping a
 * LevelFixture, 0.1 s at a time. A coin is set off with CoinExplode, and its worth is read as the
 * change in the Payment wallet. An orb needs no such call; its effect shows in the hero's curHp or
 * in its own position.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

public class PickupTests
{
    /// <summary>
    /// The limits in the burst test come from these settings: radius 1 to 2, height 0.5 to 1.
    /// </summary>
    private static Coin NewCoin(LevelFixture f, Vector3 at)
    {
        var c = f.Game.World.Instantiate(new Template("Test/Coin", () =>
        {
            var o = new SceneObject("Coin");
            var coin = o.AddComponent<Coin>();
            coin.ExplodeRadiusMin = 1f;
            coin.ExplodeRadiusMax = 2f;
            coin.ExplodeHighMin = 0.5f;
            coin.ExplodeHighMax = 1f;
            coin.WaitForMoveTm = 0.5f;
            return o;
        }), at).GetComponent<Coin>()!;
        return c;
    }

    /// <summary>
    /// A wallet without the item counts as 0, so before and after can be compared even when it
    /// starts empty.
    /// </summary>
    private static int Gold() => Payment.Instance.GetItem(ItemIdEnum.JinBi)?.Count ?? 0;

    [Fact]
    public void A_coin_bursts_between_its_radii_hangs_and_is_collected_into_the_wallet_only_after()
    {
        using var f = new LevelFixture();
        // Registered ahead of Intialize, so that the table is there when the items are set up.
        f.Game.World.Assets.RegisterText("data/items", "[{\"itemId\": 2, \"name\": \"JinBi\"}]");
        LItemManager.Instance.Intialize();
        var hero = f.SpawnRole(new Vector3(0, 0, 0));
        var coin = NewCoin(f, new Vector3(0, 0.5f, 0));
        int before = Gold();
        coin.CoinExplode();
        f.Step(5);
        float dz = MathF.Abs(coin.Transform.Position.Z);
        Assert.InRange(dz, 1f, 2f);
        // The coin starts at 0.5 and rises by 0.5 to 1, hence 1 to 1.5.
        Assert.InRange(coin.Transform.Position.Y, 1f, 1.5f);
        // Puts the hero on the ground below the hanging coin, within its reach for the next eight
        // steps.
        hero.Transform.Position = coin.Transform.Position with { Y = 0 };
        Assert.True(coin.SceneObject.ActiveSelf);
        Assert.Equal(before, Gold());

        f.Step(8);
        Assert.False(coin.SceneObject.ActiveSelf);
        Assert.Equal(before + 1, Gold());
    }

    [Fact]
    public void A_coin_left_behind_is_lost_without_gold()
    {
        using var f = new LevelFixture();
        f.SpawnRole(new Vector3(0, 0, 30));
        var coin = NewCoin(f, new Vector3(0, 0.5f, 0));
        int before = Gold();
        coin.CoinExplode();
        // With the hero 30 units away, 0.2 s is enough for the coin to go, and the wallet stays as
        // it was.
        f.Step(2);
        Assert.False(coin.SceneObject.ActiveSelf);
        Assert.Equal(before, Gold());
    }

    [Fact]
    public void A_health_orb_at_the_hero_heals_by_its_amount_per_hero_level_and_goes()
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole(new Vector3(0, 0, 5), hp: 100f);
        hero.curHp = 40f;
        hero.level = 3;
        var orb = new SceneObject("Orb").AddComponent<ItemoMoveFly>();
        orb.HpAdd = 5;
        orb.Transform.Position = new Vector3(0, 0, 5);
        f.Step();
        // 40 + 5 * level 3 = 55, well below the full 100.
        Assert.Equal(55f, hero.curHp);
        Assert.False(orb.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_health_orb_homes_in_at_ten_units_per_second()
    {
        using var f = new LevelFixture();
        f.SpawnRole(new Vector3(0, 0, 10));
        var orb = new SceneObject("Orb").AddComponent<ItemoMoveFly>();
        orb.IsCanCoinMove = true;
        f.Step();
        // One step of 0.1 s at 10 units per second moves the orb from 0 to 1.
        Assert.Equal(1f, orb.Transform.Position.Z, 3);
    }
}
