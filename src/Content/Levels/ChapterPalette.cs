using Lanestrike.Engine.Maths;

namespace Lanestrike.Content.Levels;

/// <summary>
/// The look of one world: sky, fog, light, the boards with their lighter front edge, and the far,
/// middle and near layers of large shapes. Every colour behind the fight is either dark or light,
/// never mid-grey, so a character's light or dark tone always stands out from it; the near layer
/// of a light page stands dark against its sky.
/// </summary>
public sealed record ChapterPalette(string Name, Color Sky, Color Fog, Color Ambient, Color Sun, Color Ground, Color Edge, Color Far, Color Mid, Color Near)
{
    public static readonly ChapterPalette[] Chapters =
    {
        new("dusk plains", new(0.86f, 0.56f, 0.46f), new(0.8f, 0.56f, 0.48f), new(0.42f, 0.36f, 0.38f), new(1f, 0.84f, 0.64f),
            new(0.72f, 0.5f, 0.34f), new(0.92f, 0.74f, 0.5f), new(0.7f, 0.44f, 0.46f), new(0.62f, 0.4f, 0.4f), new(0.12f, 0.09f, 0.08f)),
        new("ice cavern", new(0.74f, 0.87f, 0.96f), new(0.72f, 0.85f, 0.94f), new(0.46f, 0.52f, 0.6f), new(0.88f, 0.94f, 1f),
            new(0.56f, 0.7f, 0.82f), new(0.86f, 0.95f, 1f), new(0.66f, 0.8f, 0.92f), new(0.56f, 0.72f, 0.86f), new(0.08f, 0.12f, 0.18f)),
        new("volcanic forge", new(0.2f, 0.06f, 0.05f), new(0.3f, 0.1f, 0.06f), new(0.42f, 0.26f, 0.22f), new(1f, 0.62f, 0.36f),
            new(0.12f, 0.09f, 0.08f), new(0.13f, 0.09f, 0.08f), new(0.16f, 0.05f, 0.04f), new(0.11f, 0.07f, 0.06f), new(0.07f, 0.05f, 0.05f)),
        new("poison marsh", new(0.52f, 0.64f, 0.42f), new(0.5f, 0.62f, 0.42f), new(0.34f, 0.4f, 0.3f), new(0.82f, 0.96f, 0.62f),
            new(0.5f, 0.58f, 0.34f), new(0.7f, 0.82f, 0.44f), new(0.44f, 0.56f, 0.36f), new(0.38f, 0.5f, 0.3f), new(0.07f, 0.1f, 0.06f)),
        new("sky fortress", new(0.56f, 0.74f, 0.98f), new(0.74f, 0.84f, 0.98f), new(0.5f, 0.55f, 0.65f), new(1f, 0.97f, 0.88f),
            new(0.7f, 0.68f, 0.74f), new(0.96f, 0.88f, 0.6f), new(0.82f, 0.88f, 0.98f), new(0.7f, 0.78f, 0.94f), new(0.62f, 0.6f, 0.68f)),
        new("desert ruins", new(0.96f, 0.8f, 0.56f), new(0.92f, 0.78f, 0.56f), new(0.52f, 0.44f, 0.34f), new(1f, 0.9f, 0.7f),
            new(0.72f, 0.56f, 0.36f), new(0.92f, 0.8f, 0.56f), new(0.84f, 0.66f, 0.46f), new(0.76f, 0.58f, 0.4f), new(0.64f, 0.48f, 0.3f)),
        new("neon city", new(0.06f, 0.04f, 0.14f), new(0.12f, 0.05f, 0.2f), new(0.3f, 0.26f, 0.4f), new(0.7f, 0.75f, 1f),
            new(0.1f, 0.1f, 0.16f), new(0.12f, 0.1f, 0.2f), new(0.14f, 0.05f, 0.18f), new(0.09f, 0.05f, 0.13f), new(0.05f, 0.04f, 0.09f)),
        new("void temple", new(0.04f, 0.02f, 0.07f), new(0.08f, 0.04f, 0.12f), new(0.28f, 0.22f, 0.34f), new(0.78f, 0.6f, 1f),
            new(0.1f, 0.07f, 0.13f), new(0.12f, 0.08f, 0.16f), new(0.11f, 0.05f, 0.15f), new(0.08f, 0.04f, 0.11f), new(0.05f, 0.03f, 0.07f)),
    };

    public static readonly ChapterPalette Boss =
        new("boss arena", new(0.2f, 0.05f, 0.06f), new(0.24f, 0.06f, 0.06f), new(0.36f, 0.26f, 0.28f), new(1f, 0.7f, 0.6f),
            new(0.13f, 0.1f, 0.11f), new(0.15f, 0.07f, 0.07f), new(0.15f, 0.04f, 0.05f), new(0.1f, 0.04f, 0.05f), new(0.06f, 0.04f, 0.04f));

    public static readonly ChapterPalette Gold =
        new("gold dungeon", new(0.66f, 0.5f, 0.22f), new(0.62f, 0.48f, 0.22f), new(0.45f, 0.38f, 0.26f), new(1f, 0.9f, 0.6f),
            new(0.62f, 0.47f, 0.22f), new(0.86f, 0.7f, 0.32f), new(0.56f, 0.42f, 0.2f), new(0.52f, 0.4f, 0.18f), new(0.1f, 0.08f, 0.04f));

    /// <summary>Every page a fight is drawn on.</summary>
    public static IEnumerable<ChapterPalette> All => Chapters.Append(Boss).Append(Gold);

    /// <summary>The colours a character is seen against.</summary>
    public IEnumerable<Color> Backdrop => new[] { Sky, Ground, Edge, Far, Mid, Near };
}
