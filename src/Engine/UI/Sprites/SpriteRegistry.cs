using Lanestrike.Engine.Assets;

namespace Lanestrike.Engine.UI.Sprites;

/// <summary>Sprites by resource path under "sprite/", kept in the world's asset registry.</summary>
public sealed class SpriteRegistry
{
    public const string Root = "sprite/";

    private readonly AssetRegistry assets;

    public SpriteRegistry(AssetRegistry assets) => this.assets = assets;

    /// <summary>Registers a sprite; a path without the "sprite/" root gets it.</summary>
    public void Register(string path, Sprite sprite) => assets.Register(Qualify(path), sprite);

    /// <summary>The sprite at the path, or null when none is registered.</summary>
    public Sprite? Load(string path) => assets.Load<Sprite>(Qualify(path));

    public bool Contains(string path) => Load(path) != null;

    /// <summary>Every registered sprite in a folder below the root ("sprite/Item").</summary>
    public IEnumerable<(string Path, Sprite Sprite)> LoadAll(string folder) => assets.LoadAll<Sprite>(Qualify(folder));

    private static string Qualify(string path) => path.StartsWith(Root, StringComparison.Ordinal) ? path : Root + path.TrimStart('/');
}
