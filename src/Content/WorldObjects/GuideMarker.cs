/*
 * Builds the guide out of a path of empty points, an arrow shape and two components: GuidingLine
 * receives the path, and SetGuide receives both the line and the arrow as its target.
 */
using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Content.WorldObjects;

/// <summary>The first level's guide: a glowing arrow that runs from the hero's start toward the first arena, then goes.</summary>
internal static class GuideMarker
{
    public const float Seconds = 3f;
    /// <summary>
    /// Forward positions of the path points, in travel order; the arrow is placed at the first.
    /// </summary>
    public static readonly float[] PathZ = { 3f, 8f, 13f, 18f };

    public static void Place(Transform root, ChapterPalette look)
    {
        var guide = WorldKit.Empty("Guide", root, Vector3.Zero);
        var line = WorldKit.Empty("GuidingLine", guide.Transform, Vector3.Zero).AddComponent<GuidingLine>();
        // Heights alternate between 1.2 and 1.5, so the four points make a gentle wave instead of
        // a straight line.
        line.pathPointTFs = PathZ.Select((z, i) => WorldKit.Empty("GuidePoint" + i, line.Transform, new Vector3(0.6f, 1.2f + (i % 2) * 0.3f, z)).Transform).ToArray<Transform?>();
        // With the time setting, speed is given a duration, here Seconds, rather than a rate.
        line.timeValue = PathBase.TimeValue.time;
        line.speed = Seconds;
        line.pathType = Engine.Tweens.PathKind.CatmullRom;
        var marker = WorldKit.Shape("GuideArrow", guide.Transform, PrimitiveShape.Sphere, new Vector3(0.6f, 1.2f, PathZ[0]), new Vector3(0.35f, 0.35f, 0.6f),
            new Color(1f, 0.85f, 0.3f), new Color(0.8f, 0.6f, 0.1f));
        var setGuide = guide.AddComponent<SetGuide>();
        setGuide.guidingLine = line;
        setGuide.target = marker.Transform;
    }
}
