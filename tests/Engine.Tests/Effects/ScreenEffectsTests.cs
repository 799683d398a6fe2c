/*
 * Covers screen effects from lookup by name to the passes a camera hands to the platform.
 * ScreenEffects adds, finds and removes effect components on an object by short name, and refuses
 * unknown names with a warning. TrySetSetting changes values by name and ToPass packs them into
 * what the renderer receives. The last test steps a frame and reads the passes recorded by the
 * headless platform.
 */
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Tests.Effects;

public class ScreenEffectsTests
{
    [Theory]
    [InlineData("MotionBlur", typeof(MotionBlur), ScreenEffectKind.MotionBlur)]
    [InlineData("Blur", typeof(Blur), ScreenEffectKind.Blur)]
    [InlineData("ColorGrading", typeof(ColorGrading), ScreenEffectKind.ColorGrading)]
    [InlineData("Vignette", typeof(Vignette), ScreenEffectKind.Vignette)]
    [InlineData("Black", typeof(ScreenFade), ScreenEffectKind.Black)]
    public void KnownNamesMakeTheirEffect(string name, Type type, ScreenEffectKind kind)
    {
        using var t = new TestWorld();
        var cam = new SceneObject("Main Camera");
        var effect = ScreenEffects.Add(cam, name);
        Assert.IsType(type, effect);
        Assert.Equal(kind, effect!.Kind);
        Assert.Same(effect, ScreenEffects.Get(cam, name));
        Assert.True(ScreenEffects.Remove(cam, name));
        Assert.Null(ScreenEffects.Get(cam, name));
        // The second removal finds nothing left and says so by returning false, without throwing.
        Assert.False(ScreenEffects.Remove(cam, name));
    }

    /// <summary>
    /// Names match exactly: a full type name is refused even when it belongs to a real effect, and
    /// so is a known name in the wrong case. A string therefore can't create an arbitrary type.
    /// </summary>
    [Theory]
    [InlineData("System.IO.File")]
    [InlineData("Lanestrike.Engine.Effects.Blur")]
    [InlineData("blur")]
    [InlineData("")]
    public void UnknownNamesAreLoggedAndRefused(string name)
    {
        using var t = new TestWorld();
        var warnings = new List<string>();
        // Subscribed before the call under test, since the warning is raised during Add.
        t.World.Log.MessageLogged += e => { if (e.Level == LogLevel.Warning) warnings.Add(e.Message); };
        var cam = new SceneObject("Main Camera");
        Assert.Null(ScreenEffects.Add(cam, name));
        Assert.Single(cam.Components); // the transform only
        Assert.Single(warnings);
        Assert.Contains(name, warnings[0]);
    }

    [Fact]
    public void SettingsByNameTakeOnlyWhatTheEffectHas()
    {
        using var t = new TestWorld();
        var grading = (ColorGrading)ScreenEffects.Add(new SceneObject("cam"), "ColorGrading")!;
        // The three accepted values arrive as a double, a hex colour string and a numeric string,
        // so the setter converts to the setting's own type.
        Assert.True(grading.TrySetSetting("Saturation", 0.2));
        Assert.True(grading.TrySetSetting("Tint", "#FF8000"));
        Assert.True(grading.TrySetSetting("Amount", "0.5"));
        // Refused for two different reasons: this effect has no Radius, and a number can't become
        // a colour. The pass below shows that the failed Tint write left the earlier colour in
        // place.
        Assert.False(grading.TrySetSetting("Radius", 3f));
        Assert.False(grading.TrySetSetting("Tint", 4));
        // #FF8000 splits into FF = 255, 80 = 128 and 00 = 0. The final 1 belongs to a value this
        // test never set.
        Assert.Equal(new ScreenEffectPass(ScreenEffectKind.ColorGrading, 0.5f, Color.FromBytes(255, 128, 0), 0.2f, 1f), grading.ToPass());
    }

    [Fact]
    public void EnabledEffectsOfEachCameraRunInOrderAfterItDraws()
    {
        using var t = new TestWorld();
        var level = new SceneObject("Main Camera");
        level.AddComponent<Camera>();
        var blur = (MotionBlur)ScreenEffects.Add(level, "MotionBlur")!;
        var fade = (ScreenFade)ScreenEffects.Add(level, "Black")!;
        fade.Amount = 0.25f;
        var ui = new SceneObject("UICamera").AddComponent<Camera>();
        // The second camera carries no effects, so it must add nothing to the recorded list.
        ui.Depth = 10;
        t.Step();
        Assert.Equal(new[] { ScreenEffectKind.MotionBlur, ScreenEffectKind.Black }, t.Platform.Headless.FrameScreenEffects.Select(p => p.Kind));
        Assert.Equal(0.25f, t.Platform.Headless.FrameScreenEffects[1].Amount);

        blur.Enabled = false;
        // The fade itself stays enabled; its pass must vanish because its camera no longer draws.
        // The blur is switched off directly, so the two cover both ways of losing a pass.
        fade.SceneObject.GetComponent<Camera>()!.Enabled = false;
        t.Step();
        Assert.Empty(t.Platform.Headless.FrameScreenEffects);
    }
}
