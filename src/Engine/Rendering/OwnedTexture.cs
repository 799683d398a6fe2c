using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// A texture made for one object alone (a generated backdrop, a per-level picture): the renderer
/// lets it go when the object is destroyed, so loading level after level does not pile up textures.
/// </summary>
public sealed class OwnedTexture : Behaviour
{
    public TextureHandle Texture { get; private set; }

    /// <summary>Makes the texture and ties it to the owner's life.</summary>
    public static TextureHandle Make(SceneObject owner, int width, int height, byte[] rgba)
    {
        var texture = owner.World.Platform.Renderer.CreateTexture(width, height, rgba);
        owner.AddComponent<OwnedTexture>().Texture = texture;
        return texture;
    }

    protected internal override void OnDestroy()
    {
        if (!Texture.IsValid) return;
        World.Platform.Renderer.DestroyTexture(Texture);
        Texture = default;
    }
}
