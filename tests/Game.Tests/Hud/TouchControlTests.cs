/*
 * Exercises the HUD's touch controls, the stick, the two-zone pad and the attack button, by
 * feeding them pointer input and checking what reaches the hero. Each test builds its own
 * HudFixture, spawns the hero before opening the HUD, sets up the state it needs and then drives
 * the controls. Pad handlers are mostly called directly with an event built by At, while the
 * hero's reaction is read after f.Step has run a frame. controlPad[0] holds the two-zone pad and
 * controlPad[1] the stick, and the stick tests that send touches set controlKind to 2 before the
 * HUD opens.
 */
using System.Numerics;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.UI.Events;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Hero.Riding;
using Lanestrike.Hud;
using Lanestrike.Level;
using Xunit;

namespace Lanestrike.Game.Tests.Hud;

public class TouchControlTests
{
    /// <summary>
    /// Fills in only the position, in screen pixels, so the handlers under test get no other
    /// pointer details from here.
    /// </summary>
    private static PointerEventData At(Vector2 pixels) => new() { Position = pixels };

    /// <summary>Touches on a 1920-pixel screen, pad centre at (140, 130) canvas units = (280, 260) pixels.</summary>
    public static TheoryData<string, Vector2, Vector2, float, string> StickTouches => new()
    {
        { "right of centre, inside the knob's travel", new Vector2(320, 260), new Vector2(20, 0), 1f, "right" },
        { "far up: the knob rests on the 57-unit rim", new Vector2(280, 460), new Vector2(0, 57), -1f, "up" },
        { "down beyond the rim", new Vector2(250, 60), new Vector2(-8.457f, -56.369f), -1f, "down" },
        { "the down-left diagonal counts as left", new Vector2(80, 60), new Vector2(-40.305f, -40.305f), -1f, "left" },
        { "one pixel right: half a unit, past the dead zone", new Vector2(281, 260), new Vector2(0.5f, 0), 1f, "right" },
    };

    /// <summary>
    /// Two pixels make one canvas unit here, so a touch at (250, 60) is (-15, -100) units from the
    /// centre, about 101 long. Scaling that to the 57-unit rim gives (-8.457, -56.369). The
    /// direction depends on the horizontal side alone: straight up has no rightward part and
    /// therefore expects -1.
    /// </summary>
    [Theory]
    [MemberData(nameof(StickTouches))]
    public void TheStickPlacesItsKnobAndMovesTheHeroByItsSide(string _, Vector2 touch, Vector2 knob, float dir, string marker)
    {
        using var f = new HudFixture(1920, 1080);
        f.Data.controlKind = 2;
        var hero = f.SpawnHero();
        var hud = f.OpenHud();
        var stick = hud.controlPad[1]!.GetComponent<Joystick>()!;
        // The same point goes to the platform and to the stick's handler, so the held pointer and
        // the stick's own event agree when the frame runs.
        f.Game.Platform.PointerDown(touch);
        stick.OnInitializePotentialDrag(At(touch));
        f.Step();

        Assert.Equal(knob.X, stick.Knob.X, 2);
        Assert.Equal(knob.Y, stick.Knob.Y, 2);
        Assert.Equal(dir, hero.MovekeyDir);
        Assert.Equal(dir > 0, hero.bePointMoveRight);
        var flags = new Dictionary<string, bool>
        {
            ["up"] = stick.upFlag!.ActiveSelf, ["down"] = stick.downFlag!.ActiveSelf,
            ["left"] = stick.leftFlag!.ActiveSelf, ["right"] = stick.rightFlag!.ActiveSelf,
        };
        // Comparing the whole list of lit flags, and not just the expected one, also fails when a
        // second marker stays on.
        Assert.Equal(new[] { marker }, flags.Where(p => p.Value).Select(p => p.Key));
    }

    /// <summary>
    /// Covers the two extremes of distance: a touch with no offset gives no direction to move in,
    /// and a drag far outside the pad is ignored instead of being clamped to the rim.
    /// </summary>
    [Fact]
    public void ATouchOnTheCentreStopsTheHeroAndShowsLeftAndAFarTouchKeepsTheKnob()
    {
        using var f = new HudFixture(1920, 1080);
        f.Data.controlKind = 2;
        var hero = f.SpawnHero();
        var hud = f.OpenHud();
        var stick = hud.controlPad[1]!.GetComponent<Joystick>()!;
        f.Game.Platform.PointerDown(new Vector2(280, 260));
        stick.OnInitializePotentialDrag(At(new Vector2(280, 260)));
        // A non-zero speed is planted so that the zero below can only come from the stick stopping
        // the hero.
        hero.curSpeedZ = 5f;
        f.Step();
        Assert.Equal(0f, hero.curSpeedZ);
        Assert.True(stick.leftFlag!.ActiveSelf);

        // 60 pixels right of the centre is 30 canvas units, within the rim. The next drag lies 760
        // units out, so the knob must still read 30 and the hero must keep moving right.
        stick.OnDrag(At(new Vector2(340, 260)));
        f.Step();
        stick.OnDrag(At(new Vector2(1800, 260)));
        f.Step();
        Assert.Equal(30f, stick.Knob.X, 2);
        Assert.Equal(1f, hero.MovekeyDir);

        // No handler is called for the release; lifting the platform's pointer and running frames
        // has to be enough to free the stick and recentre the knob.
        f.Game.Platform.PointerUp(new Vector2(1800, 260));
        f.Step(2);
        Assert.False(stick.isClick);
        Assert.Equal(Vector2.Zero, stick.Knob);
    }

