/*
 * Covers what the player sees when hits land: digit rows, damage numbers above enemies, enemy
 * health bars, the combo counter and the colour pulse. Each test builds its own HudFixture world,
 * sets fields by hand, advances frames and then reads the widgets back. Damage number tests share
 * three helpers, called in order: EnemyInView makes the target and its camera, NumberFrom prepares
 * a hidden widget, and Show activates and fills it. Digit tests share one set of named sprites, so
 * drawn values can be read back as text.
 */
using System.Numerics;
using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Xunit;

namespace Lanestrike.Game.Tests.Hud;

public class HitFeedbackTests
{
    /// <summary>
    /// The sprites are named d0 to d9, so a test can recover a drawn digit by dropping the first
    /// letter of the name.
    /// </summary>
    private static readonly Sprite?[] Digits = Enumerable.Range(0, 10).Select(d => (Sprite?)new Sprite("d" + d, 1, 1, new byte[4])).ToArray();

    private static Image?[] Images(int count)
        => Enumerable.Range(0, count).Select(i => (Image?)new SceneObject("Num" + i, new RectTransform()).AddComponent<Image>()).ToArray();

    /// <summary>
    /// Five images hold at most 99999, so 123456 is capped instead of cut short. Zero and negative
    /// numbers show no image and make Draw return false.
    /// </summary>
    [Theory]
    [InlineData(7, "7")]
    [InlineData(1234, "1234")]
    [InlineData(123456, "99999")]
    [InlineData(0, "")]
    [InlineData(-5, "")]
    public void NumbersDrawOneImagePerDigitMostSignificantFirst(int number, string shown)
    {
        using var f = new HudFixture();
        var images = Images(5);
        bool drawn = DigitRow.Draw(images, Digits, number);
        Assert.Equal(shown.Length > 0, drawn);
        var visible = images.Where(i => i!.SceneObject.ActiveSelf).Select(i => i!.Sprite!.Name[1..]);
        Assert.Equal(shown, string.Concat(visible));
        // Digits fill the row from the front: 1234 uses images 0 to 3 and leaves image 4 hidden.
        Assert.All(images.Take(shown.Length), i => Assert.True(i!.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// The offset is twice the height, held between 2.4 and 4: height 4 gives 8 and is cut to 4,
    /// 0.5 gives 1 and is raised to 2.4, and 1.5 gives 3 unchanged.
    /// </summary>
    [Theory]
    [InlineData(4f, 4f)]
    [InlineData(0.5f, 2.4f)]
    [InlineData(1.5f, 3f)]
    public void DamageNumbersFloatTwiceTheEnemysHeightBetweenLimits(float height, float above)
    {
        using var f = new HudFixture();
        var o = new SceneObject("Enemy");
        o.Transform.Position = new Vector3(0, 1, 10);
        var enemy = o.AddComponent<Enemy>();
        enemy.curTransform = o.Transform;
        enemy.characterControllerHeight = height;
        // The enemy stands at Y 1, so the offset is added to its position: height 1.5 puts the
        // anchor at Y 4.
        Assert.Equal(new Vector3(0, 1 + above, 10), Damage.AnchorOver(enemy));
    }

    /// <summary>A main camera looking at an enemy standing in front of it.</summary>
    private static Enemy EnemyInView()
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(14, 2, 10);
        // The camera stands 14 units along X from the enemy at the same Z, so looking down
        // negative X puts the enemy in view.
        cam.Transform.Rotation = MathX.LookRotation(new Vector3(-1, 0, 0));
        var o = new SceneObject("Enemy");
        o.Transform.Position = new Vector3(0, 0, 10);
        var enemy = o.AddComponent<Enemy>();
        enemy.curTransform = o.Transform;
        return enemy;
    }

    /// <summary>
    /// The widget runs one frame while active and is then hidden, so callers receive it inactive
    /// and must go through Show to see it.
    /// </summary>
    private static Damage NumberFrom(HudFixture f, string template)
    {
        var canvas = SceneObject.Find("UI")!.Transform.Find("Canvas")!;
        var number = f.World.Instantiate(f.World.Assets.Load<Template>(template)!, parent: canvas);
        f.Step();
        number.SetActive(false);
        return number.GetComponent<Damage>()!;
    }

    /// <summary>As the pool hands a number out: shown, then set up by the enemy.</summary>
    private static void Show(Damage number, Enemy enemy, int value)
    {
        number.SceneObject.SetActive(true);
        number.SetEnemyNum(enemy, value);
    }

    [Fact]
    public void ADamageNumberOverAnEnemyHidesAfterItsTimeEvenWhenPaused()
    {
        using var f = new HudFixture();
        var enemy = EnemyInView();
        var damage = NumberFrom(f, "Prefab/UI/Damage");
        Show(damage, enemy, 321);
        Assert.True(damage.SceneObject.ActiveSelf);
        // With the game paused, one second of frames must still hide the number, so its lifetime
        // cannot depend on game time.
        Lanestrike.Level.TimeScale.SetPause(true);
        f.Seconds(1f);
        Assert.False(damage.SceneObject.ActiveSelf);
    }

    [Fact]
    public void QuickHitsOnOneEnemyPopRiseAndNeverOverlap()
    {
        using var f = new HudFixture();
        var enemy = EnemyInView();
        // NumberFrom steps the world, so ToList creates all four widgets up front; otherwise extra
        // frames would slip in between the hits.
        var numbers = new[] { ("Prefab/UI/Damage", 240), ("Prefab/UI/Damage", 289), ("Prefab/UI/Crit", 1234), ("Prefab/UI/Damage", 77) }
            .Select(n => (Widget: NumberFrom(f, n.Item1), n.Item2)).ToList();
        var shown = new List<Damage>();
        var firstY = new Dictionary<Damage, float>();
        foreach (var (widget, value) in numbers)
        {
            Show(widget, enemy, value);
            shown.Add(widget);
            f.Step();
            // The height is recorded one frame after showing, as the baseline for the rise checked
            // at the end.
            firstY[widget] = widget.Transform.Position.Y;
            Assert.True(widget.Transform.LocalScale.X < 1, "a new number starts small and pops");
            // Each number gets one frame plus these four before the next is shown, so hits arrive
            // five frames apart, about 83 ms, while earlier numbers may still be visible.
            for (int frame = 0; frame < 4; frame++)
            {
                // Only active digit images count towards a number's rectangle. The hash code keeps
                // apart the names of widgets built from the same template.
                var rects = shown.Where(d => d.SceneObject.ActiveSelf)
                    .Select(d => (d.SceneObject.Name + d.GetHashCode(), ScreenRects.Union(d.imgNum.Where(i => i!.SceneObject.ActiveInHierarchy).Select(i => i!.SceneObject))))
                    .ToList();
                ScreenRects.AssertApart(rects);
                f.Step();
            }
        }
        // The last number has had five frames by now, so these ten give it fifteen in all to
        // settle at full scale.
        f.Step(10);
        Assert.All(shown, d => Assert.True(d.Transform.Position.Y > firstY[d], d.SceneObject.Name + " rises"));
        Assert.All(shown, d => Assert.Equal(1f, d.Transform.LocalScale.X, 3));
    }

    [Fact]
    public void EnemyHealthBarsAreThickWithALightEdgeAndABrightFill()
    {
        using var f = new HudFixture();
        var canvas = SceneObject.Find("UI")!.Transform.Find("Canvas")!;
        var bar = f.World.Instantiate(f.World.Assets.Load<Template>("Prefab/UI/BiontHp")!, parent: canvas).GetComponent<BiontHp>()!;
        f.Step();
        var fill = ScreenRects.Of(bar.HpIma!.SceneObject);
        Assert.True(fill.Height >= 12 && fill.Width >= 90, $"the fill is {fill.Width}x{fill.Height} px");
        // Green weighs most and blue least. Full red alone reaches only 0.2126, so the fill needs
        // some green or blue to pass 0.3 while its red stays above 0.9.
        static float Luminance(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
        var edge = bar.GetComponent<Image>();
        Assert.True(edge != null && Luminance(edge.Color) > 0.6f, "the bar's outer edge is light against dark bodies");
        Assert.True(bar.HpIma.Color.R > 0.9f && Luminance(bar.HpIma.Color) > 0.3f, "the fill is a bright red");
    }

    /// <summary>
    /// Index 0 is the ones digit here, unlike the row in the DigitRow test. From 10 to 11 only the
    /// ones change; from 5 to 15 the ones stay 5 but still pulse, because a tens digit appeared
    /// above them.
    /// </summary>
    [Theory]
    [InlineData(9, 10, new[] { true, true })]
    [InlineData(10, 11, new[] { true, false })]
    [InlineData(5, 15, new[] { true, true })]
    public void ComboDigitsPulseWhereTheyOrAHigherDigitChanged(int before, int after, bool[] pulses)
    {
        using var f = new HudFixture();
        // The best of 99 keeps these values from being capped, and the interval of 5 keeps the
        // combo window open through the wait.
        f.Level.curPlayerMaxComboNum = 99;
        f.Level.curPlayerComoIntervalTm = 5;
        var o = new SceneObject("Combo");
        var goNum = new SceneObject("goNum");
        goNum.Transform.SetParent(o.Transform, false);
        var combo = o.AddComponent<Combo>();
        combo.goNum = goNum;
        combo.imgNum = Images(3);
        combo.spNum = Digits;
        combo.SetConboNum(before);
        // Half a second lets the first number's pulse die down, so any growth measured later comes
        // from the change.
        f.Seconds(0.5f);
        combo.SetConboNum(after);
        f.Step(2);
        var grew = combo.imgNum.Take(2).Select(i => i!.Transform.LocalScale.X > 1.01f);
        Assert.Equal(pulses, grew);
    }

    [Fact]
    public void TheComboNeverShowsMoreThanTheLevelsBestAndHidesWhenTheWindowCloses()
    {
        using var f = new HudFixture();
        f.Level.curPlayerMaxComboNum = 3;
        f.Level.curPlayerComoIntervalTm = 2;
        var o = new SceneObject("Combo");
        var goNum = new SceneObject("goNum");
        goNum.Transform.SetParent(o.Transform, false);
        var combo = o.AddComponent<Combo>();
        combo.goNum = goNum;
        combo.imgNum = Images(2);
        combo.spNum = Digits;
        // The level's best is 3, so a combo of 8 is stored as 3.
        combo.SetConboNum(8);
        Assert.Equal(3, combo.oldNum);
        // Closing the window takes effect in two stages: the digit images go off inside the call,
        // while their parent goNum is hidden by the next frame.
        f.Level.curPlayerComoIntervalTm = 0;
        combo.SetConboNum(0);
        Assert.All(combo.imgNum, i => Assert.False(i!.SceneObject.ActiveSelf));
        f.Step();
        Assert.False(goNum.ActiveSelf);
    }

    [Fact]
    public void TheColourPulseFadesHoldsAndReturns()
    {
        using var f = new HudFixture();
        var tints = new List<Color>();
        var o = new SceneObject("Pulse");
        // The object stays inactive until its role, colours and times are set, so the pulse does
        // not run on unset values.
        o.SetActive(false);
        var pulse = o.AddComponent<ChangeRoleBaseColor>();
        var role = new SceneObject("Role").AddComponent<TintRecorder>();
        role.Tints = tints;
        pulse.role = role;
        // Only red differs between the two colours, so the recorded red value is the progress of
        // the fade from A to B.
        pulse.colorA = new Color(0, 0, 0, 1);
        pulse.colorB = new Color(1, 0, 0, 1);
        pulse.changeCD = 1f;
        pulse.stayTmA = 0.5f;
        pulse.stayTmB = 2f;
        o.SetActive(true);
        // The timeline is a fade from 0 to 1 s, a hold at B until 3 s, then the fade back. The
        // samples at 0.5, 2 and 3.5 s therefore expect red near a half, near one and near a half
        // again.
        f.Seconds(0.5f, 0.05f);
        Assert.InRange(tints[^1].R, 0.4f, 0.6f);
        f.Seconds(1.5f, 0.05f);
        Assert.True(pulse.isStay);
        Assert.InRange(tints[^1].R, 0.85f, 1.05f);
        f.Seconds(1.5f, 0.05f);
        Assert.InRange(tints[^1].R, 0.3f, 0.7f);
    }

    /// <summary>
    /// Stands in for the role and keeps each colour it is given, so the last entry is the current
    /// tint.
    /// </summary>
    private sealed class TintRecorder : RoleBase
    {
        public List<Color> Tints = new();

        public override void SetColor(Color color) => Tints.Add(color);
    }
}
