/*
 * Measures the guarded ship for the closing report: Now rejects a missing or inactive ship, reads
 * its health and animation state, counts the enemies around it and asks HullBox for its window
 * rectangle. Nothing is kept between calls.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.App;

/// <summary>The closing report's view of the guarded ship.</summary>
internal static class GuardShipReport
{
    public const float NearDistance = 6f;

    public static ShipState? Now(LevelManger? levels, int screenHeight)
    {
        if (levels?.spaceShip is not { } ship || !ship.IsAlive() || !ship.SceneObject.ActiveInHierarchy) return null;
        float z = ship.Transform.Position.Z;
        // The distance ignores side and height and includes its limit: with the ship at z 50,
        // enemies from z 44 to 56 count.
        int near = levels.LevelEnemys.Count(e => e.IsAlive() && e.IsExist && MathF.Abs(e.Transform.Position.Z - z) <= NearDistance);
        bool flying = ship.animator?.GetCurrentAnimatorStateInfo(0).IsName(SpaceShip.FlyState) ?? false;
        return new ShipState(ship.curHp, ship.HP, ship.isDead, flying, near, HullBox(ship, screenHeight));
    }

    /// <summary>The hull's length and height on screen, from its two ends and its top.</summary>
    private static int[]? HullBox(SpaceShip ship, int screenHeight)
    {
        var camera = Camera.Main;
        var hull = ship.Transform.Find("Model/Hull");
        if (camera == null || hull == null) return null;
        var c = hull.Position;
        var back = camera.WorldToScreenPoint(c + new Vector3(0, -0.35f, -1.6f));
        var front = camera.WorldToScreenPoint(c + new Vector3(0, 0.35f, 1.6f));
        if (back.Z <= 0f || front.Z <= 0f) return null;
        float x0 = MathF.Min(back.X, front.X), x1 = MathF.Max(back.X, front.X);
        float y0 = MathF.Min(back.Y, front.Y), y1 = MathF.Max(back.Y, front.Y);
        // Screen points measure y upward, so the top edge is flipped: at screenHeight 720, y0 300
        // and y1 400 give top 320 and height 100.
        return new[] { (int)x0, (int)(screenHeight - y1), (int)(x1 - x0), (int)(y1 - y0) };
    }
}
