/*
 * Covers sliders, toggles, input fields, buttons and generated sprites. The widget tests build a
 * small canvas in a UiFixture, feed it pointer or keyboard input, step frames and then read the
 * widget's state or the values its listeners collected. The sprite tests check that pixels are
 * painted lazily, once, and in the right amount.
 */
using System.Numerics;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Engine.UI.Widgets;

namespace Lanestrike.Engine.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void SliderFollowsThePointerAndRoundsToWholeNumbers()
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var rt = f.Rect("Slider", c.Transform, 100, 100, 200, 20);
        rt.SceneObject.AddComponent<Image>();
        var fill = f.Rect("Fill", rt, 0, 0, 0, 0);
        var slider = rt.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        f.Step();
        f.Drag(new Vector2(150, 110), new Vector2(263, 110), steps: 3);
        Assert.Equal(8, slider.Value);
        Assert.Equal(0.8f, fill.AnchorMax.X, 4);
        // The track starts at x 100 and has 20 pixels per unit, so the press and three moves land
        // at 2.5, 4.4, 6.3 and 8.15. They round to 2, 4, 6 and 8, with the half going down to 2.
        Assert.Equal(new float[] { 2, 4, 6, 8 }, seen);
        slider.Value = 99;
        // Values set from code are held to the maximum too.
        Assert.Equal(10, slider.Value);
        // Both ends of this drag lie left of the track, which begins at 100, so the slider must
        // ignore it.
        f.Drag(new Vector2(0, 110), new Vector2(50, 110));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void ToggleGroupKeepsOneOn()
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var group = c.SceneObject.AddComponent<ToggleGroup>();
        var toggles = Enumerable.Range(0, 3).Select(i =>
        {
            var rt = f.Rect("T" + i, c.Transform, i * 100, 0, 90, 90);
            rt.SceneObject.AddComponent<Image>();
            var check = f.Rect("Check", rt, 0, 0, 90, 90).SceneObject.AddComponent<Image>();
            var t = rt.SceneObject.AddComponent<Toggle>();
            t.Graphic = check;
            t.Group = group;
            return t;
        }).ToList();
        toggles[0].IsOn = true;
        f.Step();
        // The second toggle spans x 100 to 190. Turning it on makes the group turn the first one
        // off and hide its check mark.
        f.Click(new Vector2(150, 45));
        Assert.Equal(new[] { false, true, false }, toggles.Select(t => t.IsOn));
        Assert.False(toggles[0].Graphic!.Enabled);
        // Clicking the toggle that is on leaves it on, until AllowSwitchOff lets the group have
        // none.
        f.Click(new Vector2(150, 45));
        Assert.True(toggles[1].IsOn);
        group.AllowSwitchOff = true;
        f.Click(new Vector2(150, 45));
        Assert.False(group.AnyTogglesOn());
    }

    [Fact]
    public void InputFieldTypesDeletesPastesAndEnds()
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var rt = f.Rect("Field", c.Transform, 0, 0, 300, 40);
        rt.SceneObject.AddComponent<Image>();
        var label = f.Rect("Text", rt, 0, 0, 300, 40).SceneObject.AddComponent<Text>();
        // The label covers the whole field, so it is taken out of hit testing and the click
        // reaches the field.
        label.RaycastTarget = false;
        var field = rt.SceneObject.AddComponent<InputField>();
        field.TextComponent = label;
        field.CharacterLimit = 8;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        f.Step();
        f.Platform.Type("ab");
        f.Step();
        // Text typed before the field has focus is dropped.
        Assert.Equal("", field.Text);
        f.Click(new Vector2(50, 20));
        Assert.True(field.IsFocused);
        // A backspace character in typed text is ignored rather than deleting, so both characters
        // before it stay. Deleting takes the Backspace key, pressed below.
        f.Platform.Type("兑换\bX");
        f.Step();
        Assert.Equal("兑换X", field.Text);
        f.Platform.PressKey(Key.Backspace);
        f.Step();
        f.Platform.ReleaseKey(Key.Backspace);
        // Two characters remain after the deletion, so a limit of 8 leaves room for six of the
        // nine pasted ones: CODE12.
        f.Platform.ClipboardText = "CODE12345";
        f.Platform.PressKey(Key.LeftControl);
        f.Platform.PressKey(Key.V);
        f.Step();
        f.Platform.ReleaseKey(Key.V);
        f.Platform.ReleaseKey(Key.LeftControl);
        Assert.Equal("兑换CODE12", field.Text);
        Assert.Equal("兑换CODE12", label.Content);
        // Clicking empty canvas takes the focus away, which ends the edit and reports the final
        // text once.
        f.Click(new Vector2(900, 500));
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "兑换CODE12" }, ended);
        field.Clear();
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void ButtonTintFollowsItsState()
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var b = f.Button("B", c.Transform, 0, 0, 100, 100);
        // With no fade the tint reaches its target within the single step before each check.
        b.Colors = b.Colors with { FadeDuration = 0 };
        var image = b.GetComponent<Image>()!;
        f.Platform.MovePointer(new Vector2(500, 500));
        f.Step();
        Assert.Equal(b.Colors.Normal, image.TintColor);
        f.Platform.PointerDown(new Vector2(50, 50));
        f.Step();
        Assert.Equal(b.Colors.Pressed, image.TintColor);
        f.Platform.PointerUp(new Vector2(50, 50));
        f.Step();
        // The pointer is still over the button after release, so it shows the highlighted colour,
        // not the normal one.
        Assert.Equal(b.Colors.Highlighted, image.TintColor);
        b.Interactable = false;
        f.Step();
        Assert.Equal(b.Colors.Disabled, image.TintColor);
    }

    [Fact]
    public void GeneratedSpritesAreMadeOnFirstUseAndRegisteredUnderSprite()
    {
        using var f = new UiFixture();
        var icon = GeneratedSprites.Icon("gold", IconCategory.Currency, "金");
        // Making the icon paints nothing; reading AverageColor further down needs the pixels and
        // so generates them.
        Assert.False(icon.IsGenerated);
        f.Ui.Sprites.Register("Item/gold", icon);
        // Sprites are registered without the sprite/ prefix but loaded with it, and an unknown
        // name gives null.
        Assert.Same(icon, f.Ui.Sprites.Load("sprite/Item/gold"));
        Assert.Null(f.Ui.Sprites.Load("sprite/Item/none"));
        var avg = icon.AverageColor;
        Assert.True(icon.IsGenerated);
        Assert.True(avg.R > avg.B, "gold icons are warm");
        var digit = GeneratedSprites.Digit(7, Color.White);
        // Pixels hold four bytes each with alpha last, so these two checks ask for both opaque and
        // fully clear pixels.
        Assert.Contains(digit.Pixels.Where((_, i) => i % 4 == 3), a => a == 255);
        Assert.Contains(digit.Pixels.Where((_, i) => i % 4 == 3), a => a == 0);
        Assert.Throws<ArgumentOutOfRangeException>(() => GeneratedSprites.Digit(10, Color.White));
    }

    [Fact]
    public void A_sprite_given_its_pixels_ahead_paints_them_once_and_keeps_them()
    {
        int made = 0;
        // A 2 × 2 sprite needs 2 × 2 × 4 = 16 bytes, and the counter shows how often the painter
        // runs.
        var sprite = new Sprite("dot", 2, 2, () => { made++; return new byte[16]; });
        Assert.Same(sprite, sprite.WithPixels());
        Assert.True(sprite.IsGenerated);
        sprite.WithPixels();
        _ = sprite.Pixels;
        Assert.Equal(1, made);
        // Three bytes cannot fill a 2 × 2 sprite, so the wrong length is refused with an
        // exception.
        Assert.Throws<InvalidOperationException>(() => new Sprite("bad", 2, 2, () => new byte[3]).WithPixels());
    }
}
