/*
 * Sets dusk light and fog, places a camera and a sun, then fills the view with primitive shapes
 * and two lines of text. Build is the entry point: it calls Ground, Background and Figures, which
 * place everything through Shape, and then Label for each line of text. The lane runs along z and
 * the camera looks towards -x, so z reads as left and right on screen and x as depth. Apart from
 * the constants and colours, no state is kept here between calls.
 */
using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Content.Scenes;

/// <summary>The title: the game's name over a lane of lit shapes at dusk, seen from the side.</summary>
public static class TitleStage
{
    public const string Name = "Title";
    public const string Subtitle = "今天视频播放次数已达到最大值";
    public const float SubtitleAnchorY = 0.29f;
    public const float SubtitleSize = 40f;

    public static readonly Color TitleGold = new(1f, 0.78f, 0.25f);
    public static readonly Color HeroBlue = new(0.22f, 0.45f, 0.95f);
    /// <summary>
    /// Shared by the enemy's eyes and the red orb, so changing it recolours both.
    /// </summary>
    public static readonly Color EnemyRed = new(0.9f, 0.12f, 0.1f);
    public static readonly Color CrateGold = new(0.95f, 0.68f, 0.12f);
    public static readonly Color JadeGreen = new(0.15f, 0.75f, 0.35f);

    public static void Build(World world)
    {
        var s = world.RenderSettings;
        s.SkyColor = new Color(0.16f, 0.18f, 0.34f);
        s.AmbientColor = new Color(0.36f, 0.34f, 0.42f);
        s.Fog = true;
        s.FogColor = new Color(0.42f, 0.3f, 0.42f);
        // The lane is about 16 units from the camera, short of the fog, while the mountains at x =
        // -48 are at least 64 away and so sit inside the 30 to 90 band and fade.
        s.FogStartDistance = 30f;
        s.FogEndDistance = 90f;

        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(16f, 5f, 1.5f);
        // The direction drops tan(12°), about 0.21, for each unit travelled along -x, which
        // pitches the view down by 12 degrees. Starting from x = 16 and y = 5, the centre of the
        // view crosses x = 0 at a height of about 1.6, level with the figures.
        cam.Transform.Rotation = MathX.LookRotation(new Vector3(-1f, -MathF.Tan(12f * MathX.Deg2Rad), 0f));
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.FarClip = 200f;

        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = MathX.LookRotation(new Vector3(-0.7f, -0.8f, 0.35f));
        sun.AddComponent<DirectionalLight>().Color = new Color(1f, 0.9f, 0.78f);

        Ground();
        Background();
        Figures();

        Label("Title", "Lanestrike", 0.15f, 104f, TitleGold);
        Label("Subtitle", Subtitle, SubtitleAnchorY, SubtitleSize, Color.White);
    }

    private static void Ground()
    {
        // With a cube one unit a side, a centre at -4 and a height of 8 put the top at y = 0. The
        // figures' heights rely on that: the enemy is 1.8 tall and centred at 0.9, so it stands on
        // the surface.
        Shape("Board", PrimitiveShape.Cube, new Vector3(0, -4f, 0), new Vector3(5f, 8f, 80f), new Color(0.33f, 0.27f, 0.25f));
        // Reaches from y = -0.03 to 0.05 and is 0.05 wider than the board, so its top and long
        // sides do not coincide with the board's faces.
        Shape("Board Edge", PrimitiveShape.Cube, new Vector3(0, 0.01f, 0), new Vector3(5.05f, 0.08f, 80f), new Color(0.62f, 0.52f, 0.42f));
        Shape("Back Board", PrimitiveShape.Cube, new Vector3(-7f, 0.2f, -4f), new Vector3(4f, 1.4f, 30f), new Color(0.28f, 0.24f, 0.3f));
        Shape("Back Board Edge", PrimitiveShape.Cube, new Vector3(-7f, 0.92f, -4f), new Vector3(4.05f, 0.08f, 30f), new Color(0.5f, 0.45f, 0.5f));
    }

    private static void Background()
    {
        var rock = new Color(0.3f, 0.25f, 0.38f);
        for (int i = 0; i < 7; i++)
        {
            float z = -36f + i * 12f;
            // The remainder runs 0, 2, 4, 1, 3, 0, 2, giving heights of 10, 15, 20, 12.5, 17.5, 10
            // and 15: an uneven skyline that is the same on each run.
            float h = 10f + (i * 7 % 5) * 2.5f;
            var m = Shape("Mountain", PrimitiveShape.Cube, new Vector3(-48f, -2f, z), new Vector3(10f, h, 10f), rock);
            // Two 45 degree turns tip the block so that it no longer stands flat on a face.
            // Swapping the factors would give a different pose.
            m.Transform.Rotation = MathX.Euler(0, 0, 45f) * MathX.Euler(0, 45f, 0);
        }
    }

