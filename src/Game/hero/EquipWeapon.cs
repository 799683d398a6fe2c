using Lanestrike.Core;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero;

/// <summary>A hero model's weapon models: the saved weapon for an owned hero, the last model for a trial hero.</summary>
public class EquipWeapon : Behaviour
{
    public SceneObject?[] gObjWeapon = Array.Empty<SceneObject?>();
    public Transform?[] Weapon2 = Array.Empty<Transform?>();

    protected override void OnEnable()
    {
        foreach (var o in gObjWeapon) o?.SetActive(false);
        foreach (var t in Weapon2) t?.SceneObject.SetActive(false);
        if (gObjWeapon.Length == 0) return;
        var (w, owned) = SavedWeapon();
        int shown = owned ? w : gObjWeapon.Length - 1;
        if (shown >= 0 && shown < gObjWeapon.Length) gObjWeapon[shown]?.SetActive(true);
        int second = owned ? w : Weapon2.Length - 1;
        if (second >= 0 && second < Weapon2.Length) Weapon2[second]?.SceneObject.SetActive(true);
    }

    /// <summary>The current hero's saved weapon index and whether the hero is owned.</summary>
    public static (int Weapon, bool Owned) SavedWeapon()
    {
        var data = DataManager.Instance;
        if (data == null || data.curPlayerI < 0 || data.curPlayerI >= data._savePlayers.Length || data._savePlayers[data.curPlayerI] is not { } hero)
            return (0, false);
        return (hero.weaponI, hero.isHave);
    }
}
