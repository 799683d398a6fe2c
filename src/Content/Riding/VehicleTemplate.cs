/*
 * Registers and builds the sled that carries the rider. The root holds the collider, the kinematic
 * body and the Vehicle component, while a child named Model holds the visible pieces and the
 * animator. Collider, hull pieces and end points are derived from the same length constant, so
 * they change together. One animator controller is made on first use and then shared by every sled
 * built.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero.Riding;

namespace Lanestrike.Content.Riding;

/// <summary>
/// The hover sled of the riding levels: a flat deck whose top is the vehicle's origin, front and back points
/// at its ends, a body on the "Vehicle" layer, and its arrival, start, idle and run states.
/// </summary>
public static class VehicleTemplate
{
    public const string Path = "Prefab/Riding/Vehicle";
    /// <summary>
    /// Also sets the distance between the front and back points and scales the deck, keel and
    /// stripes.
    /// </summary>
    public const float Length = 3.2f;
    public const float DeckDepth = 0.5f;
    public const float StartSeconds = 0.8f;

    private static readonly Color Hull = new(0.85f, 0.88f, 0.92f);
    private static readonly Color Trim = new(0.15f, 0.55f, 1f);
    private static readonly Color Thruster = new(0.4f, 0.9f, 1f);

    public static void Register(World world) => world.Assets.Register(new Template(Path, Build));

    /// <summary>
    /// Static, so it outlives a single world; anything changed on it would show on every sled using
    /// it.
    /// </summary>
    private static AnimatorController? controller;

    /// <summary>
    /// No exits are declared between the states, so moving on from ComeIn has to be requested by
    /// code. State names are matched as strings and must keep their spelling.
    /// </summary>
    private static AnimatorController Controller => controller ??= new AnimatorControllerBuilder("Vehicle")
        .State("ComeIn", 1f, s => s.Loop().Behaviour<AnimatorVehicleComeIn>())
        .State("Start", StartSeconds, s => s.Hold().Behaviour<AnimatorVehicleStart>())
        .State("Idle", 1f, s => s.Loop())
        .State("Run", 1f, s => s.Loop().Behaviour<AnimatorVehicleRun>())
        .Entry("ComeIn")
        .Build();

    private static SceneObject Build()
    {
        var root = new SceneObject("Vehicle") { Tag = "Vehicle", Layer = ConstData.VehicleLayer };
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.8f, DeckDepth, Length);
        // Lowering the box by half its depth, 0.25, puts its top face at y = 0, so whatever stands
        // on the deck stands at the vehicle's own height.
        box.Center = new Vector3(0, -DeckDepth / 2f, 0);
        var body = root.AddComponent<PhysicsBody>();
        body.UseGravity = false;
        body.IsKinematic = true;

        var model = new SceneObject("Model");
        model.Transform.SetParent(root.Transform, false);
        // With a one-unit cube the top lies at -0.2 + 0.175 = -0.025, just below the collider's
        // top.
        Piece(model, "Deck", PrimitiveShape.Cube, new Vector3(0, -0.2f, 0), new Vector3(1.6f, 0.35f, Length), Hull);
        Piece(model, "Keel", PrimitiveShape.Cube, new Vector3(0, -0.42f, -0.1f), new Vector3(1.1f, 0.12f, Length * 0.85f), Trim);
        Piece(model, "Nose", PrimitiveShape.Sphere, new Vector3(0, -0.2f, Length / 2f), new Vector3(1.4f, 0.35f, 0.8f), Hull);
        Piece(model, "StripeL", PrimitiveShape.Cube, new Vector3(0.81f, -0.2f, 0), new Vector3(0.04f, 0.1f, Length * 0.9f), Trim).Emission = Trim;
        Piece(model, "StripeR", PrimitiveShape.Cube, new Vector3(-0.81f, -0.2f, 0), new Vector3(0.04f, 0.1f, Length * 0.9f), Trim).Emission = Trim;
        // Sits at z = -1.6 - 0.1 = -1.7, just behind the deck; the quarter turn below lays the
        // upright cylinder along the sled's length.
        var jet = Piece(model, "Thruster", PrimitiveShape.Cylinder, new Vector3(0, -0.2f, -Length / 2f - 0.1f), new Vector3(0.5f, 0.25f, 0.5f), Thruster);
        jet.Emission = Thruster;
        jet.Transform.LocalEulerAngles = new Vector3(90f, 0, 0);
        model.AddComponent<Animator>().Controller = Controller;

        var vehicle = root.AddComponent<Vehicle>();
        // With a length of 3.2 the points lie at z = 1.6 and z = -1.6, level with the deck's top.
        vehicle.VehicleFront = Point(root, "VehicleFront", Length / 2f);
        vehicle.VehicleBack = Point(root, "VehicleBack", -Length / 2f);
        vehicle.rightSpeedRate = 1.6f;
        vehicle.leftSpeedRate = 0.5f;
        // Right of the movement pads and left of the buttons, so neither hides the sled or its rider: a
        // little left of the middle, once the rig's own lead ahead of its target is counted.
        vehicle.initPositionOfScreen = 0.63f;
        return root;
    }

    private static Transform Point(SceneObject root, string name, float z)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(root.Transform, false);
        o.Transform.LocalPosition = new Vector3(0, 0, z);
        return o.Transform;
    }

    /// <summary>
    /// Returns the view so that the caller can add emission or a rotation to single pieces.
    /// </summary>
    private static MeshView Piece(SceneObject parent, string name, PrimitiveShape shape, Vector3 at, Vector3 size, Color color)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, false);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = size;
        var view = o.AddComponent<MeshView>();
        view.Shape = shape;
        view.Color = color;
        return view;
    }
}
