using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Hero;

/// <summary>
/// A hero model whose weapon meshes share a base mesh (entry 0): the base object always stands,
/// drawn only for weapon 0; the saved weapon's mesh shows over it, or the last one for a trial hero.
/// </summary>
public class EquipWeaponForRoVesh : Behaviour
{
    public MeshView?[] weapon1 = Array.Empty<MeshView?>();
    public MeshView?[] weapon2 = Array.Empty<MeshView?>();

    protected override void OnEnable()
    {
        foreach (var m in weapon1) m?.SceneObject.SetActive(false);
        foreach (var m in weapon2) m?.SceneObject.SetActive(false);
        if (weapon1.Length == 0) return;
        var (w, owned) = EquipWeapon.SavedWeapon();
        weapon1[0]?.SceneObject.SetActive(true);
        if (weapon2.Length > 0 && At(weapon2, w) != null) weapon2[0]?.SceneObject.SetActive(true);
        if (owned)
        {
            Show(weapon1, w);
            if (weapon2.Length > 0 && At(weapon2, w) != null) Show(weapon2, w);
            return;
        }
        Show(weapon1, weapon1.Length - 1, baseDrawn: false);
        if (weapon2.Length > 0 && At(weapon2, weapon2.Length - 1) != null) Show(weapon2, weapon2.Length - 1, baseDrawn: false);
    }

    /// <summary>The base mesh drawn only for weapon 0 (or as told), and the object of weapon <paramref name="w"/> shown.</summary>
    private static void Show(MeshView?[] meshes, int w, bool? baseDrawn = null)
    {
        if (meshes[0] != null) meshes[0]!.Enabled = baseDrawn ?? w == 0;
        At(meshes, w)?.SceneObject.SetActive(true);
    }

    private static MeshView? At(MeshView?[] meshes, int i) => i >= 0 && i < meshes.Length ? meshes[i] : null;
}
