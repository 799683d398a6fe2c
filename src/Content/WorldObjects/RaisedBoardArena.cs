using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Content.WorldObjects;

/// <summary>
/// A page's fourth level: a pit before the first arena with revive points past it, a chain of jump
/// boards, a raised board in the first arena joined to the road either side by springboards both
/// ways, and a hazard floor between the arenas.
/// </summary>
public static class RaisedBoardArena
{
    public const float PitZ = 9.5f;
    public const float PitLength = 1.6f;
    public static readonly float[] RevivePointZ = { 11.8f, 21f, 44f };
    public static readonly float[] JumpBoardZ = { 13.5f, 15.5f, 17.5f };
    public const float RaisedZ = 30f;
    public const float RaisedLength = 6f;
    public const float RaisedHeight = 1.2f;
    public const float HazardZ = 41.5f;
    public const float HazardLength = 2f;

    /// <summary>The ground boards of the first arena's stretch, by name (see the level scene's board numbering).</summary>
    public const string LeftBoardName = "GroundBoard2";
    public const string RightBoardName = "GroundBoard3";

    public static void Place(Transform root, ChapterPalette look)
    {
        Pit(root);
        JumpBoards(root, look);
        var raised = Raised(root, look);
        var left = root.Find(LeftBoardName)?.GetComponent<GroundBoard>();
        var right = root.Find(RightBoardName)?.GetComponent<GroundBoard>();
        float lo = RaisedZ - RaisedLength / 2f;
        float hi = RaisedZ + RaisedLength / 2f;
        // Onto the raised board from either side, and down from it onto either side. The lengths before and
        // after run on flush into their neighbours, one board with them, so nothing hops across those joints.
        raised.springPathLeft = Hop(root, "HopUpFromLeft", lo - 1.5f, 0f, lo + 1f, RaisedHeight);
        raised.springPathRight = Hop(root, "HopUpFromRight", hi + 1.5f, 0f, hi - 1f, RaisedHeight);
        if (left != null) left.springPathRight = Hop(root, "HopDownToLeft", lo + 0.5f, RaisedHeight, lo - 2.5f, 0f);
        if (right != null) right.springPathLeft = Hop(root, "HopDownToRight", hi - 0.5f, RaisedHeight, hi + 2.5f, 0f);
        Hazard(root);
        StepBack(root);
    }

    /// <summary>Where the first arena starts the camera steps back and up, so the raised board's fight reads whole.</summary>
    public const float StepBackZ = 21f;

    private static void StepBack(Transform root)
    {
        var trigger = WorldKit.Trigger("CameraDepth", root, new Vector3(0, 1.5f, StepBackZ), new Vector3(LevelScene.LaneWidth * 2, 3f, 1f));
        var depth = trigger.AddComponent<CameraDepthSet>();
        depth.isOnTriggle = true;
        depth.cameraDistance = CameraRig.Distance + 1.5f;
        depth.cameraHeigh = CameraRig.Height + 0.6f;
        depth.cameraWidth = CameraRig.Width;
        depth.cameraRotation = MathX.ToEuler(CameraRig.MainRotation);
    }

    private static void Pit(Transform root)
    {
        var pit = WorldKit.Trigger("Pit", root, new Vector3(0, 0.5f, PitZ), new Vector3(LevelScene.LaneWidth * 2, 1f, PitLength));
        WorldKit.Shape("PitMouth", pit.Transform, PrimitiveShape.Cube, new Vector3(0, -0.44f, 0), new Vector3(LevelScene.LaneWidth * 2, 0.04f, PitLength), new Color(0.02f, 0.02f, 0.03f));
        WorldKit.Shape("PitRim", pit.Transform, PrimitiveShape.Cube, new Vector3(LevelScene.LaneWidth - 0.2f, -0.43f, 0), new Vector3(0.3f, 0.05f, PitLength + 0.2f), new Color(0.9f, 0.3f, 0.1f), new Color(0.5f, 0.1f, 0f));
        var hole = pit.AddComponent<Hole>();
        hole.attackWithLevels = new[] { 30 };
        hole.points = RevivePointZ.Select((z, i) => WorldKit.Empty("RevivePoint" + i, root, new Vector3(0, 0.5f, z)).Transform).ToArray<Transform?>();
        hole.reviveEffectObj = BurstTemplates.Revive;
    }

