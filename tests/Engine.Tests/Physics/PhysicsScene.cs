using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;

namespace Lanestrike.Engine.Tests.Physics;

/// <summary>Small builders for physics test scenes.</summary>
internal static class PhysicsScene
{
    public static BoxCollider Box(Vector3 center, Vector3 size, int layer = 0, bool trigger = false, Vector3? euler = null, string name = "box")
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = center;
        if (euler is { } e) o.Transform.Rotation = MathX.Euler(e);
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>A wide floor whose top is at y = 0.</summary>
    public static BoxCollider Ground() => Box(new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200), name: "ground");

    /// <summary>A 2 m tall, 0.5 m radius controller whose transform sits at its feet.</summary>
    public static CharacterController Controller(Vector3 feet, string name = "hero")
    {
        var o = new SceneObject(name);
        o.Transform.Position = feet;
        var cc = o.AddComponent<CharacterController>();
        cc.Center = new Vector3(0, 1, 0);
        return cc;
    }

    /// <summary>Lets the controller fall onto whatever is below it.</summary>
    public static void Settle(CharacterController cc)
    {
        for (int i = 0; i < 20; i++) cc.Move(new Vector3(0, -0.2f, 0));
    }

    /// <summary>The lowest point of the controller's capsule.</summary>
    public static float FeetY(CharacterController cc) => cc.Transform.Position.Y;
}
