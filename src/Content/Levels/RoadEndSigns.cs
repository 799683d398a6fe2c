/*
 * Builds the two signs at the gate as separate objects under one parent, both at gateZ. The glow
 * is a thin additive slab that FadeHide drives through its material's tint. The sign is an empty
 * holder with a Delay, and the arrow and the halo are its children, so they share its position and
 * its delay. Movement comes from components set up here: a looping tween bobs the arrow, while an
 * animation clip and a blink control drive the halo.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.Tweens;
using Lanestrike.Level;

namespace Lanestrike.Content.Levels;

/// <summary>
/// What marks the road's end: a glow that fades in across the gate and a bobbing arrow that appears
/// a moment later, its halo blinking in twos.
/// </summary>
internal static class RoadEndSigns
{
    public static readonly Color GlowTint = new(1f, 0.85f, 0.4f, 0.55f);

    public static void Build(Transform parent, float gateZ, ChapterPalette look)
    {
        var glow = new SceneObject("GateGlow");
        glow.Transform.SetParent(parent, false);
        glow.Transform.LocalPosition = new Vector3(0, 1.5f, gateZ);
        // Two lanes wide less 0.6, which leaves a 0.3 gap on either side.
        glow.Transform.LocalScale = new Vector3(LevelScene.LaneWidth * 2 - 0.6f, 2.9f, 0.05f);
        var view = glow.AddComponent<MeshView>();
        view.Material = new Material(Shader.Additive) { Name = "GateGlow" };
        view.Material.SetColor(FadeHide.TintColor, GlowTint);
        var fade = glow.AddComponent<FadeHide>();
        fade.renderers = new Renderer[] { view };
        fade.continueTm = 0.8f;

        var sign = new SceneObject("GoSign");
        sign.Transform.SetParent(parent, false);
        sign.Transform.LocalPosition = new Vector3(0, 4.2f, gateZ);
        sign.AddComponent<Delay>().delayTime = 1f;
        var arrow = new SceneObject("Arrow");
        arrow.Transform.SetParent(sign.Transform, false);
        // The shaft lies along z from -0.65 to 0.15. The head is a 0.5 square turned 45 degrees
        // about x, so its corners reach from about -0.1 to 0.6 and it overlaps the shaft without a
        // gap.
        Piece(arrow.Transform, new Vector3(0, 0, -0.25f), new Vector3(0.1f, 0.22f, 0.8f), look.Edge);
        Piece(arrow.Transform, new Vector3(0, 0, 0.25f), new Vector3(0.1f, 0.5f, 0.5f), look.Edge).Transform.LocalRotation = MathX.Euler(45f, 0, 0);
        var bob = arrow.AddComponent<DoMoveControl>();
        bob.addLocalMoveV3 = new Vector3(0, 0.3f, 0);
        bob.time = 0.6f;
        bob.isLoop = true;
        bob.ease = Ease.InOutSine;
        Halo(sign, look.Edge);
    }

    /// <summary>
    /// Length of one swell; the clip and its curves all use it, so they stay in step when it
    /// changes.
    /// </summary>
    public const float HaloPulseSeconds = 0.5f;

    /// <summary>A flat glow behind the arrow that swells twice, is gone for a second, and comes back.</summary>
    private static void Halo(SceneObject sign, Color color)
    {
        var halo = new SceneObject("Halo");
        halo.Transform.SetParent(sign.Transform, false);
        halo.Transform.LocalPosition = new Vector3(-0.12f, 0, 0);
        var view = halo.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Sphere;
        view.Material = new Material(Shader.Additive) { Name = "SignHalo" };
        view.Material.SetColor(FadeHide.TintColor, color.WithAlpha(0.35f));
        halo.AddComponent<Rig>();
        // X is held at 0.02 to flatten the sphere into a disc facing along x. At -0.12 it stays
        // clear of the arrow, whose pieces are only 0.05 thick to either side of centre.
        var pulse = new AnimationClip("HaloPulse", HaloPulseSeconds, loop: true)
            .Key("", ClipProperty.ScaleX, Curve.Constant(0f, HaloPulseSeconds, 0.02f))
            .Key("", ClipProperty.ScaleY, Swell(1f))
            .Key("", ClipProperty.ScaleZ, Swell(1.3f));
        var machine = halo.AddComponent<Animator>();
        machine.Controller = new AnimatorControllerBuilder("SignHalo").State("Pulse", pulse).Build();
        var blink = sign.AddComponent<DoAnimator>();
        blink.thisAni = machine;
        blink.aniShowType = AnimatorShowType.INTERVAL_APPEAR;
        // Two passes of the half-second clip show the halo for one second, and the interval hides
        // it for one more.
        blink.continueTimes = 2f;
        blink.intervalTime = 1f;
    }

    /// <summary>
    /// Starts and ends at the same size so the loop has no jump: 1.3 rises to 1.755 at a quarter
    /// second and falls back to 1.3.
    /// </summary>
    private static Curve Swell(float size) => Curve.Smooth((0f, size), (HaloPulseSeconds / 2f, size * 1.35f), (HaloPulseSeconds, size));

    private static SceneObject Piece(Transform parent, Vector3 local, Vector3 scale, Color color)
    {
        var o = new SceneObject("Piece");
        o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = local;
        o.Transform.LocalScale = scale;
        var view = o.AddComponent<MeshView>();
        view.Color = color;
        view.Emission = color.WithAlpha(0.4f);
        return o;
    }
}
