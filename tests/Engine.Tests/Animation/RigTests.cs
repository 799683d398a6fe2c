/*
 * Checks how an animator poses a model's parts from clips, and that the ready-made humanoid fits
 * the clip library. Two tests share a small model whose one-second clips key different parts, so a
 * part the playing clip leaves alone shows its rest pose. The other two build the full humanoid.
 * Time moves either through the world's frames or by updating the animator directly.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tests.Animation;

public class RigTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    private static readonly AnimationClip Raise = new AnimationClip("raise", 1f)
        .Key("Arm", ClipProperty.RotationX, Curve.Linear(0, 0, 1, -90))
        .Key("Arm", ClipProperty.PositionY, Curve.Linear(0, 1, 1, 2));

    private static readonly AnimationClip Duck = new AnimationClip("duck", 1f)
        .Key("Body", ClipProperty.ScaleY, Curve.Constant(0, 1, 0.5f));

    /// <summary>
    /// The arm gets its offset before the rig and animator join the model, and the tests expect
    /// that offset, (0.3, 1, 0), as its rest pose. Raise is the first state added and plays without
    /// a call to Play.
    /// </summary>
    private (Animator Animator, Transform Arm, Transform Body) Make()
    {
        var model = new SceneObject("Model");
        var arm = new SceneObject("Arm");
        arm.Transform.SetParent(model.Transform, false);
        arm.Transform.LocalPosition = new Vector3(0.3f, 1, 0);
        var body = new SceneObject("Body");
        body.Transform.SetParent(model.Transform, false);
        model.AddComponent<Rig>();
        var a = model.AddComponent<Animator>();
        a.Controller = new AnimatorControllerBuilder("C").State("Raise", Raise).State("Duck", Duck).Build();
        return (a, arm.Transform, body.Transform);
    }

    [Fact]
    public void A_clip_poses_keyed_channels_and_leaves_the_rest_at_rest()
    {
        var (a, arm, _) = Make();
        // Three steps of 1/6 s reach 0.5 s, halfway through Raise: Y is 1.5 and the arm has turned
        // 45 of its 90 degrees.
        world.Step(3, 1 / 6f);
        Assert.Equal(1.5f, arm.LocalPosition.Y, 3);
        Assert.Equal(0.3f, arm.LocalPosition.X, 4);
        Assert.Equal(45f, MathX.Angle(arm.LocalRotation, Quaternion.Identity), 1);
        // Six more steps run past the clip's end at 1 s, where the last key must hold.
        world.Step(6, 1 / 6f);
        Assert.Equal(2f, arm.LocalPosition.Y, 4);
    }

    [Fact]
    public void Parts_a_new_clip_no_longer_keys_go_back_to_rest_and_a_blend_mixes_both()
    {
        var (a, arm, body) = Make();
        a.Update(1f);
        a.Play("Duck");
        // A zero step applies Duck's pose without moving time on.
        a.Update(0);
        Assert.Equal(new Vector3(0.3f, 1, 0), arm.LocalPosition);
        Assert.Equal(0.5f, body.LocalScale.Y);

        a.CrossFade("Raise", 1f);
        // Halfway through the fade both states weigh 0.5. The body lies between Duck's 0.5 and its
        // rest scale 1, giving 0.75; the arm lies between rest 1 and Raise's 1.5 at 0.5 s, giving
        // 1.25.
        a.Update(0.5f);
        Assert.Equal(0.75f, body.LocalScale.Y, 3);
        Assert.Equal(1.25f, arm.LocalPosition.Y, 3);
    }

    [Fact]
    public void Every_library_clip_keys_only_parts_the_humanoid_has()
    {
        var model = RigBuilder.Humanoid("Hero", new HumanoidLook(Color.White, Color.Red, Color.Blue, Color.Gray, 2.1f));
        var rig = model.GetComponent<Rig>()!;
        foreach (var clip in ClipLibrary.All)
            foreach (var b in clip.Bindings)
                Assert.True(rig.FindPart(b.Path) != null, $"{clip.Name} keys missing part {b.Path}");
        Assert.Equal(2.1f / HumanoidParts.BuildHeight, model.Transform.LocalScale.Y, 4);
        Assert.Equal(16, ClipLibrary.All.Select(c => c.Name).Distinct().Count());
    }

    [Fact]
    public void The_humanoid_falls_and_lies_on_its_back_when_it_dies()
    {
        var model = RigBuilder.Humanoid("Enemy", new HumanoidLook(Color.White, Color.Red, Color.Blue, Color.Gray));
        var a = model.AddComponent<Animator>();
        a.Controller = new AnimatorControllerBuilder("C").State("Idle", ClipLibrary.Idle).State("Die", ClipLibrary.Die).Build();
        var head = model.Transform.Find(HumanoidParts.Head)!;
        world.Step();
        float standing = head.Position.Y;
        a.Play("Die");
        // 90 frames of 1/60 s give the fall 1.5 s to finish.
        world.Step(90, 1 / 60f);
        Assert.True(standing > 1.3f, $"head at {standing}");
        Assert.True(head.Position.Y < 0.5f, $"head at {head.Position.Y}");
        Assert.True(head.Position.Z < -0.4f, "falls backwards");
    }
}