    private static void Figures()
    {
        // The hero: a blue capsule body with a gold head and a glowing blade.
        Shape("Hero Body", PrimitiveShape.Capsule, new Vector3(0.3f, 1.1f, -2.5f), new Vector3(1.7f, 2.2f, 1.7f), HeroBlue);
        Shape("Hero Head", PrimitiveShape.Sphere, new Vector3(0.3f, 2.45f, -2.5f), new Vector3(0.62f, 0.62f, 0.62f), new Color(0.98f, 0.82f, 0.6f));
        var blade = Shape("Hero Blade", PrimitiveShape.Cube, new Vector3(0.9f, 1.5f, -1.6f), new Vector3(0.08f, 1.6f, 0.16f), new Color(0.75f, 0.9f, 1f));
        // The turn is about x, the axis the camera looks along, so the blade's lean shows in full.
        blade.Transform.Rotation = MathX.Euler(-35f, 0, 0);
        // Shape puts a MeshView on each object it makes, which is why the null check is waived
        // here and for the eyes.
        var look = blade.GetComponent<MeshView>()!;
        look.Emission = new Color(0.2f, 0.5f, 0.6f);
        look.RimColor = new Color(0.4f, 0.9f, 1f);
        look.RimPower = 2f;

        // An enemy: a dark block with red eyes.
        var enemy = Shape("Enemy", PrimitiveShape.Cube, new Vector3(0, 0.9f, 3.2f), new Vector3(1.5f, 1.8f, 1.5f), new Color(0.22f, 0.2f, 0.26f));
        foreach (var dz in new[] { -0.3f, 0.3f })
        {
            // The block's near face is at x = 0.75, so 0.78 leaves the eyes standing out towards
            // the camera, at z = 2.9 and 3.5.
            var eye = Shape("Enemy Eye", PrimitiveShape.Sphere, new Vector3(0.78f, 1.35f, 3.2f + dz), new Vector3(0.22f, 0.22f, 0.22f), EnemyRed);
            eye.GetComponent<MeshView>()!.Emission = new Color(0.6f, 0.05f, 0f);
        }

        Shape("Red Orb", PrimitiveShape.Sphere, new Vector3(0.5f, 0.8f, 6.5f), new Vector3(1.6f, 1.6f, 1.6f), EnemyRed);
        var crate = Shape("Crate", PrimitiveShape.Cube, new Vector3(0, 0.6f, -7f), new Vector3(1.2f, 1.2f, 1.2f), CrateGold);
        crate.Transform.Rotation = MathX.Euler(0, 30f, 0);
        Shape("Pillar", PrimitiveShape.Cylinder, new Vector3(-0.8f, 1.2f, 10f), new Vector3(1.3f, 2.4f, 1.3f), JadeGreen);
        Shape("Crystal", PrimitiveShape.Sphere, new Vector3(-6.5f, 2.2f, -11f), new Vector3(1.6f, 1.6f, 1.6f), new Color(0.3f, 0.9f, 1f, 0.55f));
        Shape("Pad", PrimitiveShape.Plane, new Vector3(0.4f, 0.06f, -10f), new Vector3(2.4f, 1f, 2.4f), new Color(0.8f, 0.3f, 0.8f));
    }

    /// <summary>
    /// Returns the object so that a caller can still turn it or make it glow.
    /// </summary>
    private static SceneObject Shape(string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color color)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        o.Transform.LocalScale = scale;
        var view = o.AddComponent<MeshView>();
        view.Shape = shape;
        view.Color = color;
        return o;
    }

    private static void Label(string name, string text, float anchorY, float size, Color color)
    {
        var label = new SceneObject(name).AddComponent<ScreenLabel>();
        label.Text = text;
        label.Size = size;
        label.Color = color;
        label.Anchor = new Vector2(0.5f, anchorY);
        // A pivot in the middle keeps the text centred on its anchor whatever its length or size.
        label.Pivot = new Vector2(0.5f, 0.5f);
        label.ShadowColor = new Color(0f, 0f, 0f, 0.55f);
    }
}
