/*
 * Lays out the menu world and describes the stage shown behind it. Build sets the light, camera
 * and sun, then gives GameManager a template loaded by StagePath and an empty holder transform.
 * Stage makes the template under that same path, so it has to be among the assets before Build
 * looks it up. Its shapes are children of one root and move with it.
 */
using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Content.Screens;

/// <summary>The menu scene "UI": the game manager and the 3D stage the menus are drawn over.</summary>
internal static class MenuScene
{
    public const string Name = "UI";
    public const string StagePath = "SceneModel/SelectGround";

    public static void Build(World world)
    {
        var s = world.RenderSettings;
        s.SkyColor = new Color(0.1f, 0.12f, 0.24f);
        s.AmbientColor = new Color(0.34f, 0.34f, 0.44f);
        s.Fog = false;

        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(14f, 4f, 0f);
        // Same 12 degree downward pitch as the title camera; from x = 14 and y = 4 the view centre
        // passes x = 0 at a height of about 1.
        cam.Transform.Rotation = MathX.LookRotation(new Vector3(-1f, -MathF.Tan(12f * MathX.Deg2Rad), 0f));
        cam.AddComponent<Camera>().FieldOfView = 50f;
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = MathX.LookRotation(new Vector3(-0.6f, -0.8f, 0.3f));
        sun.AddComponent<DirectionalLight>();

        var holder = new SceneObject("SelectGround");
        var manager = new SceneObject("GameManager").AddComponent<GameManager>();
        manager.obj_Select = world.Assets.Load<Template>(StagePath);
        manager.trans_Select = holder.Transform;
        new SceneObject("GameStart").AddComponent<GameStart>();
    }

    /// <summary>The stage: a lit platform with pillars at dusk behind the start screen.</summary>
    public static Template Stage() => new(StagePath, () =>
    {
        var root = new SceneObject("Stage");
        Shape(root, "Platform", PrimitiveShape.Cylinder, new Vector3(0, -1.2f, 0), new Vector3(6f, 0.4f, 6f), new Color(0.3f, 0.28f, 0.36f));
        // Wider than the platform but with its top lower, so it shows as a gold band around the
        // edge.
        var rim = Shape(root, "Rim", PrimitiveShape.Cylinder, new Vector3(0, -1.25f, 0), new Vector3(6.3f, 0.34f, 6.3f), new Color(0.95f, 0.76f, 0.3f));
        var glow = rim.AddComponent<ChangeMaterialColor>();
        // The glow goes between no colour and a dim gold.
        glow.colorA = new Color(0, 0, 0, 0);
        glow.colorB = new Color(0.35f, 0.25f, 0.05f, 0);
        glow.changeCD = 1.6f;
        glow.stayTmA = 0.4f;
        glow.stayTmB = 0.2f;
        // i & 1 is 1 for odd numbers, negative ones included, so the pillars from z = -10 to 10
        // are 6, 8, 6, 8 and 6 tall.
        for (int i = -2; i <= 2; i++)
            Shape(root, "Pillar" + i, PrimitiveShape.Cube, new Vector3(-8f, 1.5f, i * 5f), new Vector3(1.2f, 6f + (i & 1) * 2f, 1.2f), new Color(0.22f, 0.24f, 0.4f));
        return root;
    });

    private static SceneObject Shape(SceneObject parent, string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color color)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, false);
        // Local position, with the parent set first, so the numbers are offsets from the stage
        // root wherever it is placed.
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = scale;
        var view = o.AddComponent<MeshView>();
        view.Shape = shape;
        view.Color = color;
        return o;
    }
}
