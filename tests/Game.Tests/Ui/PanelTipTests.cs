/*
 * Places the guide's tip overlay over the real hero selection screen and checks its input and
 * layout. OverHeroSelection opens that screen, creates the tip from its template on top and
 * returns both with the world, which the caller must dispose. The tests then tap the back button
 * through the overlay, or call Init and read back where the parts ended up.
 */
using System.Numerics;
using Lanestrike.Content.Guide;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

/// <summary>The tip overlay over hero selection: taps reach the control under it unless it hides by itself.</summary>
public class PanelTipTests
{
    private static (MenuWorld World, SceneObject Back, PanelTip Tip) OverHeroSelection()
    {
        var w = new MenuWorld();
        var back = w.OpenHeroScreen().btnBack!;
        w.Step(2);
        var tip = w.World.Instantiate(w.World.Assets.Load<Template>(PanelTipTemplate.Path)!).GetComponent<PanelTip>()!;
        w.Step(2);
        return (w, back, tip);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_tap_on_the_overlay_reaches_the_button_under_it_unless_it_hides_by_itself(bool autoHide, bool passed)
    {
        // The back button leads to the main menu, so the open panel tells whether the tap went
        // through. With isAutoHide on, the hero screen must remain.
        var (w, back, tip) = OverHeroSelection();
        using var _ = w;
        tip.isAutoHide = autoHide;

        w.Tap(back);

        Assert.Equal(passed, w.Ui.IsOpen(EnumUIType.PanelMain));
        Assert.Equal(!passed, w.Ui.IsOpen(EnumUIType.PanelSelectZorvane));
    }

    [Fact]
    public void Init_places_the_light_and_the_tip_and_a_self_hiding_tip_drops_its_dim_screen()
    {
        var (w, back, tip) = OverHeroSelection();
        using var _ = w;
        // Read before Init, because the light takes only x and y from its target and must keep its
        // own depth.
        float z = tip.lightTf!.Position.Z;

        tip.Init(true, back.Transform, true, "点这里返回", new Vector3(0, 200, 0), true, 3f);

        Assert.Equal((back.Transform.Position.X, back.Transform.Position.Y, z), (tip.lightTf.Position.X, tip.lightTf.Position.Y, tip.lightTf.Position.Z));
        Assert.True(tip.lightTf.SceneObject.ActiveSelf);
        Assert.Equal("点这里返回", tip.tipText!.Content);
        Assert.Equal(new Vector3(0, 200, 0), tip.tipTF!.LocalPosition);
        Assert.True(tip.isAutoHide);
        Assert.False(tip.bg!.SceneObject.ActiveSelf);

        // True makes the dim screen fully clear and false restores DimAlpha; the colour changes
        // even while the object is switched off.
        tip.SetBGAlpha(true);
        Assert.Equal(0f, tip.bg.Color.A);
        tip.SetBGAlpha(false);
        Assert.Equal(PanelTip.DimAlpha, tip.bg.Color.A);
    }
}
