using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.UI.Sprites;

/// <summary>
/// The sprites' textures one renderer holds. Panels and HUDs make their pictures afresh each time
/// they are built; a texture no image has painted for a while is let go (the sprite makes it again
/// from its pixels if it is painted later), so rebuilding a panel level after level does not pile
/// up textures.
/// </summary>
public sealed class SpriteTextures
{
    /// <summary>Ten seconds at 60 frames a second.</summary>
    public const int IdleFrames = 600;

    private readonly IRenderer renderer;
    private readonly Dictionary<Sprite, int> lastPainted = new(ReferenceEqualityComparer.Instance);
    private readonly List<Sprite> idle = new();
    private int frame;

    public SpriteTextures(IRenderer renderer)
    {
        this.renderer = renderer;
    }

    /// <summary>Sprites whose textures are held now.</summary>
    public int Held => lastPainted.Count;

    /// <summary>The sprite's texture for painting this frame.</summary>
    public TextureHandle Get(Sprite sprite)
    {
        lastPainted[sprite] = frame;
        return sprite.GetTexture(renderer);
    }

    /// <summary>Once a frame: lets go of the textures of sprites nobody painted for <see cref="IdleFrames"/>.</summary>
    public void EndFrame()
    {
        frame++;
        idle.Clear();
        foreach (var (sprite, at) in lastPainted)
            if (frame - at > IdleFrames) idle.Add(sprite);
        foreach (var sprite in idle)
        {
            lastPainted.Remove(sprite);
            sprite.ReleaseTexture(renderer);
        }
    }
}
