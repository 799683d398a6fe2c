using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Content.WorldObjects;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;

namespace Lanestrike.Content.Gadgets;

/// <summary>
/// From page 5, the first level of a page that neither rides nor has its gadgets there: two stone ledges across the
/// road before the first arena, a low one the hero climbs onto in a short scripted climb and a high one
/// in a long one; he steps off the far end of each.
/// </summary>
public static class LedgeRoad
{
    public const float LowZ = 6f;
    public const float HighZ = 12f;
    public const float LedgeLength = 2.5f;
    public const float LowHeight = 1.2f;
    public const float HighHeight = 2.6f;

    /// <summary>How far before a ledge its climb starts, and how far onto it the climb ends.</summary>
    public const float Approach = 0.9f;
    public const float StepOn = 0.8f;

    /// <summary>The first page (0-based) whose first level may have the ledges.</summary>
    public const int FirstPage = 4;

    public static bool IsLedgeRoad(int levelId)
    {
        int page = levelId / LevelTables.LevelsPerChapter;
        return page >= FirstPage && levelId % LevelTables.LevelsPerChapter == 0 && !GadgetPlacements.IsGadgetRoad(levelId);
    }

    public static void Place(Transform root, ChapterPalette look)
    {
        Ledge(root, "LedgeLow", LowZ, LowHeight, PlotMoveType.PlotClimbL, look);
        Ledge(root, "LedgeHigh", HighZ, HighHeight, PlotMoveType.PlotClimbH, look);
    }

    private static void Ledge(Transform root, string name, float z, float height, PlotMoveType climb, ChapterPalette look)
    {
        var size = new Vector3(LevelScene.LaneWidth * 2, height, LedgeLength);
        var ledge = WorldKit.Shape(name, root, PrimitiveShape.Cube, new Vector3(0, height / 2f, z + LedgeLength / 2f), size, WorldKit.Shade(look.Edge, 0.8f));
        ledge.Layer = ConstData.GroundLayer;
        ledge.AddComponent<BoxCollider>();
        GadgetKit.PlotTrigger(root, name + "Climb", z - Approach, 0.4f, climb, name + "Top", new Vector3(0, height, z + StepOn));
    }
}
