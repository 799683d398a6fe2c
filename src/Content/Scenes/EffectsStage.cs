/*
 * Sets up a fixed scene in which each visual effect can be seen at once from a single camera.
 * Build sets the fog and sky, places camera, light and blocks, then adds the sparks and the trail,
 * and leaves the after-image and the walking figure to helpers. The camera looks along negative x,
 * so z runs across the picture and the exhibits are spread along z to keep them apart.
 */
using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Content.Scenes;

/// <summary>A look at the effects: a walking swordsman, a spark burst, a blade trail, an after-image, fog over a far wall and a vignette.</summary>
public static class EffectsStage
{
    public const string Name = "Effects";

    public static readonly Color Sky = new(0.1f, 0.12f, 0.25f);
    public static readonly Color FogColor = new(0.55f, 0.4f, 0.6f);
    /// <summary>
    /// Used for both the near block and the far wall, so any difference between them on screen
    /// comes from fog and light, not from their own colour.
    /// </summary>
    public static readonly Color NearGreen = new(0.1f, 0.8f, 0.2f);
    public static readonly Color SparkOrange = new(1f, 0.55f, 0.1f);
    public static readonly Color TrailCyan = new(0.2f, 0.95f, 1f);
    public static readonly Color WalkerGold = new(0.95f, 0.75f, 0.15f);

    public static void Build(World world)
    {
        var s = world.RenderSettings;
        s.SkyColor = Sky;
        s.Fog = true;
        s.FogColor = FogColor;
        // The near block is about 14 units from the camera and stays clear of the fog; the far
        // wall, 94 units away along x, lies well beyond the end at 60.
        s.FogStartDistance = 25f;
        s.FogEndDistance = 60f;

        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(14f, 3f, 0f);
        cam.Transform.Rotation = MathX.LookRotation(new Vector3(-1f, -0.15f, 0f));
        cam.AddComponent<Camera>().FieldOfView = 50f;
        // The effect is chosen by name, so the cast holds only while "Vignette" yields that type.
        var vignette = (Vignette)ScreenEffects.Add(cam, "Vignette")!;
        vignette.Amount = 0.6f;

        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = MathX.LookRotation(new Vector3(-0.6f, -0.8f, 0.3f));
        sun.AddComponent<DirectionalLight>();

        // One unit high and centred at -0.5, so its top is at y = 0, where the walker's root
        // stands.
        Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(5, 1, 40), new Color(0.35f, 0.3f, 0.28f));
        Box("Near Block", new Vector3(1f, 0.75f, -5f), new Vector3(1.5f, 1.5f, 1.5f), NearGreen);
        // Far past the fog's end: only fog colour reaches the eye.
        Box("Far Wall", new Vector3(-80f, 5f, 0f), new Vector3(2f, 30f, 160f), NearGreen);

        var sparks = new SceneObject("Sparks");
        sparks.Transform.Position = new Vector3(0, 1.5f, 4f);
        var ps = sparks.AddComponent<ParticleSystem>();
        ps.RateOverTime = 20;
        // Eighty particles at time zero make the burst visible at once; the rate of 20 a second
        // keeps some in view after those die, at most 2.5 seconds later.
        ps.Bursts.Add(new ParticleBurst(0, 80));
        ps.Shape = EmitterShape.Sphere;
        ps.ShapeRadius = 0.2f;
        ps.StartSpeed = new ParticleRange(1f, 3f);
        ps.StartSize = new ParticleRange(0.12f, 0.25f);
        ps.StartLifetime = new ParticleRange(1.5f, 2.5f);
        ps.GravityModifier = 0.1f;
        ps.RenderAs = ParticleLook.Cube;
        ps.StartColor = SparkOrange;
        ps.ColorOverLifetime = LifetimeGradient.FadeOut;

