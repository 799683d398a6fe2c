using Lanestrike.Engine.Physics;

namespace Lanestrike.Core;

/// <summary>
/// The game's physics layers by number, as the project settings name them. Objects carry the
/// number in <c>SceneObject.Layer</c>; masks are 1 shifted by it. <see cref="Apply"/> names them
/// in the engine's layer registry when a world starts.
/// </summary>
public static class ProjectLayers
{
    private static readonly string?[] Names = new string?[32];

    static ProjectLayers()
    {
        Names[0] = "Default";
        Names[1] = "TransparentFX";
        Names[2] = "Ignore Raycast";
        Names[4] = "Water";
        Names[5] = "UI";
        Names[8] = "player";
        Names[9] = "ground";
        Names[10] = "Enemy";
        Names[11] = "board";
        Names[12] = "Pet";
        Names[13] = "Triggle";
        Names[14] = "Vehicle";
        Names[15] = "Bridge";
        Names[16] = "Shield";
        Names[17] = "Ship";
    }

    /// <summary>Names every project layer in the engine's registry and sets which layers pass through each other.</summary>
    public static void Apply()
    {
        for (int i = 1; i < Names.Length; i++)
            if (Names[i] is { } name) PhysicsLayers.SetLayerName(i, name);
        // Fighters pass through one another: each keeps its own depth lane, so bodies that pushed
        // would shove each other off their lanes and out of each other's reach. Only a super
        // elite's separate blocker stops the hero. Hit volumes live on the default layer, which
        // meets every body.
        int player = NameToLayer("player"), enemy = NameToLayer("Enemy"), pet = NameToLayer("Pet");
        foreach (var (a, b) in new[] { (player, enemy), (enemy, enemy), (pet, player), (pet, enemy), (pet, pet) })
            PhysicsLayers.IgnoreLayerCollision(a, b);
        // In the riding levels the flyers pass through the bridges high over the road, and nothing
        // of the enemies' stops the sled: it keeps pace with the view.
        PhysicsLayers.IgnoreLayerCollision(enemy, NameToLayer("Bridge"));
        PhysicsLayers.IgnoreLayerCollision(enemy, NameToLayer("Vehicle"));
        // The guarded ship's hull stands beside the lanes for the enemies' shots; no fighter bumps it.
        foreach (int fighter in new[] { player, enemy, pet })
            PhysicsLayers.IgnoreLayerCollision(fighter, NameToLayer("Ship"));
    }

    /// <summary>The number of a named layer, or −1 when the project has no such layer.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    /// <summary>The name of a layer number, or the empty text for an unused number.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] ?? "" : "";
}
