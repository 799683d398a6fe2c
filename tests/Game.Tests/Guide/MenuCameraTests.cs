/*
 * Exercises two camera components in bare game worlds, without a menu or level around them. The
 * shake tests start a shake on a SelectGroundCamera, step the world at a fixed rate and read the
 * swing target, the rig's local position and its isShake flag. The canvas test builds a
 * PanelCamera fixture and sends view numbers to ChangeCamera, then checks which panels are active,
 * how many children they hold and the camera depth. Each test makes its GameWorld before any scene
 * object and disposes it at the end.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Guide;

/// <summary>The menu stage camera's decaying shake and the 3D panel camera's views.</summary>
public class MenuCameraTests
{
    private const float Dt = 1f / 120f;

    /// <summary>Every swing target the shake passes through, in order, until it rests.</summary>
    private static (List<float> Targets, float Seconds) Shake(GameWorld g, SelectGroundCamera rig, CameraShakeType type, float strength, float attenuation, float min, float dur)
    {
        // The shake only advances inside g.Step, so this call just starts it and the loop drives
        // it. The 10 second cap ends the loop if isShake never clears, and the returned time then
        // fails the caller's range check.
        rig.CameraShake(type, strength, attenuation, min, dur);
        var targets = new List<float>();
        float t = 0;
        for (; t < 10f && rig.isShake; t += Dt)
        {
            // A target is stored only when it differs from the last one stored, so the many frames
            // spent moving towards one target give a single entry.
            if (targets.Count == 0 || targets[^1] != rig.Shake.shakeNowStrength) targets.Add(rig.Shake.shakeNowStrength);
            g.Step(1, Dt);
        }
        return (targets, t);
    }

    [Theory]
    [InlineData(1f, 0.5f, 0.2f)]
    [InlineData(-1f, -0.5f, -0.2f)]
    public void A_shake_swings_out_across_and_back_shrinking_by_the_attenuation_then_rests_at_the_origin(float strength, float attenuation, float min)
    {
        using var g = new GameWorld();
        var rig = new SceneObject("GroundCamera").AddComponent<SelectGroundCamera>();
        var (targets, seconds) = Shake(g, rig, CameraShakeType.HorizontalShark, strength, attenuation, min, 0.1f);

        // With strength 1, attenuation 0.5 and minimum 0.2, each swing goes out, across and back
        // to 0, then halves: 1, 0.5, 0.25. The next would be 0.125, below 0.2, so the shake rests
        // after nine targets. The row of negative arguments must give the same list, so their
        // signs don't matter.
        Assert.Equal([1f, -1f, 0f, 0.5f, -0.5f, 0f, 0.25f, -0.25f, 0f], targets);
        // Three swings in this range take 0.4 to 0.45 seconds each, about four times the 0.1
        // passed as the duration.
        Assert.InRange(seconds, 1.2f, 1.35f);
        Assert.False(rig.isShake);
        Assert.Equal(Vector3.Zero, rig.myTF.LocalPosition);
    }

    [Theory]
    [InlineData(CameraShakeType.DepthShark, 0)]
    [InlineData(CameraShakeType.HorizontalShark, 2)]
    [InlineData(CameraShakeType.VerticalShark, 1)]
    public void A_shake_moves_its_own_axis_only_and_a_second_request_meanwhile_is_dropped(CameraShakeType type, int axis)
    {
        using var g = new GameWorld();
        var rig = new SceneObject("GroundCamera").AddComponent<SelectGroundCamera>();
        rig.CameraShake(type, 2f, 0.5f, 0.6f, 0.2f);
        // This differs from the running shake in type and strength, so if it were accepted,
        // tempStrength would read 5 instead of 2 at the end.
        rig.CameraShake(CameraShakeType.DepthShark, 5f, 0f, 0f, 1f);
        g.Step(30, Dt);

        var p = rig.myTF.LocalPosition;
        float[] parts = [p.X, p.Y, p.Z];
        // Thirty steps are 0.25 seconds, when the moving axis must still be between 0.5 and 2. The
        // other two are compared with exactly 0, since the shake must not write to them at all.
        for (int i = 0; i < 3; i++)
            if (i == axis) Assert.InRange(parts[i], 0.5f, 2f);
            else Assert.Equal(0f, parts[i]);
        Assert.Equal(2f, rig.Shake.tempStrength);
    }

    [Fact]
    public void A_rig_switched_off_mid_shake_shakes_from_the_start_when_asked_again()
    {
        using var g = new GameWorld();
        var rig = new SceneObject("GroundCamera").AddComponent<SelectGroundCamera>();
        rig.CameraShake(CameraShakeType.VerticalShark, 1f, 0.5f, 0.2f, 0.1f);
        g.Step(20, Dt);
        // Deactivating the object must clear isShake, or the later request would be dropped as one
        // made during a shake.
        rig.SceneObject.SetActive(false);
        Assert.False(rig.isShake);
        rig.SceneObject.SetActive(true);
        // The shake was cut off part way, so the test recentres the rig itself before asking
        // again.
        rig.myTF.LocalPosition = Vector3.Zero;
        var (targets, _) = Shake(g, rig, CameraShakeType.VerticalShark, 1f, 0.5f, 0.2f, 0.1f);
        // Nine is the full sequence for these values, three targets for each of three swings. A
        // shake resumed from its old strength would give fewer.
        Assert.Equal(9, targets.Count);
    }

    private sealed class PanelCamera
    {
        public readonly Canvas3DManager Manager;
        public readonly Transform Seven, Dialog;
        public readonly Camera Camera;

        public PanelCamera()
        {
            Manager = new SceneObject("Canvas3D").AddComponent<Canvas3DManager>();
            Seven = new SceneObject("tf3DPanelSeven").Transform;
            Dialog = new SceneObject("tf3dPanelDialog").Transform;
            Camera = new SceneObject("cameraSeven").AddComponent<Camera>();
            Manager.tf3DPanelSeven = Seven;
            Manager.tf3dPanelDialog = Dialog;
            Manager.cameraSeven = Camera;
            // Each instantiation makes one new content object, so a panel's ChildCount shows how
            // often its view was built.
            Manager.obj_PanelSeven = new Template("Test/Seven", () => new SceneObject("SevenContent"));
            Manager.obj_PanelDialog = new Template("Test/Dialog", () => new SceneObject("DialogContent"));
        }
    }

    [Fact]
    public void The_3D_panel_camera_places_each_view_once_and_the_dialog_view_lowers_the_camera_to_depth_2()
    {
        using var g = new GameWorld();
        var c = new PanelCamera();
        c.Manager.ChangeCamera(1);
        // Asking for the same view again must reuse its content, leaving one child and not two.
        c.Manager.ChangeCamera(1);
        Assert.Equal(1, c.Seven.ChildCount);
        Assert.Equal(3f, c.Camera.Depth);
        Assert.True(c.Seven.SceneObject.ActiveSelf);

        c.Manager.ChangeCamera(2);
        Assert.False(c.Seven.SceneObject.ActiveSelf);
        Assert.True(c.Dialog.SceneObject.ActiveSelf);
        Assert.Equal(1, c.Dialog.ChildCount);
        Assert.Equal(2f, c.Camera.Depth);

        // A number with no view leaves the current one showing, whereas 0 below switches off both
        // panels and the camera object.
        c.Manager.ChangeCamera(7);
        Assert.True(c.Dialog.SceneObject.ActiveSelf);
        c.Manager.ChangeCamera(0);
        Assert.False(c.Seven.SceneObject.ActiveSelf || c.Dialog.SceneObject.ActiveSelf || c.Camera.SceneObject.ActiveSelf);
        // Coming back after everything was switched off shows the dialog content built earlier, so
        // the count stays 1.
        c.Manager.ChangeCamera(2);
        Assert.Equal(1, c.Dialog.ChildCount);
    }
}
