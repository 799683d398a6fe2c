/*
 * Checks that textures made for generated sprites are released once they go unshown for
 * SpriteTextures.IdleFrames, and are made again on demand. Both tests count the headless
 * platform's live textures after stepping past that limit.
 */
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Engine.Tests.UI;

public class SpriteTextureTests
{
    [Fact]
    public void APanelBuiltAgainAndAgainWithFreshPicturesHoldsOnlyThePicturesItShowsNow()
    {
        using var f = new UiFixture();
        var canvas = f.Canvas("Hud");
        Image Show(string name)
        {
            // All images share one place on the canvas, since only the number of textures matters
            // here.
            var image = f.Rect(name, canvas.Transform, 0, 0, 40, 40).SceneObject.AddComponent<Image>();
            image.Sprite = GeneratedSprites.Icon(name, IconCategory.Currency, "金");
            return image;
        }
        // Each build of the panel makes its own copies of the same two pictures, as templates do.
        for (int build = 0; build < 5; build++)
        {
            var coin = Show("coin");
            var gem = Show("gem");
            f.Step(30);
            f.World.Destroy(coin.SceneObject);
            f.World.Destroy(gem.SceneObject);
        }
        Show("kept");
        // The five builds made ten pictures in all. Waiting just past the idle limit lets those of
        // the destroyed images go, leaving only the one still shown.
        f.Step(SpriteTextures.IdleFrames + 2);
        Assert.Equal(1, f.Platform.Headless.LiveTextures);
    }

    [Fact]
    public void APictureLetGoWhileHiddenIsMadeAgainWhenShown()
    {
        using var f = new UiFixture();
        var canvas = f.Canvas("Menu");
        var image = f.Rect("icon", canvas.Transform, 0, 0, 40, 40).SceneObject.AddComponent<Image>();
        image.Sprite = GeneratedSprites.Icon("icon", IconCategory.Diamond, "钻");
        f.Step();
        Assert.Equal(1, f.Platform.Headless.LiveTextures);
        image.SceneObject.SetActive(false);
        f.Step(SpriteTextures.IdleFrames + 2);
        Assert.Equal(0, f.Platform.Headless.LiveTextures);
        // The image keeps its sprite while inactive, so activating it and stepping one frame is
        // enough to bring the texture back.
        image.SceneObject.SetActive(true);
        f.Step();
        Assert.Equal(1, f.Platform.Headless.LiveTextures);
    }
}
