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
    private static readonly Sprite?[] Digits = Enumerable.Range(0, 10).Select(d => (Sprite?)new Sprite("d" + d, 1, 1, new byte[4])).ToArray();

    private static Image?[] Images(int count)
        => Enumerable.Range(0, count).Select(i => (Image?)new SceneObject("Num" + i, new RectTransform()).AddComponent<Image>()).ToArray();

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
        Assert.All(images.Take(shown.Length), i => Assert.True(i!.SceneObject.ActiveSelf));
    }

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
        Assert.Equal(new Vector3(0, 1 + above, 10), Damage.AnchorOver(enemy));
    }

    [Fact]
    public void ADamageNumberOverAnEnemyHidesAfterItsTimeEvenWhenPaused()
    {
        using var f = new HudFixture();
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(14, 2, 10);
        cam.Transform.Rotation = MathX.LookRotation(new Vector3(-1, 0, 0));
        var o = new SceneObject("Enemy");
        o.Transform.Position = new Vector3(0, 0, 10);
        var enemy = o.AddComponent<Enemy>();
        enemy.curTransform = o.Transform;
        var number = f.World.Instantiate(f.World.Assets.Load<Template>("Prefab/UI/Damage")!);
        var damage = number.GetComponent<Damage>()!;
        f.Step();
        damage.SetEnemyNum(enemy, 321);
        Assert.True(number.ActiveSelf);
        Lanestrike.Level.TimeScale.SetPause(true);
        f.Seconds(1f);
        Assert.False(number.ActiveSelf);
    }

    [Theory]
    [InlineData(9, 10, new[] { true, true })]
    [InlineData(10, 11, new[] { true, false })]
    [InlineData(5, 15, new[] { true, true })]
    public void ComboDigitsPulseWhereTheyOrAHigherDigitChanged(int before, int after, bool[] pulses)
    {
        using var f = new HudFixture();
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
        combo.SetConboNum(8);
        Assert.Equal(3, combo.oldNum);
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
        o.SetActive(false);
        var pulse = o.AddComponent<ChangeRoleBaseColor>();
        var role = new SceneObject("Role").AddComponent<TintRecorder>();
        role.Tints = tints;
        pulse.role = role;
        pulse.colorA = new Color(0, 0, 0, 1);
        pulse.colorB = new Color(1, 0, 0, 1);
        pulse.changeCD = 1f;
        pulse.stayTmA = 0.5f;
        pulse.stayTmB = 2f;
        o.SetActive(true);
        f.Seconds(0.5f, 0.05f);
        Assert.InRange(tints[^1].R, 0.4f, 0.6f);
        f.Seconds(1.5f, 0.05f);
        Assert.True(pulse.isStay);
        Assert.InRange(tints[^1].R, 0.85f, 1.05f);
        f.Seconds(1.5f, 0.05f);
        Assert.InRange(tints[^1].R, 0.3f, 0.7f);
    }

    private sealed class TintRecorder : RoleBase
    {
        public List<Color> Tints = new();

        public override void SetColor(Color color) => Tints.Add(color);
    }
}
