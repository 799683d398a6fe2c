/*
 * Sets up a GearWorld in which the weapon screen stands open on its stone page, ready for the
 * stone tests. The constructor first writes ownership and stars into the record, then opens the
 * weapon panel and switches it to the stones. Page, UpGrade, WeaponId and Sockets look up the
 * current state at each access, so tests see the result of a drag without refreshing anything.
 * Disposing it disposes the GearWorld beneath.
 */
using Lanestrike.Core;
using Lanestrike.Game.Tests.Menus.Gear;
using Lanestrike.Menus.Chapters;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Stones;

/// <summary>The weapon screen on its stone page, hero 0 with weapon 0 owned, and helpers to grant and find stones.</summary>
public sealed class StoneWorld : IDisposable
{
    public StoneWorld(int weaponStars = 0)
    {
        Gear = new GearWorld();
        // Ownership and stars are written before the panel opens, so that its first display
        // already shows the right locks.
        var hero = Record._savePlayers[0];
        hero.isHave = true;
        hero.saveWeapons[0].isHave = true;
        hero.saveWeapons[0].weaponStars = weaponStars;
        Weapon = Gear.Open<PanelWeapon>(EnumUIType.PanelWeapon);
        Weapon.OnClickXiaoqian();
        Gear.Step();
    }

    public GearWorld Gear { get; }

    public DataManager Record => Gear.Record;

    public PanelWeapon Weapon { get; }

    public PanelEnergyStone Page => PanelEnergyStone.instance ?? throw new InvalidOperationException("no stone page");

    public StoneUpGrade UpGrade => Page.UpGrade!;

    public int WeaponId => Page.ViewedWeapon;

    public List<string> Tips => Gear.Tips;

    /// <summary>Grants <paramref name="count"/> stones of a kind and returns the new ones.</summary>
    public List<EnergyStone> Grant(ItemIdEnum kind, int count = 1)
    {
        // AddItem doesn't hand back the stones here, so they are found by comparing the record
        // before and after. With 86:0 present, granting two more returns just the two pairs that
        // weren't there.
        var before = Record.GetAllStone(true).Select(s => (s.stoneId, s.index)).ToHashSet();
        Payment.Instance.AddItem(kind, count);
        // The inventory was changed behind the page's back; without this the new stones would have
        // no tile to drag.
        Page.RefreshStore();
        return Record.GetAllStone(true).Where(s => !before.Contains((s.stoneId, s.index))).ToList();
    }

    public Dictionary<int, EnergyStone> Sockets => Record.GetWeaponStone(WeaponId);

    public void Dispose() => Gear.Dispose();
}
