/*
 * Checks the finger that DataManager places from a TipInfo record: how long it lives, which one
 * HideFinger removes, and when a text bubble comes with it. The nested fixture registers small
 * finger and bubble templates and gives DataManager the finger. Tests call ShowFinger, step frames
 * where time matters, and then look at the children of Spot, the common parent of whatever is
 * shown.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Game.Tests.Ui;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Guide;

/// <summary>The light finger placed by the record: its life, which one HideFinger hides, and its bubble.</summary>
public class FingerTests
{
    private sealed class Fingers : IDisposable
    {
        public readonly UiFixture Ui = new();
        public readonly DataManager Data;
        public readonly Transform Spot;

        public Fingers()
        {
            Ui.World.Assets.Register(new Template("bubble", () =>
            {
                var b = new SceneObject("bubble", new RectTransform());
                var t = new SceneObject("Text", new RectTransform());
                t.Transform.SetParent(b.Transform, false);
                t.AddComponent<Text>();
                return b;
            }));
            // The finger's factory loads the bubble by name when it runs, so the bubble has to be
            // registered by then.
            Ui.World.Assets.Register(new Template("finger", () =>
            {
                var f = new SceneObject("finger", new RectTransform());
                var light = new SceneObject("light", new RectTransform());
                light.Transform.SetParent(f.Transform, false);
                var tip = f.AddComponent<FingerTip>();
                tip.teachLightTF = light.Transform;
                tip.tipObj = Ui.World.Assets.Load<Template>("bubble");
                return f;
            }));
            var host = new SceneObject("Data");
            Data = host.AddComponent<DataManager>();
            Data.teachFinger = Ui.World.Assets.Load<Template>("finger");
            Spot = new SceneObject("Spot", new RectTransform()).Transform;
            Spot.SetParent(Ui.Canvas, false);
        }

        /// <summary>
        /// Both parents are Spot, so finger and bubble land under the one transform the tests
        /// search. A destoryTm of 0 means no time limit.
        /// </summary>
        public TipInfo Tip(float destoryTm, string text = "点这里")
        {
            var tip = new SceneObject("tip").AddComponent<TipInfo>();
            (tip.FingerParent, tip.TipParent, tip.tip, tip.destoryTm, tip.showLight) = (Spot, Spot, text, destoryTm, true);
            return tip;
        }

        /// <summary>
        /// Keeps fingers by clone name or by component, which leaves bubbles out, and drops
        /// destroyed ones that may still be listed as children.
        /// </summary>
        public SceneObject[] Shown => Spot.Children.Select(c => c.SceneObject).Where(o => o.Name == "finger(Clone)" || o.GetComponent<FingerTip>() != null).Where(o => o.IsAlive()).ToArray();

        public void Dispose() => Ui.Dispose();
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(2f, 0)]
    public void A_finger_with_a_life_goes_after_it_and_one_without_stays(float destoryTm, int leftAfterThreeSeconds)
    {
        using var f = new Fingers();
        f.Data.ShowFinger(f.Tip(destoryTm));
        Assert.Single(f.Shown);
        // 180 frames are three seconds, a second longer than the limited finger's life of 2.
        f.Ui.G.Step(180);
        Assert.Equal(leftAfterThreeSeconds, f.Shown.Length);
    }

    [Fact]
    public void HideFinger_hides_the_newer_of_two_fingers()
    {
        using var f = new Fingers();
        f.Data.ShowFinger(f.Tip(0));
        // Captured while it is the only finger, so the final comparison proves which of the two
        // survived and not just that one did.
        var older = f.Shown.Single();
        f.Data.ShowFinger(f.Tip(0));
        f.Data.HideFinger();
        f.Ui.G.Step();
        Assert.Equal(new[] { older }, f.Shown);
    }

    [Theory]
    [InlineData("点这里", true)]
    [InlineData("", false)]
    public void The_bubble_carries_the_tip_and_an_empty_tip_has_none(string text, bool bubble)
    {
        using var f = new Fingers();
        f.Data.ShowFinger(f.Tip(0, text));
        // Matched by prefix, because an instantiated copy may carry a suffix such as the finger's
        // "(Clone)".
        var shown = f.Spot.Children.Where(c => c.SceneObject.Name.StartsWith("bubble")).ToArray();
        Assert.Equal(bubble, shown.Length == 1);
        if (bubble) Assert.Equal(text, shown[0].SceneObject.GetComponentInChildren<Text>(true)!.Content);
        // The light must be on with or without a bubble, since Tip sets showLight for both cases.
        Assert.True(f.Shown.Single().GetComponent<FingerTip>()!.teachLightTF!.SceneObject.ActiveSelf);
    }
}
