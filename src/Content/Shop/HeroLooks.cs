using Lanestrike.Content.Heroes;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Content.Shop;

/// <summary>The six heroes' main colours and short names for portraits.</summary>
internal static class HeroLooks
{
    public const int Count = 6;

    private static readonly string[] Names = { "墨萨", "霄钺", "茵格", "擎岳", "劳维", "珀岱" };

    public static Color Colour(int hero) => HeroKits.All[Math.Clamp(hero, 0, Count - 1)].Main;

    public static string Name(int hero) => Names[Math.Clamp(hero, 0, Count - 1)];
}
