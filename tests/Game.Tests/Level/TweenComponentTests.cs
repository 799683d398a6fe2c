/*
 * Checks the small components that animate an object while it is shown: rotation, moves, scale,
 * delayed appearance and animator bursts. They take effect when their object is activated, so each
 * test builds a hidden object, fills in the fields, shows it and then steps the world by fixed
 * times. Expected values follow from elapsed time on linear eases. Hiding an object midway tests
 * that its starting values come back.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

public class TweenComponentTests
{
    /// <summary>
    /// The object is hidden before components are added, so they do not start until their fields
    /// are set and the test activates it.
    /// </summary>
    private static SceneObject Hidden(string name)
    {
        var o = new SceneObject(name);
        o.SetActive(false);
        return o;
    }

    [Fact]
    public void A_rotation_of_720_turns_twice_and_hiding_mid_turn_puts_the_angles_back()
    {
        using var g = new GameWorld();
        var coin = Hidden("Coin");
        var rotate = coin.AddComponent<DoRotate>();
        rotate.RotateV3 = new Vector3(0, 0, 720);
        rotate.time = 1f;
        rotate.ease = Engine.Tweens.Ease.Linear;
        coin.SetActive(true);
        var seen = new List<float>();
        for (int i = 0; i < 8; i++)
        {
            g.Step(1, 0.125f);
            // Raw angles are kept here; the check rounds them and takes a second modulo, so that
            // 359.999 becomes 360 and then 0.
            seen.Add(coin.Transform.LocalEulerAngles.Z);
        }
        // Eighth-second steps through two turns land on 90, 180, 270, 0 twice over.
        Assert.Equal(new[] { 90f, 180f, 270f, 0f, 90f, 180f, 270f, 0f }, seen.Select(a => MathF.Round(a % 360f) % 360f));

        coin.SetActive(true);
        g.Step(1, 0.125f);
        // Hidden after one eighth of a second, about 90 degrees into the turn, so zero angles can
        // only come from the restore.
        coin.SetActive(false);
        Assert.Equal(Vector3.Zero, coin.Transform.LocalEulerAngles);
    }

    [Fact]
    public void A_looping_move_hidden_mid_way_starts_again_from_its_stored_place()
    {
        using var g = new GameWorld();
        var sign = Hidden("Sign");
        sign.Transform.LocalPosition = new Vector3(0, 2, 0);
        var move = sign.AddComponent<DoMoveControl>();
        move.addLocalMoveV3 = new Vector3(0, 1, 0);
        move.isLoop = true;
        move.ease = Engine.Tweens.Ease.Linear;
        sign.SetActive(true);
        // Half a second at one unit per second lifts Y from 2 to 2.5.
        g.Step(5, 0.1f);
        Assert.Equal(2.5f, sign.Transform.LocalPosition.Y, 3);
        // Hiding and showing must restart from 2. If the current place were taken as the new
        // start, the sign would climb by half a unit each time.
        sign.SetActive(false);
        sign.SetActive(true);
        Assert.Equal(2f, sign.Transform.LocalPosition.Y, 3);
        g.Step(15, 0.1f); // yoyo: up in one second, half way back down
        Assert.Equal(2.5f, sign.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void UI_move_and_scale_run_while_shown_and_restore_their_start_when_hidden()
    {
        using var g = new GameWorld();
        var rt = new RectTransform();
        var hand = new SceneObject("Hand", rt);
        hand.SetActive(false);
        rt.AnchoredPosition = new Vector2(10, 20);
        var move = hand.AddComponent<DoMoveRect>();
        move.GoalV3 = new Vector3(110, 20, 0);
        move.easeType = Engine.Tweens.Ease.Linear;
        var scale = hand.AddComponent<DoScale>();
        scale.ScaleV3 = new Vector3(2, 2, 2);
        hand.SetActive(true);
        // Ten steps of 0.05 s are half of a one-second move, so X is halfway from 10 to 110, at
        // 60.
        g.Step(10, 0.05f);
        Assert.Equal(60f, rt.AnchoredPosition.X, 2);
        // The scale's ease is left at its default, so only a lower bound is checked, not the
        // linear midpoint of 1.5.
        Assert.True(hand.Transform.LocalScale.X > 1.2f);
        hand.SetActive(false);
        Assert.Equal(new Vector2(10, 20), rt.AnchoredPosition);
        Assert.Equal(Vector3.One, hand.Transform.LocalScale);
    }

    [Fact]
    public void A_delayed_object_appears_after_its_delay_and_stays_shown()
    {
        using var g = new GameWorld();
        var arrow = Hidden("Arrow");
        arrow.AddComponent<Delay>().delayTime = 0.5f;
        arrow.SetActive(true);
        // Activation hides the object again at once, and the delay must run on although the object
        // is inactive.
        Assert.False(arrow.ActiveSelf);
        // 0.4 s is short of the 0.5 s delay; the next two steps reach 0.6 s and pass it.
        g.Step(4, 0.1f);
        Assert.False(arrow.ActiveSelf);
        g.Step(2, 0.1f);
        Assert.True(arrow.ActiveSelf);
        // When the delay shows the object, that activation must not start another delay, or the
        // arrow would vanish again.
        g.Step(10, 0.1f);
        Assert.True(arrow.ActiveSelf);
    }

    /// <summary>
    /// Builds a host carrying DoAnimator with the animator on a child, so the child can be hidden
    /// while the host keeps running. The clip loops once a second, so two loops and a rest of 1
    /// give a three-second cycle.
    /// </summary>
    private static (DoAnimator Control, Animator Machine) Animated(GameWorld g, AnimatorShowType type, float startTime)
    {
        var host = Hidden("Sign");
        var model = new SceneObject("Model");
        model.Transform.SetParent(host.Transform, false);
        var machine = model.AddComponent<Animator>();
        machine.Controller = new AnimatorControllerBuilder("Blink").State("Blink", new AnimationClip("blink", 1f, loop: true)).Build();
        var control = host.AddComponent<DoAnimator>();
        control.thisAni = machine;
        control.aniShowType = type;
        control.startTime = startTime;
        control.continueTimes = 2;
        control.intervalTime = 1;
        host.SetActive(true);
        return (control, machine);
    }

    [Theory]
    [InlineData(AnimatorShowType.INTERVAL_PLAY)]
    [InlineData(AnimatorShowType.INTERVAL_APPEAR)]
    public void Bursts_play_two_loops_then_rest_a_second_then_two_more(AnimatorShowType type)
    {
        using var g = new GameWorld();
        var (control, machine) = Animated(g, type, 0f);
        // One type rests by disabling the animator and leaving the model visible, the other by
        // hiding the model.
        bool Resting() => type == AnimatorShowType.INTERVAL_PLAY ? !machine.Enabled : !machine.SceneObject.ActiveSelf;
        // The checks fall at 1.9 s (playing), 2.2 s and 3.0 s (resting) and 3.4 s (second burst).
        // They keep clear of the exact borders, because a change may land a frame late.
        g.Step(19, 0.1f);
        Assert.False(Resting());
        g.Step(3, 0.1f);
        Assert.True(Resting());
        float frozen = machine.GetCurrentAnimatorStateInfo(0).NormalizedTime;
        g.Step(8, 0.1f);
        Assert.True(Resting());
        if (type == AnimatorShowType.INTERVAL_PLAY) Assert.Equal(frozen, machine.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        g.Step(4, 0.1f);
        Assert.False(Resting());
        // A disabled animator keeps its place, so the second burst counts on from loop 2; a hidden
        // one starts over from 0.
        Assert.Equal(type == AnimatorShowType.INTERVAL_PLAY ? 2 : 0, control.normalizedTime);
    }

    [Fact]
    public void A_start_delay_in_a_pause_is_waited_in_real_time()
    {
        using var g = new GameWorld();
        g.World.Time.TimeScale = 0f;
        var (control, machine) = Animated(g, AnimatorShowType.ALWAYS, 0.5f);
        // The time scale is 0, so only unscaled time can pass: 0.2 s is inside the 0.5 s delay,
        // and 0.7 s after the next steps is beyond it.
        g.Step(2, 0.1f);
        Assert.True(control.bestartani);
        Assert.False(machine.Enabled);
        Assert.False(machine.SceneObject.ActiveSelf);
        g.Step(5, 0.1f);
        Assert.False(control.bestartani);
        Assert.True(machine.Enabled);
        Assert.True(machine.SceneObject.ActiveSelf);
    }
}
