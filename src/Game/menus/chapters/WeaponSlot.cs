/*
 * Shows one socket of the viewed weapon as filled, open or locked. RefreshPage runs on each
 * enable, reads the weapon's stones again and passes the one stored under this Id to the tile. The
 * lock object's active state is itself the lock flag that IsLocked reports.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>
/// One socket of the energy-stone page. Sockets 0 to 2 are always open; from socket 3 on the viewed
/// weapon needs <see cref="unlockStar"/> stars, unless a stone already sits there.
/// </summary>
public class WeaponSlot : Behaviour
{
    public PanelWeapon? weaponPanel;
    public int Id;
    public int unlockStar;
    public SceneObject? obj_lock;
    public StoneItem? curItem;
    public EnergyStone? stone;
    public Dictionary<int, EnergyStone> allSlot = new();

    public bool IsLocked => obj_lock is { ActiveSelf: true };

    protected override void OnEnable() => RefreshPage();

    public void RefreshPage()
    {
        var data = DataManager.Instance;
        if (data == null || weaponPanel == null) return;
        int weapon = data.GetWeaponItemId(data.curPlayerI, weaponPanel.curWeapon);
        allSlot = data.GetWeaponStone(weapon);
        if (allSlot.TryGetValue(Id, out var held))
        {
            stone = held;
            // A held stone opens the socket whatever the stars.
            obj_lock?.SetActive(false);
            curItem?.SceneObject.SetActive(true);
            curItem?.Init(held, weapon, false, true);
            return;
        }
        curItem?.SceneObject.SetActive(false);
        // Socket 3 with unlockStar 1 is locked at 0 stars and open at 1.
        obj_lock?.SetActive(Id >= 3 && WeaponStars(data) < unlockStar);
    }

    private int WeaponStars(DataManager data)
    {
        var weapons = data._savePlayers[data.curPlayerI].saveWeapons;
        int w = weaponPanel!.curWeapon;
        // A weapon index out of range counts as 0 stars.
        return w >= 0 && w < weapons.Length ? weapons[w].weaponStars : 0;
    }

    public void OnclickLock()
    {
        var tip = LockTip(unlockStar);
        if (tip != null) UiRequests.ShowWordTips(tip);
    }

    /// <summary>
    /// Star counts outside 1 to 3 give null, and OnclickLock then shows nothing.
    /// </summary>
    public static string? LockTip(int stars) => stars switch
    {
        1 => "一星解锁",
        2 => "两星解锁",
        3 => "三星解锁",
        _ => null,
    };
}
