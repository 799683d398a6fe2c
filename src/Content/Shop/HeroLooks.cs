using Lanestrike.Engine.Maths;

namespace Lanestrike.Content.Shop;

/// <summary>The six heroes' main colours and short names for portraits.</summary>
internal static class HeroLooks
{
    public const int Count = 6;

    private static readonly Color[] Colours =
    {
        new(0.35f, 0.5f, 0.75f), new(0.8f, 0.2f, 0.25f), new(0.2f, 0.65f, 0.45f),
        new(0.55f, 0.4f, 0.8f), new(0.9f, 0.6f, 0.2f), new(0.85f, 0.9f, 0.95f),
    };

    private static readonly string[] Names = { "墨萨", "霄钺", "茵格", "擎岳", "劳维", "珀岱" };

    public static Color Colour(int hero) => Colours[Math.Clamp(hero, 0, Count - 1)];

    public static string Name(int hero) => Names[Math.Clamp(hero, 0, Count - 1)];
}