    /// <summary>
    /// Each row breaks one condition: the first pauses the game, the second keeps it running but in
    /// fly-shoot mode.
    /// </summary>
    [Theory]
    [InlineData(GameState.Pause, GameMode.None)]
    [InlineData(GameState.GameRun, GameMode.FlyShoot)]
    public void TheStickSendsNoMoveOutsideARunningSideLevel(GameState state, GameMode mode)
    {
        using var f = new HudFixture(1920, 1080);
        f.Data.controlKind = 2;
        var hero = f.SpawnHero();
        var hud = f.OpenHud();
        GameManager.Instance!.gamestate = state;
        f.Level.curGameMode = mode;
        var stick = hud.controlPad[1]!.GetComponent<Joystick>()!;
        // The stick tests above expect only 1 or -1 from the stick, so 7 serves as a marker: if it
        // survives the frame, nothing was written. The touch is 60 units right of centre, which
        // would otherwise send 1.
        hero.MovekeyDir = 7f;
        f.Game.Platform.PointerDown(new Vector2(400, 260));
        stick.OnInitializePotentialDrag(At(new Vector2(400, 260)));
        f.Step();
        Assert.Equal(7f, hero.MovekeyDir);
    }

    /// <summary>
    /// The two pushes fall on either side of the steering threshold: 60 pixels down is 30 canvas
    /// units and is ignored, 160 pixels down is 80 units and steers.
    /// </summary>
    [Fact]
    public void InFlyShootADownPushShorterThanAFifthOfThePadSendsNoSteering()
    {
        using var f = new HudFixture(1920, 1080);
        f.Data.controlKind = 2;
        var hero = f.SpawnHero();
        var hud = f.OpenHud();
        f.Level.curGameMode = GameMode.FlyShoot;
        var stick = hud.controlPad[1]!.GetComponent<Joystick>()!;
        // Starts from a rightward direction that a downward push would overwrite, so an unchanged
        // triple proves that the short push sent nothing.
        hero.SetRaceModeDir(false, false, true);
        f.Game.Platform.PointerDown(new Vector2(280, 200));
        stick.OnInitializePotentialDrag(At(new Vector2(280, 200)));
        f.Step();
        Assert.Equal((false, false, true), (hero.isRaceModeNoEnter, hero.isRaceModeDown, hero.isRaceModeRight));

        stick.OnDrag(At(new Vector2(280, 100)));
        f.Step();
        Assert.Equal((true, true, false), (hero.isRaceModeNoEnter, hero.isRaceModeDown, hero.isRaceModeRight));
    }

    /// <summary>Offsets from the pad centre in UI world units (a 720-pixel screen is 10 units tall: 72 pixels a unit).</summary>
    [Theory]
    [InlineData(2f, false, true)]
    [InlineData(-2f, true, false)]
    [InlineData(5f, false, false)]
    [InlineData(0f, false, false)]
    public void TheTwoZonePadHoldsTheZoneUnderThePress(float units, bool left, bool right)
    {
        // At 72 pixels a unit, an offset of 2 is a press 144 pixels right of the centre and lands
        // in the right zone. An offset of 5 is 360 pixels out, beyond the zone, and a press
        // exactly on the centre belongs to neither side.
        using var f = new HudFixture();
        var hero = f.SpawnHero();
        var hud = f.OpenHud();
        var pad = hud.controlPad[0]!.GetComponent<Joy2>()!;
        var centre = pad.rtJoy2!.Position;
        var press = new Vector2(centre.X + units * 72f, centre.Y);
        pad.OnInitializePotentialDrag(At(press));
        f.Step();
        Assert.Equal((left, right), (pad.isClickLeft, pad.isClickRight));
        // The direction is checked only when one zone is held, because the other rows give no side
        // to expect.
        if (left != right) Assert.Equal(right ? 1f : -1f, hero.MovekeyDir);
    }

