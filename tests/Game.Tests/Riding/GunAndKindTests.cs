/*
 * Checks the riding guns, the turret bullet and three enemy kinds: firing rhythm, facing, removal
 * behind the view, bullet speed, timeouts and state changes. Each test spawns its subject from a
 * ScrollerTemplates path into a fresh RidingLevel, and then either steps the level or calls one
 * method directly and reads the result. Tests that depend on the hero's place ask for a level with
 * a hero and set the game mode to Attack before positioning him. Several tests turn the subject
 * the wrong way first, so that the final facing has to come from the method under test.
 */
using System.Numerics;
using Lanestrike.Content.Riding;
using Lanestrike.Enemies;
using Lanestrike.Enemies.FlyShoot;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Riding;

public class GunAndKindTests
{
    [Fact]
    public void A_turret_fires_at_once_then_each_time_the_clock_passes_its_cool_down()
    {
        using var level = new RidingLevel();
        var turret = level.Spawn<PaoTai>(ScrollerTemplates.TurretPath, 6f, y: 0f);
        turret.shootCD = 2f;
        var shots = new List<float>();
        // Starts at a value no shot time takes, so the first time seen counts as a change and is
        // recorded.
        float last = -1f;
        level.Scrolling(4.5f, () =>
        {
            // A changed shootTm is the sign of a new shot; the callback ignores the frames in
            // between.
            if (turret.shootTm == last) return;
            last = turret.shootTm;
            shots.Add(level.World.Time.Time);
        });
        float t0 = shots[0];
        Assert.Equal(3, shots.Count);
        // Shots are due at 0, 2 and 4 s, which makes three in 4.5 s. A shot can come no earlier
        // than its cool-down allows, but it waits for a frame to notice, so the allowed lateness
        // grows by one Dt from the second shot to the third.
        Assert.InRange(shots[1] - t0, 2f, 2f + 2 * RidingLevel.Dt);
        Assert.InRange(shots[2] - t0, 4f, 4f + 3 * RidingLevel.Dt);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    public void Guns_face_the_heros_side_and_look_left_when_he_is_straight_above(float heroAhead, bool lookRight)
    {
        using var level = new RidingLevel(withHero: true);
        level.Level.curGameMode = GameMode.Attack;
        var turret = level.Spawn<PaoTai>(ScrollerTemplates.TurretPath, 6f, y: 0f);
        // Turned away from the expected side first, so a LookatPlayer that did nothing would fail.
        // A hero at the turret's own Z counts as left.
        turret.Rotate(lookRight ? -MathX.Forward : MathX.Forward);
        level.Hero.Transform.Position = new Vector3(0, 0, 6f + heroAhead);
        turret.LookatPlayer();
        Assert.Equal(lookRight, turret.IsLookRight);
    }

    [Fact]
    public void The_view_passing_a_turret_removes_it_while_a_fort_far_behind_keeps_firing()
    {
        using var level = new RidingLevel();
        var turret = level.Spawn<PaoTai>(ScrollerTemplates.TurretPath, 0f, y: 0f);
        var fort = level.Spawn<Fort>(ScrollerTemplates.FortPath, 1f, y: 0f);
        // Both guns start beside each other and the view moves 40 units on, so the different
        // outcome comes from their kind and not from their place.
        level.ScrollBy(40f);
        level.Step(3);
        Assert.False(turret.SceneObject.ActiveSelf);
        Assert.True(fort.SceneObject.ActiveSelf);
        float fired = fort.shootTm;
        // Waiting slightly longer than one cool-down guarantees that a fort still firing has
        // renewed its shootTm.
        level.Seconds(fort.shootCD + 0.1f);
        Assert.True(fort.shootTm > fired, "the fort stopped firing out of the view");
    }

    /// <summary>
    /// The bullet must cross the screen at 6 units a second either way. Forward it travels at 6 +
    /// Scroll, and the view takes Scroll off again; backward it travels at 6 - Scroll, and the
    /// view's own advance adds Scroll. Scroll has to remain a constant to be used in these
    /// attributes.
    /// </summary>
    [Theory]
    [InlineData(1f, 6f + RidingLevel.Scroll)]
    [InlineData(-1f, 6f - RidingLevel.Scroll)]
    public void A_turret_bullet_keeps_its_speed_relative_to_the_scrolling_view(float side, float travel)
    {
        using var level = new RidingLevel();
        var target = new SceneObject("Target").AddComponent<Lanestrike.Hero.RoleBase>();
        target.Transform.Position = new Vector3(0, 1f, 4f + side * 5f);
        var shot = level.World.Instantiate(level.World.Assets.Load<Template>(ScrollerTemplates.TurretBulletPath)!,
            new Vector3(0, 1f, 4f), MathX.LookRotation(MathX.Forward * side));
        var bullet = shot.GetComponent<PaoTaiBullet>()!;
        // Assigned before SetInit, so that the TravelSpeed read right after it is based on 6.
        bullet.speed = 6f;
        bullet.SetInit(null, target);
        Assert.Equal(travel, bullet.TravelSpeed);
        float before = shot.Transform.Position.Z - level.View.Position.Z;
        level.Scrolling(0.5f);
        float after = shot.Transform.Position.Z - level.View.Position.Z;
        // Half a second at a relative speed of 6 gives 3 units ahead of, or behind, the starting
        // place in the view.
        Assert.Equal(side * 6f * 0.5f, after - before, 1);
    }

    [Fact]
    public void A_turret_bullet_ends_once_the_view_has_passed_it()
    {
        using var level = new RidingLevel();
        var shot = level.World.Instantiate(level.World.Assets.Load<Template>(ScrollerTemplates.TurretBulletPath)!,
            new Vector3(0, 1f, 4f), MathX.LookRotation(-MathX.Forward));
        // With neither a gunner nor a target the bullet has nobody to hit, so it must end by being
        // left behind.
        shot.GetComponent<PaoTaiBullet>()!.SetInit(null, null);
        level.Scrolling(12f);
        Assert.False(shot.ActiveSelf);
    }

    [Fact]
    public void A_timed_flyer_is_frozen_once_its_life_is_over()
    {
        using var level = new RidingLevel();
        var e = level.Spawn<AfterShootEnemy>(ScrollerTemplates.TimedFlyerPath, 8f, y: 1f);
        e.life = 2f;
        // deadTime is an absolute world time, so it is set again from the shortened life.
        e.deadTime = level.World.Time.Time + e.life;
        level.Step();
        float z = e.Transform.Position.Z;
        // DoMove shifts the flyer within the call itself, which is why no step is needed before
        // the check. After the timeout the same call, even with ten more steps, must leave Z
        // alone.
        e.DoMove(3f);
        Assert.NotEqual(z, e.Transform.Position.Z);
        level.Seconds(2.1f);
        Assert.True(e.isTimeOut);
        z = e.Transform.Position.Z;
        e.DoMove(3f);
        level.Step(10);
        Assert.Equal(z, e.Transform.Position.Z);
    }

    [Fact]
    public void A_timed_flyer_on_its_drop_walk_refuses_hits()
    {
        using var level = new RidingLevel();
        var e = level.Spawn<AfterShootEnemy>(ScrollerTemplates.TimedFlyerPath, 8f, y: 1f);
        level.Step();
        var hit = new Lanestrike.Hero.AttackParam { damage = 1f };
        // The same hit is accepted first, so the later refusal can come from isDownState alone.
        Assert.True(e.GetIsCanReceive(hit));
        e.isDownState = true;
        Assert.False(e.GetIsCanReceive(hit));
    }

    [Theory]
    [InlineData(-2f, false, true, Enemy.StateType.Move)]
    [InlineData(0f, true, false, Enemy.StateType.Back)]
    [InlineData(2f, true, false, Enemy.StateType.Back)]
    public void An_eye_turns_to_the_heros_side_and_moves_or_backs(float fromHero, bool looksRight, bool endsRight, Enemy.StateType state)
    {
        using var level = new RidingLevel(withHero: true);
        level.Level.curGameMode = GameMode.Attack;
        level.Hero.Transform.Position = new Vector3(0, 0, 5f);
        // The hero stands at 5. At -2 the eye is behind him and must turn right and move; at 2 it
        // is ahead and must turn left and back off. At 0 it is treated as being ahead.
        var eye = level.Spawn<EyeEnemy>(ScrollerTemplates.EyePath, 5f + fromHero, y: 0.8f);
        level.Step();
        eye.Rotate(looksRight ? MathX.Forward : -MathX.Forward);
        // Called directly with no step afterwards, so the facing and state read next are its own
        // result.
        eye.CheckPlayerZ();
        Assert.Equal(endsRight, eye.IsLookRight);
        Assert.Equal(state, eye.curStateType);
    }

    [Fact]
    public void A_charger_flies_to_its_point_of_the_view_then_attacks_and_stands()
    {
        using var level = new RidingLevel();
        var probe = new SceneObject("Probe").Transform;
        // Turns a place relative to the view into a world point, so that the charger can be
        // spawned 4 units beyond the spot it has to reach.
        var point = level.Camera.GetTargetPos(probe, new Vector3(0, 0, 0.3f));
        var charger = level.Spawn<TuJiEnemy>(ScrollerTemplates.ChargerPath, point.Z + 4f, y: 0.5f, target: new Vector3(0, 0, 0.3f));
        // FindTarget and Attack are passing states, so all the states seen are collected; the
        // final Idle is read from the charger itself.
        var states = new HashSet<Enemy.StateType>();
        level.Scrolling(4f, () => states.Add(charger.curStateType));
        Assert.Contains(Enemy.StateType.FindTarget, states);
        Assert.Contains(Enemy.StateType.Attack, states);
        Assert.Equal(Enemy.StateType.Idle, charger.curStateType);
    }
}
