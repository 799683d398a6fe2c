using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Content.WorldObjects;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Core;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;

namespace Lanestrike.Content.Gadgets;

/// <summary>
/// The guarded ship: a grounded cruiser behind the lanes in the first arena, bobbing while it
/// waits, smoking, burning and wrecked as it is hurt, and climbing away over the road when the level is won.
/// </summary>
public static class GuardShip
{
    public const float ShipZ = 30f;
    public const float ShipX = -2f;
    public const float HoverY = 1.1f;
    public const float FlySeconds = 2.5f;
    public const float HullRadius = 0.6f;

    /// <summary>A friendly teal hull with white trim: it reads against the pale pages and the dark ones, and is no enemy's warning colour.</summary>
    public static readonly Color HullColor = new(0.15f, 0.72f, 0.58f);
    public static readonly Color TrimColor = new(0.95f, 0.96f, 1f);
    public static readonly Color HurtColor = new(0.35f, 0.12f, 0.1f);

    public static SpaceShip Place(Transform parent, int levelId)
    {
        var root = new SceneObject("SpaceShip");
        root.SetActive(false);
        root.Transform.SetParent(parent, false);
        root.Transform.LocalPosition = new Vector3(ShipX, StandY(levelId), ShipZ);
        var model = WorldKit.Empty("Model", root.Transform, Vector3.Zero);
        var hull = WorldKit.Empty("Hull", model.Transform, new Vector3(0, HoverY, 0));

        var skins = new List<SpaceShip.SkinAbout>
        {
            Skin(hull.Transform, "Body", PrimitiveShape.Capsule, Vector3.Zero, new Vector3(1.1f, 0.85f, 3.4f), HullColor),
            Skin(hull.Transform, "Wing", PrimitiveShape.Cube, new Vector3(0, -0.05f, -0.3f), new Vector3(2.6f, 0.12f, 1.1f), TrimColor),
            Skin(hull.Transform, "Fin", PrimitiveShape.Cube, new Vector3(0, 0.45f, -1.2f), new Vector3(0.12f, 0.7f, 0.6f), TrimColor),
        };
        WorldKit.Shape("Cockpit", hull.Transform, PrimitiveShape.Sphere, new Vector3(0, 0.3f, 0.9f), new Vector3(0.55f, 0.35f, 0.8f), new Color(0.3f, 0.9f, 1f), new Color(0.1f, 0.4f, 0.5f));
        WorldKit.Shape("Engine", hull.Transform, PrimitiveShape.Cylinder, new Vector3(0, 0, -1.75f), new Vector3(0.5f, 0.2f, 0.5f), new Color(1f, 0.6f, 0.2f), new Color(0.9f, 0.4f, 0.1f));
        WorldKit.Shape("Stand", model.Transform, PrimitiveShape.Cylinder, new Vector3(0, 0.3f, 0), new Vector3(1.4f, 0.3f, 1.4f), WorldKit.Shade(TrimColor, 0.5f));

        // The hull's volume, on its own layer: enemies' shots aimed at the ship strike it, fighters pass by.
        root.Layer = ConstData.ShipLayer;
        var hullVolume = root.AddComponent<CharacterController>();
        hullVolume.Radius = HullRadius;
        hullVolume.Height = HoverY * 2f;
        hullVolume.Center = new Vector3(0, HoverY, 0);

        var ship = root.AddComponent<SpaceShip>();
        ship.roleBaseType = RoleBaseType.SpaceShip;
        ship.shipLevel = GuardLevels.ShipLevel(levelId);
        ship.standsOnBoard = StandY(levelId) > 0f;
        ship.skinAbout = skins.ToArray();
        ship.hurtEffects = new[]
        {
            Effect(hull.Transform, "Smoke", new Vector3(0.2f, 0.5f, -0.8f), 0.5f, new Color(0.3f, 0.3f, 0.32f, 0.8f), null),
            Effect(hull.Transform, "Fire", new Vector3(-0.2f, 0.45f, 0.3f), 0.45f, new Color(1f, 0.45f, 0.1f), new Color(0.9f, 0.3f, 0.05f)),
            Effect(hull.Transform, "Wreck", new Vector3(0, 0.7f, 0), 1.1f, new Color(0.12f, 0.1f, 0.1f, 0.85f), new Color(0.4f, 0.1f, 0.02f)),
        };
        ship.winCamera = WinCamera(root.Transform);
        ship.animator = Animator(model);
        root.SetActive(true);
        return ship;
    }

    /// <summary>Where a raised board holds the arena's middle the ship stands on it, not inside it.</summary>
    public static float StandY(int levelId)
        => levelId == WorldPlacements.RaisedBoardLevel(levelId / LevelTables.LevelsPerChapter) ? RaisedBoardArena.RaisedHeight : 0f;

    private static SpaceShip.SkinAbout Skin(Transform parent, string name, PrimitiveShape shape, Vector3 at, Vector3 size, Color color)
    {
        var o = WorldKit.Empty(name, parent, at);
        o.Transform.LocalScale = size;
        var view = o.AddComponent<MeshView>();
        view.Shape = shape;
        var normal = new Material(Shader.Lit) { Name = "Ship" + name, Color = color };
        view.SharedMaterial = normal;
        return new SpaceShip.SkinAbout { bodyskinnes = view, normalMaterial = normal, hurtMaterial = new Material(Shader.Lit) { Name = "ShipHurt" + name, Color = HurtColor } };
    }

    private static Transform Effect(Transform parent, string name, Vector3 at, float size, Color color, Color? glow)
    {
        var o = WorldKit.Shape(name, parent, PrimitiveShape.Sphere, at, new Vector3(size), color, glow);
        o.SetActive(false);
        return o.Transform;
    }

    /// <summary>A camera above the road, looking up at the ship as it climbs away.</summary>
    private static SceneObject WinCamera(Transform parent)
    {
        var o = WorldKit.Empty("WinCamera", parent, new Vector3(9f - ShipX, 3f, -7f));
        o.Transform.LocalRotation = MathX.Euler(-12f, -55f, 0f);
        var camera = o.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.Depth = 2f;
        o.SetActive(false);
        return o;
    }

    /// <summary>Idle bobs the hull; Fly lifts it off and away along the road.</summary>
    private static Animator Animator(SceneObject model)
    {
        model.AddComponent<Rig>();
        var idle = new AnimationClip("ShipIdle", 2f, loop: true)
            .Key("Hull", ClipProperty.PositionY, Curve.Smooth((0f, HoverY), (1f, HoverY + 0.15f), (2f, HoverY)));
        var fly = new AnimationClip("ShipFly", FlySeconds)
            .Key("Hull", ClipProperty.PositionY, Curve.EaseInOut(0f, HoverY, FlySeconds, HoverY + 9f))
            .Key("Hull", ClipProperty.PositionZ, Curve.EaseInOut(0f, 0f, FlySeconds, 14f))
            .Key("Hull", ClipProperty.RotationX, Curve.Linear(0f, 0f, FlySeconds, -20f));
        var controller = new AnimatorControllerBuilder("SpaceShip")
            .State(SpaceShip.IdleState, idle, s => s.Loop())
            .State(SpaceShip.FlyState, fly, s => s.Hold())
            .Entry(SpaceShip.IdleState)
            .Build();
        var animator = model.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
