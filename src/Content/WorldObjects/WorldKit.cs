using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Content.WorldObjects;

/// <summary>Small builders the level's world objects share: shapes, points, trigger volumes and two-state animators.</summary>
internal static class WorldKit
{
    public static SceneObject Empty(string name, Transform parent, Vector3 local)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = local;
        return o;
    }

    public static SceneObject Shape(string name, Transform parent, PrimitiveShape shape, Vector3 local, Vector3 scale, Color color, Color? glow = null)
    {
        var o = Empty(name, parent, local);
        o.Transform.LocalScale = scale;
        var view = o.AddComponent<MeshView>();
        view.Shape = shape;
        view.Color = color;
        if (glow is { } g) view.Emission = g;
        return o;
    }

    /// <summary>A trigger box on the trigger layer, as wide as the road.</summary>
    public static SceneObject Trigger(string name, Transform parent, Vector3 local, Vector3 size)
    {
        var o = Empty(name, parent, local);
        o.Layer = ConstData.TriggerLayer;
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        return o;
    }

    /// <summary>One state of a posed child: its channel goes from one value to another and holds there.</summary>
    public sealed record Pose(string State, float From, float To, float Seconds);

    /// <summary>An animator on the object whose states pose one child along one channel; the first state is the entry.</summary>
    public static Animator Posed(SceneObject o, string part, ClipProperty channel, params Pose[] poses)
    {
        o.AddComponent<Rig>();
        var b = new AnimatorControllerBuilder(o.Name);
        foreach (var p in poses)
        {
            var clip = new AnimationClip(o.Name + p.State, p.Seconds).Key(part, channel, Curve.Linear(0f, p.From, p.Seconds, p.To));
            b.State(p.State, clip, s => s.Hold());
        }
        b.Entry(poses[0].State);
        var animator = o.AddComponent<Animator>();
        animator.Controller = b.Build();
        return animator;
    }

    public static Color Shade(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);
}