        var blade = new SceneObject("Blade");
        blade.AddComponent<Sweep>().Centre = new Vector3(0, 2f, 0f);
        var trail = blade.AddComponent<TrailRenderer>();
        trail.Time = 0.6f;
        trail.StartWidth = 0.5f;
        trail.StartColor = TrailCyan;
        // Keeps the same cyan with alpha zero, so the tail fades out without shifting in hue.
        trail.EndColor = TrailCyan.WithAlpha(0f);

        AfterImage();
        Walker();
    }

    /// <summary>A humanoid that walks the lane and swings its sword every few steps.</summary>
    private static void Walker()
    {
        var look = new HumanoidLook(new Color(0.95f, 0.8f, 0.65f), WalkerGold, new Color(0.3f, 0.25f, 0.2f), new Color(0.9f, 0.95f, 1f));
        var root = new SceneObject("Walker");
        // Right of the trail and the near block, so it never hides what the other checks look for.
        root.Transform.Position = new Vector3(2f, 0, 7f);
        // The walker starts at z = 7, inside the 6.5 to 10 range, which keeps it on its own side
        // of the scene.
        var stroll = root.AddComponent<Stroll>();
        stroll.From = 6.5f;
        stroll.To = 10f;
        var model = RigBuilder.Humanoid("Model", look, root.Transform);
        var animator = model.AddComponent<Animator>();
        // Each state exits to the other, so the figure alternates between walking and swinging
        // with no outside control.
        animator.Controller = new AnimatorControllerBuilder("Walker")
            .State("Walk", ClipLibrary.Walk, s => s.ExitTo("Swing", 3f, 0.1f))
            .State("Swing", ClipLibrary.Attack1, s => s.Hold().ExitTo("Walk", 1f, 0.1f))
            .Build();
    }

    /// <summary>
    /// Poses a simple two-part figure and bakes it into one mesh for the ghost. Both parts must be
    /// added before the bake, as the snapshot holds only what is under the rig at that moment.
    /// </summary>
    private static void AfterImage()
    {
        var rig = new SceneObject("Rig");
        rig.Transform.Position = new Vector3(0, 0, -1.8f);
        Part(rig, PrimitiveShape.Capsule, new Vector3(0, 1f, 0), new Vector3(1.4f, 1.6f, 1.4f));
        Part(rig, PrimitiveShape.Sphere, new Vector3(0, 2.1f, 0), new Vector3(0.6f, 0.6f, 0.6f));
        var ghost = new SceneObject("Ghost").AddComponent<MeshView>();
        ghost.Mesh = MeshSnapshot.Bake(rig.Transform);
        // The ghost is a separate object, not a child of the rig, so it is placed from the rig's
        // position: -1.8 - 1.2 gives z = -3.
        ghost.Transform.Position = rig.Transform.Position + new Vector3(0, 0, -1.2f);
        var look = new Material(Shader.Ghost);
        look.SetColor("_RimColor", new Color(0.6f, 0.85f, 1f));
        ghost.SharedMaterial = look;
    }

    /// <summary>
    /// Parented first and then placed in local terms, so the offsets count from the rig and move
    /// with it.
    /// </summary>
    private static void Part(SceneObject rig, PrimitiveShape shape, Vector3 at, Vector3 size)
    {
        var part = new SceneObject(shape.ToString()).AddComponent<MeshView>();
        part.Shape = shape;
        part.Color = new Color(0.25f, 0.4f, 0.9f);
        part.Transform.SetParent(rig.Transform, false);
        part.Transform.LocalPosition = at;
        part.Transform.LocalScale = size;
    }

    /// <summary>
    /// Sets no shape, so it relies on the MeshView default; position is in world space because the
    /// boxes have no parent.
    /// </summary>
    private static void Box(string name, Vector3 at, Vector3 size, Color color)
    {
        var box = new SceneObject(name).AddComponent<MeshView>();
        box.Color = color;
        box.Transform.Position = at;
        box.Transform.LocalScale = size;
    }
}
