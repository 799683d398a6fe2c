using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Content.WorldObjects;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Content.Gadgets;

/// <summary>
/// A page's second level from page 2: a walking stretch with a low crate to push into a tall one and
/// climb both, a scripted roll over a dark trench, and a platform that carries the hero standing on it,
/// worked by a switch on it that rides him up to the first arena.
/// </summary>
public static class GadgetRoad
{
    public const float WalkZ = 3f;
    public const float LowCrateZ = 5f;
    public const float HighCrateZ = 9f;
    public static readonly Vector3 LowCrateSize = new(1.2f, 1.3f, 1f);
    public static readonly Vector3 HighCrateSize = new(1.2f, 3f, 1.2f);
    public const float RunZ = 12f;
    public const float RollZ = 12.8f;
    public const float RollGoalZ = 15.2f;
    public const float PlatformZ = 16.8f;
    public const float PlatformLength = 2f;
    public const float RideLength = 6f;
    public const float RideSeconds = 3f;
    public const float RailHeight = 1.1f;
    public const float SwitchOffset = 0.4f;
    public const float GuideSeconds = 1.2f;

    public static void Place(World world, Transform root, ChapterPalette look)
    {
        ModeChange(root, "WalkStretch", WalkZ, PlayerMoveMode.WalkMode);
        GadgetKit.Crate(root, "CrateLow", LowCrateZ, LowCrateSize);
        GadgetKit.Crate(root, "CrateHigh", HighCrateZ, HighCrateSize);
        ModeChange(root, "RunAgain", RunZ, PlayerMoveMode.RunMode);
        RollOverTrench(root, look);
        Platform(world, root, look);
    }

    private static void ModeChange(Transform root, string name, float z, PlayerMoveMode mode)
    {
        var o = WorldKit.Trigger(name, root, new Vector3(0, 1.5f, z), new Vector3(LevelScene.LaneWidth * 2, 3f, 0.6f));
        o.AddComponent<MoveModeChange>().moveMode = mode;
        // A pale line across the road marks where the pace changes.
        WorldKit.Shape(name + "Line", root, PrimitiveShape.Cube, new Vector3(0, 0.03f, z), new Vector3(LevelScene.LaneWidth * 2, 0.02f, 0.15f), PaceColor(mode));
    }

    private static Color PaceColor(PlayerMoveMode mode) => mode == PlayerMoveMode.WalkMode ? new Color(0.95f, 0.85f, 0.4f) : new Color(0.5f, 0.95f, 0.6f);

    /// <summary>A trench the hero rolls over on his own once he steps to its lip.</summary>
    private static void RollOverTrench(Transform root, ChapterPalette look)
    {
        GadgetKit.PlotTrigger(root, "RollPlot", RollZ, 0.5f, PlotMoveType.PlotRollLoop, "RollGoal", new Vector3(0, 0.05f, RollGoalZ));
        WorldKit.Shape("Trench", root, PrimitiveShape.Cube, new Vector3(0, 0.02f, (RollZ + RollGoalZ) / 2f + 0.2f), new Vector3(LevelScene.LaneWidth * 2, 0.03f, 1.4f), WorldKit.Shade(look.Ground, 0.25f));
    }

    /// <summary>A slab with a switch post on it and a rail at each end; worked, it rides the hero forward and drops its front rail.</summary>
    private static void Platform(World world, Transform root, ChapterPalette look)
    {
        var mover = WorldKit.Empty("MovePlatform", root, new Vector3(0, 0, PlatformZ + PlatformLength / 2f));
        var slab = WorldKit.Shape("Slab", mover.Transform, PrimitiveShape.Cube, new Vector3(0, 0.12f, 0), new Vector3(LevelScene.LaneWidth * 2, 0.24f, PlatformLength), new Color(0.55f, 0.6f, 0.7f), new Color(0.05f, 0.1f, 0.2f));
        slab.Layer = ConstData.GroundLayer;
        slab.AddComponent<BoxCollider>();
        var rear = Rail(mover.Transform, "RailRear", -PlatformLength / 2f - 0.1f);
        var front = Rail(mover.Transform, "RailFront", PlatformLength / 2f + 0.1f);

        var plane = mover.AddComponent<MovePlane>();
        plane.moveTf = mover.Transform;
        plane.movePlaneDoors = new[] { rear, front };
        plane.GoalPositon = mover.Transform.LocalPosition + new Vector3(0, 0, RideLength);
        plane.moveType = MovePlane.MoveType.ZMove;
        plane.moveTm = RideSeconds;
        plane.delayTm = 0.3f;
        plane.isSetPlayerMove = true;

        // Aboard anywhere on the slab he goes with it, the ride started or not, and steps off free.
        var aboard = WorldKit.Trigger("Aboard", mover.Transform, new Vector3(0, 1.5f, 0), new Vector3(LevelScene.LaneWidth * 2, 3f, PlatformLength));
        aboard.AddComponent<SetPlayerParent>().moveTf = mover.Transform;

        var starter = mover.AddComponent<SetPlaneMove>();
        starter.movePlaneTfs = new[] { plane };
        // The switch's volume covers the slab's front part only: the hero is wholly aboard, clear of the rear rail, when he reaches it.
        var organ = MechanismRoad.SwitchVolume(mover.Transform, "PlatformSwitch", SwitchOffset, look, out var lever);
        organ.organType = OrganType.MoveOrgan;
        organ.OrganTf = mover.Transform;
        organ.isHaveAnima = true;
        organ.organAnimas = new[] { lever };
        organ.kaiGuanAudio = world.Assets.Load<Engine.Audio.AudioClip>(Engine.Audio.SoundBank.Click);
        organ.isNeedCamera = true;
        organ.CameraLookTF = RideGuide(root).Transform;
    }

    /// <summary>
    /// Shown while the switch works: a spark leaves the hero's side and flies the way the platform
    /// will go, stopping short of an arena door; the hero waits until it has gone.
    /// </summary>
    private static SceneObject RideGuide(Transform root)
    {
        var guide = WorldKit.Empty("RideGuide", root, Vector3.Zero);
        guide.SetActive(false);
        WorldKit.Shape("Spark", guide.Transform, PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.35f), new Color(1f, 0.9f, 0.45f), new Color(0.9f, 0.7f, 0.2f));
        var mover = guide.AddComponent<DoMoveOnPlayer>();
        mover.disPositionV3 = new Vector3(0.6f, 1.3f, 0.5f);
        mover.addLocalMoveV3 = new Vector3(0f, 0.4f, RideLength);
        mover.time = GuideSeconds;
        mover.ease = Engine.Tweens.Ease.OutQuad;
        mover.isStopMoveOut = true;
        mover.distanceWithDoor = 1f;
        guide.AddComponent<autoDestroy>().t = GuideSeconds + 0.2f;
        return guide;
    }

    private static Transform Rail(Transform parent, string name, float z)
    {
        var rail = WorldKit.Shape(name, parent, PrimitiveShape.Cube, new Vector3(0, 0.24f + RailHeight / 2f, z), new Vector3(LevelScene.LaneWidth * 2, RailHeight, 0.15f), new Color(1f, 0.75f, 0.2f, 0.7f), new Color(0.5f, 0.35f, 0.05f));
        rail.Layer = ConstData.GroundLayer;
        rail.AddComponent<BoxCollider>();
        rail.SetActive(false);
        return rail.Transform;
    }
}
