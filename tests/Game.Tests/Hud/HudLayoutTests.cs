/*
 * Checks the battle HUD's geometry at several screen sizes, from 4:3 to ultrawide. One test opens
 * the HUD and measures widgets in screen pixels: corners, overlaps and the thumb areas' reach. The
 * other needs no world and checks that HudCanvasFit turns touch pixels into HUD units.
 */
using Lanestrike.Hud;
using Xunit;

namespace Lanestrike.Game.Tests.Hud;

public class HudLayoutTests
{
    public static TheoryData<int, int> Sizes => new() { { 800, 600 }, { 1024, 768 }, { 1280, 720 }, { 2560, 1080 }, { 3440, 1440 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheBattleHudKeepsItsCornersAndNoWidgetsCollide(int width, int height)
    {
        using var f = new HudFixture(width, height);
        f.SpawnHero();
        var hud = f.OpenHud().Transform.Find("Hud")!;
        f.Step(2);
        var corners = new (string Path, Corner Corner)[]
        {
            ("HeroBlock", Corner.TopLeft),
            ("btnPause", Corner.TopRight),
            ("btnKO", Corner.TopRight),
            ("RightThumb/btnAttack", Corner.BottomRight),
            ("LeftThumb/Joy2", Corner.BottomLeft),
        };
        foreach (var (path, corner) in corners) ScreenRects.AssertAtCorner(ScreenRects.Find(hud, path), corner, width, height);
        var widgets = new[] { "HeroBlock", "btnPause", "btnKO", "RightThumb/btnAttack", "RightThumb/btnJump", "RightThumb/btnRoll",
            "RightThumb/btnSkill0", "RightThumb/btnSkill1", "RightThumb/btnSkill2", "RightThumb/btnSkill3", "LeftThumb/Joy2" };
        ScreenRects.AssertApart(widgets.Select(p => ScreenRects.Find(hud, p)).ToList());

        // The reaches the camera keeps the hero clear of cover every pad and button.
        float scale = HudCanvasFit.Scale(width, height);
        // Reaches are in HUD units, so they are scaled to pixels; the buttons' reach is measured
        // back from the right edge.
        float padEnd = HudCanvasFit.LeftPadReach * scale, buttonsStart = width - HudCanvasFit.RightButtonsReach * scale;
        // Half a pixel of slack absorbs rounding at either limit.
        foreach (var path in new[] { "LeftThumb/Joy2", "LeftThumb/Stick/joystickRect" })
            Assert.True(ScreenRects.Of(ScreenRects.Find(hud, path)).XMax <= padEnd + 0.5f, path + " reaches past the pads' reach");
        foreach (var path in new[] { "RightThumb/btnAttack", "RightThumb/btnJump", "RightThumb/btnRoll", "RightThumb/btnSkill0", "RightThumb/btnSkill1", "RightThumb/btnSkill2", "RightThumb/btnSkill3" })
            Assert.True(ScreenRects.Of(ScreenRects.Find(hud, path)).X >= buttonsStart - 0.5f, path + " reaches past the buttons' reach");
    }

    /// <summary>
    /// The rows fit a division by the smaller of width/960 and height/540. For 1024x768 that is
    /// 1.0667 against 1.4222, so 512 pixels become 480 units; for 2560x1080 the height decides with
    /// 2, so 1280 becomes 640.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 640, 360, 480, 270)]
    [InlineData(1024, 768, 512, 384, 480, 360)]
    [InlineData(2560, 1080, 1280, 540, 640, 270)]
    public void TouchesBecomeHudUnitsByTheHudsOwnScale(int width, int height, float x, float y, float unitsX, float unitsY)
    {
        var units = HudCanvasFit.ToUnits(new System.Numerics.Vector2(x, y), width, height);
        Assert.Equal(unitsX, units.X, 3);
        Assert.Equal(unitsY, units.Y, 3);
    }
}
