/*
 * Checks the level's mechanisms: switches that work doors and ice zones, zones that hurt on a
 * rhythm, blinking objects, one-shot volumes and the hook that moves a switch's lever. Small
 * subclasses open the protected trigger methods, so contacts are made by direct calls at chosen
 * moments. A switch either acts at once or offers its action on the game panel, which pauses the
 * game until the button is pressed; the hero then plays his animation and the switch is activated.
 * Pauses are counted in shared static state, so a test that leaves an offer open lifts the pause
 * itself.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Level.World;

public class MechanismTests
{
    /// <summary>
    /// Entering and staying are opened separately, because a hero who cannot use the switch on
    /// entry may be taken while he stays.
    /// </summary>
    private sealed class Switch : Organ
    {
        public void Enter(Collider other) => OnTriggerEnter(other);
        public void Stay(Collider other) => OnTriggerStay(other);
    }

    private sealed class Zone : OrganDamage
    {
        public void Stay(Collider other) => OnTriggerStay(other);
    }

    /// <summary>A role that only records the hits it takes.</summary>
    private sealed class Dummy : RoleBase
    {
        /// <summary>
        /// Holds the game time of each hit, not its damage, so the rhythm of a zone can be read
        /// from it.
        /// </summary>
        public readonly List<float> hits = new();

        public override void ReceiveAttack(AttackParam attackParam, SpecialAttack? specialAttack) => hits.Add(World.Time.Time);
    }

    /// <summary>
    /// The states hold and the entry is Idle, so Idle means that no command reached the animator.
    /// </summary>
    private static AnimatorController DoorController() => new AnimatorControllerBuilder("Door")
        .State("Idle", 1f, s => s.Hold()).State("Open", 1f, s => s.Hold()).State("Close", 1f, s => s.Hold()).Entry("Idle").Build();

    private sealed record Setup(LevelFixture F, Player Hero, Collider HeroCollider, GamePanel Panel);

    /// <summary>
    /// The caller has to dispose the fixture in the result. The hero is put in Move because a
    /// switch does not take him in the Attack state, and the panel is hooked into the UI manager,
    /// where the switch looks for it.
    /// </summary>
    private static Setup Level()
    {
        var f = new LevelFixture();
        var hero = f.SpawnRole();
        hero.stateType = PlayerStateType.Move;
        var panelObj = new SceneObject("GamePanel");
        // The panel stays inactive; the tests use only its offered action and its button method.
        panelObj.SetActive(false);
        var panel = panelObj.AddComponent<GamePanel>();
        UIManager.mInstance.panelGame = panel;
        return new Setup(f, hero, hero.SceneObject.AddComponent<BoxCollider>(), panel);
    }

    /// <summary>
    /// The switch knows its door only through OrganTf, so the component and its animator sit on
    /// that same object.
    /// </summary>
    private static (Switch Organ, OrganDoor Door) DoorSwitch(bool isCanDouble, bool doorPosition, bool isPositive, bool isActive, bool doorOpen, bool notDoAnima)
    {
        var doorObj = new SceneObject("Door");
        var door = doorObj.AddComponent<OrganDoor>();
        door.doorAnimator = doorObj.AddComponent<Animator>();
        door.doorAnimator.Controller = DoorController();
        door.IsPosition = doorPosition;
        var organ = new SceneObject("Switch").AddComponent<Switch>();
        organ.OrganTf = doorObj.Transform;
        organ.organType = OrganType.SlidingDoor;
        organ.isCanDouble = isCanDouble;
        organ.isPositive = isPositive;
        organ.IsActive = isActive;
        organ.isDoorOpen = doorOpen;
        organ.isNotDoAnima = notDoAnima;
        return (organ, door);
    }

    /// <summary>
    /// The four things an entry can lead to: nothing, a button on the panel, or the door opening or
    /// closing at once.
    /// </summary>
    public enum Outcome { None, Offer, Open, Close }

    /// <summary>
    /// A single-sided switch acts only while the door's position is true, a double one only while
    /// that position equals isPositive. Past that test, an inactive switch closes an open door and
    /// flips the position. An active one leaves an open door alone and deals with a closed one: it
    /// opens at once with isNotDoAnima, otherwise it makes an offer. The last row has position and
    /// isPositive both false, so they match, and active and closed lead to an offer.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true, false, false, Outcome.None, false, false)]
    [InlineData(false, true, false, false, true, false, Outcome.Close, false, false)]
    [InlineData(false, true, false, false, false, false, Outcome.None, false, true)]
    [InlineData(false, true, false, true, true, false, Outcome.None, true, true)]
    [InlineData(false, true, false, true, false, true, Outcome.Open, true, true)]
    [InlineData(false, true, false, true, false, false, Outcome.Offer, true, true)]
    [InlineData(true, true, false, true, false, false, Outcome.None, false, true)]
    [InlineData(true, false, true, true, false, false, Outcome.None, false, false)]
    [InlineData(true, true, true, false, true, false, Outcome.Close, false, false)]
    [InlineData(true, false, false, false, true, false, Outcome.Close, false, true)]
    [InlineData(true, true, true, true, true, false, Outcome.None, true, true)]
    [InlineData(true, true, true, true, false, true, Outcome.Open, true, true)]
    [InlineData(true, false, false, true, false, false, Outcome.Offer, true, false)]
    public void The_door_rule(bool isCanDouble, bool doorPosition, bool isPositive, bool isActive, bool doorOpen, bool notDoAnima,
        Outcome outcome, bool doorOpenAfter, bool positionAfter)
    {
        var s = Level();
        using var _ = s.F;
        var (organ, door) = DoorSwitch(isCanDouble, doorPosition, isPositive, isActive, doorOpen, notDoAnima);
        organ.Enter(s.HeroCollider);
        s.F.Game.Step(2, 0.01f);
        var state = door.doorAnimator!.GetCurrentAnimatorStateInfo(0);
        Assert.Equal(outcome == Outcome.Offer, s.Panel.activeOrgan != null);
        Assert.Equal(outcome == Outcome.Open, state.IsName("Open"));
        Assert.Equal(outcome == Outcome.Close, state.IsName("Close"));
        // After an offer this is already true, although the door itself has not moved yet.
        Assert.Equal(doorOpenAfter, organ.isDoorOpen);
        Assert.Equal(positionAfter, door.IsPosition);
        Assert.Equal(organ, s.Hero.organTf);
        // The offer paused the game through static state, which would otherwise carry over into
        // the next test.
        if (outcome == Outcome.Offer) TimeScale.SetPause(false);
    }

    [Fact]
    public void An_offered_door_waits_for_the_button_the_hero_works_the_switch_and_a_camera_look_opens_it_a_second_later()
    {
        var s = Level();
        using var _ = s.F;
        var (organ, door) = DoorSwitch(false, true, false, true, false, false);
        var look = new SceneObject("Look");
        look.SetActive(false);
        // With a camera look the opening is put off: the look object is shown first and the hero
        // cannot move meanwhile.
        organ.isNeedCamera = true;
        organ.CameraLookTF = look.Transform;

        organ.Enter(s.HeroCollider);
        Assert.True(TimeScale.GetCurIsPause());
        // The press ends the pause and sends the hero to work the switch; the door waits for
        // SetOrganActive, called by hand below.
        s.Panel.OrganButtonClick();
        Assert.False(TimeScale.GetCurIsPause());
        Assert.Equal(PlayerStateType.OpenDoor, s.Hero.stateType);
        Assert.True(s.Hero.isOrganPosition);

        organ.SetOrganActive();
        Assert.True(look.ActiveSelf);
        Assert.False(s.Hero.beMove);
        // The door is still idle at 0.9 s and open by 1.1 s, on either side of the one second
        // delay.
        WorldRig.Run(s.F, 0.9f);
        Assert.True(door.doorAnimator!.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        WorldRig.Run(s.F, 0.2f);
        Assert.True(door.doorAnimator.GetCurrentAnimatorStateInfo(0).IsName("Open"));
        // Hiding the look is what gives the hero his movement back, one step later.
        look.SetActive(false);
        s.F.Game.Step(1, 0.01f);
        Assert.True(s.Hero.beMove);
        Assert.False(s.Hero.isOnOrgan);

        // The door now counts as open, so an active switch has nothing more to offer.
        organ.Enter(s.HeroCollider);
        Assert.Null(s.Panel.activeOrgan);
    }

    [Fact]
    public void A_second_offer_while_the_button_is_up_replaces_the_action_and_one_press_frees_the_game()
    {
        var s = Level();
        using var _ = s.F;
        int first = 0, second = 0;
        s.Panel.SetOrganActive(() => first++);
        s.Panel.SetOrganActive(() => second++);
        // Two offers must add only one pause, because a single press takes only one away and the
        // game would stay frozen.
        Assert.Equal(1, TimeScale.PauseNum);
        s.Panel.OrganButtonClick();
        Assert.Equal((0, 1), (first, second));
        Assert.False(TimeScale.GetCurIsPause());
    }

    [Fact]
    public void A_hero_who_enters_while_attacking_is_taken_once_he_is_back_in_move_inside()
    {
        var s = Level();
        using var _ = s.F;
        var (organ, _) = DoorSwitch(false, true, false, true, false, false);
        s.Hero.stateType = PlayerStateType.Attack;
        organ.Enter(s.HeroCollider);
        // Staying inside while still attacking must not bring up the offer either.
        organ.Stay(s.HeroCollider);
        Assert.Null(s.Panel.activeOrgan);
        s.Hero.stateType = PlayerStateType.Move;
        organ.Stay(s.HeroCollider);
        Assert.NotNull(s.Panel.activeOrgan);
        // Contact goes on after the offer is made; a repeated call must not pause a second time.
        organ.Stay(s.HeroCollider);
        Assert.Equal(1, TimeScale.PauseNum);
        TimeScale.SetPause(false);
    }

    /// <summary>
    /// The hero's animation is chosen from the state before the use: a shown zone gives the Close
    /// clip and a hidden one the Open clip. The zone itself changes only in SetOrganActive, so the
    /// clip name is read before that call.
    /// </summary>
    [Fact]
    public void An_ice_switch_toggles_its_zone_each_use_and_the_hero_plays_open_while_hidden_and_close_while_shown()
    {
        var s = Level();
        using var _ = s.F;
        var zoneObj = new SceneObject("IceOrgan");
        var ice = new SceneObject("IceZone");
        var zone = zoneObj.AddComponent<DamageOrgan>();
        zone.IceZone = ice.Transform;
        var organ = new SceneObject("IceSwitch").AddComponent<Switch>();
        organ.organType = OrganType.IceOrgan;
        organ.OrganTf = zoneObj.Transform;
        organ.isCanDouble = true;

        // Three uses take the zone from shown to hidden, to shown and to hidden again, which
        // proves that the switch works both ways more than once.
        foreach (var shownBefore in new[] { true, false, true })
        {
            Assert.Equal(shownBefore, zone.isZoneShow);
            organ.Enter(s.HeroCollider);
            s.Panel.OrganButtonClick();
            Assert.Equal(shownBefore ? "Open0_Close" : "Open0_Open", s.Hero.AnimationNameOf(PlayerStateType.OpenDoor));
            organ.SetOrganActive();
            s.F.Game.Step(2, 0.01f);
            Assert.Equal(!shownBefore, zone.isZoneShow);
            Assert.Equal(!shownBefore, ice.ActiveSelf);
            // The button left the hero in OpenDoor, and he must be in Move for the next entry to
            // count.
            s.Hero.stateType = PlayerStateType.Move;
        }
    }

    /// <summary>
    /// The zone is set up while off, so its rhythm starts at activation with the right target kind.
    /// The returned collider is the target's and is what the tests pass as the contact.
    /// </summary>
    private static (Zone Zone, Dummy Target, Collider Touch) DamageZone(LevelFixture f, OrganDamage.AttackTargetType type, int targetLayer)
    {
        var obj = new SceneObject("Zone");
        obj.SetActive(false);
        var zone = obj.AddComponent<Zone>();
        zone.targetType = type;
        zone.animaPoint.Value = 10f;
        obj.SetActive(true);
        var target = new SceneObject("Target") { Layer = targetLayer };
        var dummy = target.AddComponent<Dummy>();
        return (zone, dummy, target.AddComponent<BoxCollider>());
    }

    [Fact]
    public void A_default_zone_hits_once_a_second_from_1_s_after_opening_while_open_for_5_s_then_rests_5_s()
    {
        using var f = new LevelFixture();
        var (zone, dummy, touch) = DamageZone(f, OrganDamage.AttackTargetType.Player, ConstData.PlayerLayer);
        // 13 s in steps of 0.01 s cover the open window from 0 to 5 s, the rest from 5 to 10 s and
        // the start of the next window. Contact is reported after each step, so an armed hit is
        // taken almost at once.
        for (int i = 0; i < 1300; i++)
        {
            f.Game.Step(1, 0.01f);
            zone.Stay(touch);
        }
        var hits = dummy.hits;
        // The hit armed as the window closes goes with it: a resting zone hurts nobody.
        Assert.Equal(new[] { 1, 2, 3, 4 }, hits.Where(t => t < 10f).Select(t => (int)MathF.Round(t)).ToArray());
        // The second window opens at 10 s and its first hit is armed one second later, as in the
        // first.
        Assert.Contains(hits, t => t >= 11f && t < 11.1f);
    }

    [Fact]
    public void A_hit_armed_in_a_window_no_one_took_is_dropped_when_the_zone_rests()
    {
        using var f = new LevelFixture();
        var (zone, dummy, touch) = DamageZone(f, OrganDamage.AttackTargetType.Player, ConstData.PlayerLayer);
        // Nobody touches the zone while it is open, so a hit is still armed when the rest begins
        // at 5 s.
        WorldRig.Run(f, 5.5f);
        Assert.True(zone.curIsPauseAttack);
        // These 3 s of contact run from 5.5 to 8.5 s, wholly inside the rest, so any hit would
        // have to be a leftover.
        for (int i = 0; i < 300; i++)
        {
            f.Game.Step(1, 0.01f);
            zone.Stay(touch);
        }
        Assert.Empty(dummy.hits);
    }

    /// <summary>
    /// Layer names are looked up exactly as written, including the lower-case player. The two rows
    /// without a hit show that a zone for one kind spares the others.
    /// </summary>
    [Theory]
    [InlineData(OrganDamage.AttackTargetType.All, "Enemy", true)]
    [InlineData(OrganDamage.AttackTargetType.All, "player", true)]
    [InlineData(OrganDamage.AttackTargetType.All, "Pet", true)]
    [InlineData(OrganDamage.AttackTargetType.Player, "Enemy", false)]
    [InlineData(OrganDamage.AttackTargetType.Enemy, "Pet", false)]
    public void A_zone_hits_the_layers_of_its_target_kind_one_target_per_armed_hit(OrganDamage.AttackTargetType type, string layer, bool hit)
    {
        using var f = new LevelFixture();
        ProjectLayers.Apply();
        var (zone, dummy, touch) = DamageZone(f, type, ProjectLayers.NameToLayer(layer));
        var other = new SceneObject("Other") { Layer = touch.SceneObject.Layer };
        var second = other.AddComponent<Dummy>();
        var otherTouch = other.AddComponent<BoxCollider>();
        // Just past the first second exactly one hit is armed. The first contact uses it up, so
        // the second target gets nothing although it is on the same layer.
        WorldRig.Run(f, 1.05f);
        zone.Stay(touch);
        zone.Stay(otherTouch);
        Assert.Equal(hit ? 1 : 0, dummy.hits.Count);
        Assert.Empty(second.hits);
    }

    [Fact]
    public void A_blinker_shows_and_hides_on_its_rhythm_and_a_one_shot_volume_acts_once()
    {
        using var f = new LevelFixture();
        var blinked = new SceneObject("Laser");
        var obj = new SceneObject("Blinker");
        obj.SetActive(false);
        var blinker = obj.AddComponent<OrganSetIntervalShow>();
        blinker.damageOrgan = blinked.Transform;
        blinker.continueShowTm = 1f;
        blinker.nextShowIntervalTm = 0.5f;
        blinker.delayShowTm = 10f;
        obj.SetActive(true);
        var seen = new List<bool>();
        // 4 s in steps of 0.1 s span more than two rounds of 1 s shown and 0.5 s hidden. The check
        // asks only for some hidden steps and a majority of shown ones, so it does not depend on
        // the exact step of a change.
        for (int i = 0; i < 40; i++)
        {
            f.Game.Step(1, 0.1f);
            seen.Add(blinked.ActiveSelf);
        }
        Assert.Contains(false, seen);
        Assert.True(seen.Count(v => v) > seen.Count(v => !v));

        var lamp = new SceneObject("Lamp");
        lamp.SetActive(false);
        var volume = new SceneObject("Volume");
        var once = volume.AddComponent<OnceVolume>();
        once.isShow = true;
        once.OrganTfs = new Transform?[] { lamp.Transform };
        var visitor = new SceneObject("Visitor").AddComponent<BoxCollider>();
        once.Enter(visitor);
        Assert.True(lamp.ActiveSelf);
        // The lamp is switched off by hand, so if the volume acted again on the second entry it
        // would light up and be seen.
        lamp.SetActive(false);
        once.Enter(visitor);
        Assert.False(lamp.ActiveSelf);
    }

    /// <summary>
    /// Opens the protected trigger, so one visitor can enter twice without physics.
    /// </summary>
    private sealed class OnceVolume : ShowOrHideOrgan
    {
        public void Enter(Collider other) => OnTriggerEnter(other);
    }

    /// <summary>
    /// The hook plays only when its isClose equals the side the hero chose: true with true opens
    /// the lever, false with false closes it. In the middle row they differ, so the lever stays in
    /// Idle.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Open")]
    [InlineData(true, false, "Idle")]
    [InlineData(false, false, "Close")]
    public void A_switch_hook_plays_on_the_side_the_hero_chose(bool heroPositive, bool hookIsClose, string expected)
    {
        var s = Level();
        using var _ = s.F;
        var leverObj = new SceneObject("Lever");
        var lever = leverObj.AddComponent<Animator>();
        lever.Controller = DoorController();
        var organ = new SceneObject("Switch").AddComponent<Switch>();
        organ.isHaveAnima = true;
        organ.organAnimas = new Animator?[] { lever };
        // The hook is given no switch of its own; it reaches the lever through the hero's current
        // switch, so this must be set before the hook is activated.
        s.Hero.organTf = organ;
        s.Hero.isOrganPosition = heroPositive;
        var hook = new SceneObject("Hook");
        hook.SetActive(false);
        // Set while the hook is off, because it acts on being switched on.
        hook.AddComponent<SetKaiGuanOpen>().isClose = hookIsClose;
        hook.SetActive(true);
        s.F.Game.Step(1, 0.01f);
        Assert.True(lever.GetCurrentAnimatorStateInfo(0).IsName(expected));
    }
}