    private static void JumpBoards(Transform root, ChapterPalette look)
    {
        JumpBoard? previous = null;
        for (int i = 0; i < JumpBoardZ.Length; i++)
        {
            float h = 0.35f + 0.25f * i;
            var o = WorldKit.Shape("JumpBoard" + i, root, PrimitiveShape.Cube, new Vector3(0.8f, h / 2f, JumpBoardZ[i]), new Vector3(2f, h, 1.4f), WorldKit.Shade(look.Edge, 0.9f));
            o.Layer = ConstData.GroundLayer;
            o.AddComponent<BoxCollider>();
            var jb = o.AddComponent<JumpBoard>();
            jb.Hight = 1;
            jb.isTop = i == JumpBoardZ.Length - 1;
            jb.left = previous;
            if (previous != null) previous.right = jb;
            previous = jb;
        }
    }

    private static GroundBoard Raised(Transform root, ChapterPalette look)
    {
        var o = WorldKit.Shape("RaisedBoard", root, PrimitiveShape.Cube, new Vector3(0, RaisedHeight / 2f, RaisedZ), new Vector3(LevelScene.LaneWidth * 2, RaisedHeight, RaisedLength),
            WorldKit.Shade(look.Ground, 1.25f));
        o.Layer = ConstData.GroundLayer;
        o.AddComponent<BoxCollider>();
        WorldKit.Shape("RaisedEdge", root, PrimitiveShape.Cube, new Vector3(LevelScene.LaneWidth - LevelScene.EdgeDepth / 2f + 0.03f, RaisedHeight + 0.02f, RaisedZ),
            new Vector3(LevelScene.EdgeDepth, 0.08f, RaisedLength), look.Edge);
        return o.AddComponent<GroundBoard>();
    }

    /// <summary>A springboard path: the board's pad where it starts, a point high above the gap, and where it lands.</summary>
    private static EnemySpringPath Hop(Transform root, string name, float fromZ, float fromY, float toZ, float toY)
    {
        // The path's object stands at its springboard: an enemy walking to the path heads for it.
        var start = new Vector3(0, fromY + 0.1f, fromZ);
        var pathObj = WorldKit.Empty(name, root, start);
        var pad = WorldKit.Trigger("Springboard", pathObj.Transform, Vector3.Zero, new Vector3(LevelScene.LaneWidth * 2, 0.6f, 0.8f));
        WorldKit.Shape("Pad", pad.Transform, PrimitiveShape.Cube, Vector3.Zero, new Vector3(LevelScene.LaneWidth * 1.6f, 0.12f, 0.7f), new Color(1f, 0.6f, 0.15f), new Color(0.5f, 0.25f, 0f));
        pad.AddComponent<EnemySpring>().colliderEffectObj = BurstTemplates.DoorBreak;
        var top = WorldKit.Empty("Top", pathObj.Transform, new Vector3(0, MathF.Max(fromY, toY) + 2.8f, (fromZ + toZ) / 2f) - start);
        var land = WorldKit.Empty("Land", pathObj.Transform, new Vector3(0, toY + 0.05f, toZ) - start);
        var path = pathObj.AddComponent<EnemySpringPath>();
        path.pathPointTFs = new Transform?[] { pad.Transform, top.Transform, land.Transform };
        path.timeValue = EnemyPathBase.TimeValue.time;
        path.loopMode = EnemyPathBase.LoopMode.none;
        path.speed = 0.9f;
        return path;
    }

    /// <summary>A glowing plate between the arenas that hurts the hero as long as he stands on it.</summary>
    private static void Hazard(Transform root)
    {
        var o = WorldKit.Empty("HazardFloor", root, new Vector3(0, 0.05f, HazardZ));
        o.Transform.LocalScale = new Vector3(LevelScene.LaneWidth * 2, 0.1f, HazardLength);
        o.Layer = ConstData.TriggerLayer;
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        var view = o.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Cube;
        view.Color = new Color(1f, 0.35f, 0.1f, 0.85f);
        view.Emission = new Color(0.7f, 0.15f, 0f);
        var board = o.AddComponent<GroundBoard>();
        board.isBottom = true;
        board.damageNum = 40f;
        board.time_dis = 1f;
    }
}
