/*
 * Checks, through the headless platform's count of live textures, that a texture made for an
 * object is released with that object, whether a scene change or an explicit destroy removes it.
 * Each test steps a frame after the removal before it reads the count.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Tests.Rendering;

public class OwnedTextureTests
{
    [Fact]
    public void ATextureMadeForAnObjectIsLetGoWhenItsSceneIsLeftSoReloadingDoesNotPileThemUp()
    {
        using var t = new TestWorld();
        t.World.Scenes.Register("Level", () =>
        {
            var band = new SceneObject("band");
            band.AddComponent<MeshView>().Material.MainTexture = OwnedTexture.Make(band, 4, 2, new byte[4 * 2 * 4]);
        });
        t.World.Scenes.Register("Menu", () => new SceneObject("menu"));
        for (int i = 0; i < 3; i++)
        {
            t.World.Scenes.LoadImmediate("Level");
            t.Step();
            // If the old owner's texture outlived a reload, the three passes would read 1, 2 and
            // 3.
            Assert.Equal(1, t.Platform.Headless.LiveTextures);
        }
        t.World.Scenes.LoadImmediate("Menu");
        t.Step();
        Assert.Equal(0, t.Platform.Headless.LiveTextures);
    }

    [Fact]
    public void DestroyingTheOwnerFreesItsTextureAndNoOther()
    {
        using var t = new TestWorld();
        // Made without an owner, so it has to outlive the destroy: the count goes from 2 to 1, not
        // to 0.
        t.Platform.Renderer.CreateTexture(1, 1, new byte[4]);
        var owner = new SceneObject("owner");
        var texture = OwnedTexture.Make(owner, 1, 1, new byte[4]);
        Assert.True(texture.IsValid);
        Assert.Equal(2, t.Platform.Headless.LiveTextures);
        t.World.Destroy(owner);
        t.Step();
        Assert.Equal(1, t.Platform.Headless.LiveTextures);
    }
}
