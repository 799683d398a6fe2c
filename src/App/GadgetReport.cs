using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.App;

/// <summary>The closing report's view of a gadget road: the gadget states the hero went through, the platform ride, the crates on screen.</summary>
internal sealed class GadgetReport
{
    private static readonly string[] GadgetStates =
    [
        "SokobanReady", "SokobanMove", Player.ClimbLowState, Player.ClimbHighState,
        nameof(PlotMoveType.PlotRun), nameof(PlotMoveType.PlotWalk), nameof(PlotMoveType.PlotRollLoop), "Open0_Open", "Open0_Close",
    ];

    private readonly List<string> seen = new();
    private bool rode;

    /// <summary>Called every frame: notes each gadget state the first time the hero plays it, and a ride on a platform.</summary>
    public void Watch(Player? hero)
    {
        if (!hero.IsAlive() || hero!.animator == null) return;
        var name = GadgetStates.FirstOrDefault(hero.CurrentStateInfo.IsName);
        if (name != null && !seen.Contains(name)) seen.Add(name);
        rode |= hero.isOnMovePlane && hero.Transform.Parent != null;
    }

    public GadgetsState? Now(Engine.World world, Player? hero)
    {
        var crates = world.FindObjectsOfType<SokobanBox>();
        if (crates.Length == 0 && seen.Count == 0) return null;
        int screenHeight = world.Platform.ScreenHeight;
        bool aboard = hero.IsAlive() && hero!.isOnMovePlane && hero.Transform.Parent != null;
        return new GadgetsState(seen.ToArray(), rode, aboard, hero.IsAlive() ? hero!.Transform.Position.Y : 0f,
            crates.Select(c => c.GetComponent<BoxCollider>() is { } box ? ScreenBox(box, screenHeight) : null).OfType<int[]>().ToArray());
    }

    /// <summary>The crate's extent on screen from its eight corners; null when behind the camera.</summary>
    private static int[]? ScreenBox(BoxCollider box, int screenHeight)
    {
        var camera = Camera.Main;
        if (camera == null) return null;
        var c = box.Transform.Position;
        var half = box.Size / 2f;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var sx in new[] { -1f, 1f })
        foreach (var sy in new[] { -1f, 1f })
        foreach (var sz in new[] { -1f, 1f })
        {
            var p = camera.WorldToScreenPoint(c + half * new Vector3(sx, sy, sz));
            if (p.Z <= 0f) return null;
            (x0, x1, y0, y1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X), MathF.Min(y0, p.Y), MathF.Max(y1, p.Y));
        }
        return new[] { (int)x0, (int)(screenHeight - y1), (int)(x1 - x0), (int)(y1 - y0) };
    }
}
