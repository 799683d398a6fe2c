/*
 * Tests small visual components by stepping a GameWorld with chosen frame lengths and reading the
 * outcome from materials, active flags or drawn text. Components with designer fields go through
 * Build, which sets the fields inside a template factory so they are in place when the creation
 * hooks run. Several tests set TimeScale to 0 or a fraction to tell game time from real time: Step
 * still passes real time then, while the game clock stops or slows. StepTo waits on the game
 * clock, so it would never return with the scale at 0.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

public class VisualComponentTests
{
    /// <summary>Builds one object from a template so the designer fields are set before its creation hooks run.</summary>
    private static SceneObject Build(GameWorld g, Action<SceneObject> design)
        => g.World.Instantiate(new Template("Test/" + Guid.NewGuid().ToString("N"), () =>
        {
            var o = new SceneObject("Designed");
            design(o);
            return o;
        }));

    /// <summary>Steps in small frames until the game clock reaches the time.</summary>
    private static void StepTo(GameWorld g, float time, float dt = 0.02f)
    {
        while (g.World.Time.Time < time - dt / 2) g.Step(1, dt);
    }

    [Fact]
    public void TintPingPongsBetweenTheColoursAndRestsOnEachForItsOwnTime()
    {
        using var g = new GameWorld();
        var o = Build(g, x =>
        {
            // The tint is read from this view's material, so the view is added along with the
            // component.
            x.AddComponent<MeshView>().Shape = PrimitiveShape.Cube;
            var c = x.AddComponent<ChangeMaterialColor>();
            c.colorA = new Color(0, 0, 0, 0);
            c.colorB = new Color(1, 1, 1, 1);
            c.changeCD = 1;
            c.stayTmA = 0.5f;
            c.stayTmB = 2;
        });
        var view = o.GetComponent<MeshView>()!;
        // Both colours have equal channels, so red alone tells how far the blend has come, from 0
        // at colorA to 1 at colorB.
        float Tint() => view.SharedMaterial!.GetColor(ChangeMaterialColor.TintProperty).R;
        Assert.Equal(0, Tint());

        // A to B over 1 s, B held 2 s, back to A over 1 s, A held 0.5 s, and round again.
        var expected = new (float Time, float Tint)[] { (0.5f, 0.5f), (2.0f, 1f), (2.9f, 1f), (3.5f, 0.5f), (4.25f, 0f), (5.0f, 0.5f), (6.5f, 1f) };
        // One round lasts 1 + 2 + 1 + 0.5 = 4.5 s, so 5.0 s is halfway up the second rise and 6.5
        // s lies in the second hold on B.
        foreach (var (time, tint) in expected)
        {
            StepTo(g, time);
            // The tint changes by 0.02 a frame, so 0.06 allows for about three frames of drift at
            // the changes of phase.
            Assert.True(MathF.Abs(Tint() - tint) < 0.06f, $"at {time} s the tint is {Tint()}, not about {tint}");
        }
    }

    [Fact]
    public void TextureScrollWrapsIntoMinusOneToOneInTheFrameItPassesOne()
    {
        using var g = new GameWorld();
        var o = Build(g, x =>
        {
            x.AddComponent<MeshView>();
            x.AddComponent<ChangeMaterialOffest>().x = 0.6f;
        });
        var scroll = o.GetComponent<ChangeMaterialOffest>()!;
        // Fetched once before stepping, so the component has to move the offset of this same
        // material.
        var material = o.GetComponent<MeshView>()!.SharedMaterial!;
        float highest = 0;
        for (int i = 0; i < 80; i++)
        {
            g.Step(1, 0.05f);
            highest = MathF.Max(highest, material.MainTextureOffset.X);
            Assert.InRange(material.MainTextureOffset.X, -1f, 1f);
        }
        // A frame moves the offset by 0.6 × 0.05 = 0.03, so if it climbs to 1 before wrapping,
        // some frame must show more than 0.95.
        Assert.True(highest > 0.95f);
        // 4 s at 0.6 per second is 2.4: wrapped twice.
        Assert.Equal(0.4f, scroll.V2.X, 3);
        Assert.Equal(0f, material.MainTextureOffset.Y);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.3f)]
    public void TextureScrollInRealTimeKeepsMovingWhilePaused(bool ignoreTimeScale, float expected)
    {
        using var g = new GameWorld();
        var o = Build(g, x =>
        {
            x.AddComponent<MeshView>();
            var s = x.AddComponent<ChangeMaterialOffest>();
            s.isIgnoreTimeScale = ignoreTimeScale;
            s.y = 0.6f;
        });
        g.World.Time.TimeScale = 0;
        // Ten frames of 0.05 s are 0.5 s of real time, which at 0.6 per second gives 0.3; on the
        // stopped game clock the offset stays 0.
        g.Step(10, 0.05f);
        Assert.Equal(expected, o.GetComponent<ChangeMaterialOffest>()!.V2.Y, 3);
    }

    [Fact]
    public void StagedRevealCountsEveryDelayFromTheEnablingOneGroupPerFrame()
    {
        using var g = new GameWorld();
        var a = new SceneObject("A");
        var b = new SceneObject("B");
        var c = new SceneObject("C");
        var o = Build(g, x => x.AddComponent<DelayShow>().showObjs =
        [
            new DelayShow.ShowObjs { showObjs = [a], delayTime = 1 },
            new DelayShow.ShowObjs { showObjs = [b], delayTime = 1 },
            new DelayShow.ShowObjs { showObjs = [c], delayTime = 2 },
        ]);
        // Enabling the component hides all the listed objects, which were active until then.
        Assert.False(a.ActiveSelf || b.ActiveSelf || c.ActiveSelf);

        // Frames at 0.3 s: 0.9 shows nothing, 1.2 only the first group, 1.5 the second, 2.1 the third.
        var shown = new List<string>();
        for (int i = 0; i < 7; i++)
        {
            g.Step(1, 0.3f);
            shown.Add(string.Concat(new[] { a, b, c }.Where(x => x.ActiveSelf).Select(x => x.Name)));
        }
        // A and B are both due at 1 s, but only one group is shown per frame, so B follows at 1.5
        // s. C comes at 2.1 s, the first frame past its 2 s; if the delays added up, it would wait
        // for 4 s.
        Assert.Equal(["", "", "", "A", "AB", "AB", "ABC"], shown);

        o.SetActive(false);
        // Enabling again hides everything and starts the reveal over.
        o.SetActive(true);
        Assert.False(a.ActiveSelf || b.ActiveSelf || c.ActiveSelf);
    }

    [Fact]
    public void StagedRevealInRealTimeIgnoresAPause()
    {
        using var g = new GameWorld();
        var a = new SceneObject("A");
        Build(g, x =>
        {
            var d = x.AddComponent<DelayShow>();
            d.isUnscalTime = true;
            d.showObjs = [new DelayShow.ShowObjs { showObjs = [a], delayTime = 0.5f }];
        });
        g.World.Time.TimeScale = 0;
        // 0.6 s of real time passes the 0.5 s delay although the game clock does not move.
        g.Step(6, 0.1f);
        Assert.True(a.ActiveSelf);
    }

    [Theory]
    [InlineData(1f, 8, true)]
    [InlineData(1f, 9, false)]
    [InlineData(0f, 9, false)]
    [InlineData(0.5f, 9, false)]
    public void AutoHideDeactivatesOnTheFirstFrameAfterItsLife(float timeScale, int frames, bool stillShown)
    {
        using var g = new GameWorld();
        var o = Build(g, x => x.AddComponent<AutoHide>().life = 2);
        g.World.Time.TimeScale = timeScale;
        // Eight frames of 0.25 s make exactly 2 s and the object still shows; the ninth, at 2.25
        // s, hides it. The count is the same at scales 0 and 0.5, so the life runs in real time.
        g.Step(frames, 0.25f);
        Assert.Equal(stillShown, o.ActiveSelf);
        if (stillShown) return;
        o.SetActive(true);
        // Half a second is well short of the life of 2, so hiding now would mean the old countdown
        // had carried on.
        g.Step(1, 0.5f);
        Assert.True(o.ActiveSelf, "shown again, the countdown starts afresh");
    }

    [Fact]
    public void FrameRateReadoutAveragesOneIntervalAndShowsTheQualityLevel()
    {
        using var g = new GameWorld();
        var fps = new SceneObject("FPS").AddComponent<FPS>();
        g.Step(1, 1f / 30);
        Assert.False(fps.HasFPS());
        // While HasFPS is still false, GetFPS returns 15 although the frame ran at 30 a second, so
        // callers should check HasFPS first.
        Assert.Equal(15f, fps.GetFPS());
        // 31 frames last slightly over a second, enough to complete an interval and fill the
        // readout.
        g.Step(31, 1f / 30);
        Assert.Equal("30.00 | QSetting: 2", fps.Readout);
        // The text must also reach the platform as drawn text, not just sit in the property.
        Assert.Contains(fps.Readout, g.Platform.Headless.FrameTexts);
        g.Step(61, 1f / 30);
        Assert.True(fps.HasFPS());
    }

    [Fact]
    public void DisablingTheDragHolderEndsTheDragAndHidesItsImage()
    {
        using var g = new GameWorld();
        var image = new SceneObject("DragImage", new RectTransform()).AddComponent<Image>();
        var holder = new SceneObject("Holder").AddComponent<SetParentForDragItem>();
        holder.dragImage = image;
        holder.isDraging = true;
        // A drag in progress was set up by hand above; deactivating must end it at once, as no
        // frame is stepped before the checks.
        holder.SceneObject.SetActive(false);
        Assert.False(holder.isDraging);
        Assert.False(image.SceneObject.ActiveSelf);
    }
}