    /// <summary>
    /// A press and a drag have different reach: the same point 5 units out is refused as a first
    /// press but accepted as a drag.
    /// </summary>
    [Fact]
    public void TwoZonePadDragsWithoutBoundAndStopsWithBothZonesOrWhenReleased()
    {
        using var f = new HudFixture();
        var hero = f.SpawnHero();
        var hud = f.OpenHud();
        var pad = hud.controlPad[0]!.GetComponent<Joy2>()!;
        var c = pad.rtJoy2!.Position;
        pad.OnInitializePotentialDrag(At(new Vector2(c.X + 5 * 72f, c.Y)));
        Assert.False(pad.isClickRight);
        pad.OnDrag(At(new Vector2(c.X + 5 * 72f, c.Y)));
        Assert.True(pad.isClickRight);

        // With the right zone already held by the drag, setting the left one too makes the
        // directions cancel, and the planted speed of 4 must drop to 0.
        pad.isClickLeft = true;
        hero.curSpeedZ = 4f;
        f.Step();
        Assert.Equal(0f, hero.curSpeedZ);

        // The right zone is cleared by hand between down and up, so the final check concerns the
        // left button's own release.
        pad.OnClickLeftDown();
        pad.isClickRight = false;
        pad.OnClickLeftUp();
        Assert.False(pad.isClickLeft);
    }

    /// <summary>
    /// An idle pad brings the hero to a stop, which would fight the keyboard. While D is down the
    /// speed of 3 must survive the frame; once it is released, the untouched pad sets it to 0
    /// again.
    /// </summary>
    [Fact]
    public void AHeldDKeyLeavesTheHeroToTheKeyboard()
    {
        using var f = new HudFixture();
        var hero = f.SpawnHero();
        f.OpenHud();
        f.Game.Platform.PressKey(Key.D);
        hero.curSpeedZ = 3f;
        f.Step();
        Assert.Equal(3f, hero.curSpeedZ);
        f.Game.Platform.ReleaseKey(Key.D);
        f.Step();
        Assert.Equal(0f, hero.curSpeedZ);
    }

    /// <summary>The hero is mid-combo with a long chain, so each attack call queues one more step.</summary>
    [Theory]
    [InlineData(0.15f, true, 1)]
    [InlineData(0.3f, false, 5)]
    public void AHeldAttackRepeatsAfterAFifthOfASecondOfRealTime(float held, bool keepsQueued, int calls)
    {
        // The press itself queues one attack. Ten frames of 0.03 s make 0.3 s, and the four frames
        // that end after 0.2 s (0.21, 0.24, 0.27 and 0.30) add one each, giving 5; five frames
        // stop at 0.15 s and add none. Releasing after repeats leaves no attack waiting, whereas a
        // short press keeps its one.
        using var f = new HudFixture();
        var hero = f.SpawnHero();
        hero.attacks = new NormalSkill[100];
        hero.stateType = PlayerStateType.Attack;
        f.OpenHud();
        // At a tenth of normal speed, 0.3 s of holding is only 0.03 s of game time, so a repeat
        // timer running on scaled time would never reach its threshold.
        TimeScale.SetSlowMotion(0.1f);
        var buttons = f.Buttons;
        buttons.OnClickButtonEnter();
        // Rounding matters because the float quotient may fall just under a whole number, and a
        // plain cast would then lose a frame.
        f.Step((int)MathF.Round(held / 0.03f), 0.03f);
        buttons.OnClickButtonUp();

        Assert.Equal(keepsQueued, hero.willAttack);
        Assert.Equal(calls, hero.willAttackI);
        Assert.False(buttons.isEnterAttack);
    }

    /// <summary>
    /// Unlike the test above, this one calls no button handler: the press enters at the platform
    /// and has to find the button by its place on the screen.
    /// </summary>
    [Fact]
    public void PressingTheTemplatesAttackButtonAttacksThroughThePointer()
    {
        using var f = new HudFixture();
        var hero = f.SpawnHero();
        hero.attacks = new NormalSkill[10];
        hero.stateType = PlayerStateType.Attack;
        f.OpenHud();
        f.Step();
        var button = f.Buttons.btnAttack!.GetComponent<Engine.UI.Image>()!;
        var rect = button.ScreenRect;
        var centre = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
        f.Game.Platform.PointerDown(centre);
        f.Step();
        Assert.True(f.Buttons.isEnterAttack);
        Assert.True(hero.willAttack);
        f.Game.Platform.PointerUp(centre);
        f.Step();
        Assert.False(f.Buttons.isEnterAttack);
    }

    /// <summary>
    /// Every control is put into its held state by hand, with no pointer down, so that HideAllUI
    /// alone must undo it all: flags, knob offset, speed and running.
    /// </summary>
    [Fact]
    public void ReleasingEverythingClearsButtonsPadsAndStopsTheHero()
    {
        using var f = new HudFixture();
        var hero = f.SpawnHero();
        var hud = f.OpenHud();
        var pad = hud.controlPad[0]!.GetComponent<Joy2>()!;
        var stick = hud.controlPad[1]!.GetComponent<Joystick>()!;
        pad.isClickRight = true;
        stick.isClick = true;
        stick.controlcenter!.AnchoredPosition = new Vector2(20, 20);
        f.Buttons.isEnterAttack = true;
        hero.curSpeedZ = 6f;
        hero.isRun = true;
        hud.HideAllUI(true);
        Assert.False(pad.isClickRight || stick.isClick || f.Buttons.isEnterAttack || hero.isRun);
        Assert.Equal(Vector2.Zero, stick.Knob);
        Assert.Equal(0f, hero.curSpeedZ);
    }
}
