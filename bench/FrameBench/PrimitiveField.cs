/*
 * Derives position, colour and camera pose from the index and count alone, so separate drawing
 * paths get the same field without sharing objects. Build turns those values into spinning scene
 * objects for the engine; DirectDraw reads them into arrays.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Bench;

/// <summary>N lit primitives on a grid in front of a side camera; the same layout for the engine and for raylib drawn directly.</summary>
public static class PrimitiveField
{
    public static readonly PrimitiveShape[] Shapes = { PrimitiveShape.Cube, PrimitiveShape.Sphere, PrimitiveShape.Cylinder, PrimitiveShape.Capsule };

    public static Vector3 PositionOf(int i, int n)
    {
        // For n = 100 there are 20 columns and 5 rows; shape 45 is in row 2, column 5, at (-3,
        // 2.5, -6). n must be at least 1, or the division by columns fails.
        int columns = (int)MathF.Ceiling(MathF.Sqrt(n) * 2);
        return new Vector3(-(i / columns) * 1.5f, 0.5f + (i / columns % 3), (i % columns - columns / 2f) * 1.2f);
    }

    /// <summary>
    /// The multipliers share no factor with 100, so each channel takes 100 different values from
    /// 0.3 to 0.993 before repeating.
    /// </summary>
    public static Color ColorOf(int i) => new(0.3f + 0.7f * (i * 37 % 100) / 100f, 0.3f + 0.7f * (i * 59 % 100) / 100f, 0.3f + 0.7f * (i * 83 % 100) / 100f);

    public static (Vector3 Position, Quaternion Rotation) CameraPose(int n)
        => (new Vector3(20f + MathF.Sqrt(n), 8f, 0f), MathX.LookRotation(new Vector3(-1f, -0.3f, 0f)));

    public static void Build(int n)
    {
        var (pos, rot) = CameraPose(n);
        var cam = new SceneObject("Camera") { Tag = "MainCamera" };
        cam.Transform.Position = pos;
        cam.Transform.Rotation = rot;
        cam.AddComponent<Camera>().FarClip = 500f;
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = MathX.LookRotation(new Vector3(-0.6f, -0.8f, 0.3f));
        sun.AddComponent<DirectionalLight>();
        for (int i = 0; i < n; i++)
        {
            var o = new SceneObject("Shape " + i);
            o.Transform.Position = PositionOf(i, n);
            var view = o.AddComponent<MeshView>();
            view.Shape = Shapes[i % Shapes.Length];
            view.Color = ColorOf(i);
            o.AddComponent<Spinner>();
        }
    }
}
