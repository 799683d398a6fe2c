using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Content.Hud;

/// <summary>The generated pictures of the battle HUD and its result panels: digits, portraits, skill icons, stars.</summary>
internal static class HudSprites
{
    public static readonly Color DamageWhite = new(1f, 0.95f, 0.85f);
    public static readonly Color CritOrange = new(1f, 0.35f, 0.15f);
    public static readonly Color HurtRed = new(1f, 0.3f, 0.3f);
    public static readonly Color HealGreen = new(0.45f, 1f, 0.45f);
    public static readonly Color ComboGold = new(1f, 0.8f, 0.25f);
    public static readonly Color CountdownWhite = Color.White;
    /// <summary>Bright enough to stand out from every enemy's dark body.</summary>
    public static readonly Color EnemyHpRed = new(1f, 0.15f, 0.22f);
    public static readonly Color EnemyHpRim = new(1f, 0.93f, 0.8f);

    private static readonly Dictionary<Color, Sprite?[]> DigitSets = new();

    /// <summary>Ten digit pictures in one colour, painted when the set is made (with its number's template), not at a fight's first hit.</summary>
    public static Sprite?[] Digits(Color color)
    {
        if (!DigitSets.TryGetValue(color, out var set))
            DigitSets[color] = set = Enumerable.Range(0, 10).Select(d => (Sprite?)GeneratedSprites.Digit(d, color).WithPixels()).ToArray();
        return set;
    }

    public static Sprite?[] Portraits { get; } = Enumerable.Range(0, HeroLooks.Count)
        .Select(i => (Sprite?)GeneratedSprites.Portrait("hudHead" + i, HeroLooks.Colour(i), HeroLooks.Name(i)))
        .ToArray();

    /// <summary>Pet portraits 0..3 and, at index 4, the picture for no pet.</summary>
    public static Sprite?[] PetHeads { get; } = new[] { "岩", "焰", "霜", "雷" }
        .Select((n, i) => (Sprite?)GeneratedSprites.Shape("hudPet" + i, SpriteShape.Circle, GeneratedSprites.CategoryColor(IconCategory.Pet), n, 96))
        .Append(GeneratedSprites.Shape("hudPetNone", SpriteShape.Circle, new Color(0.3f, 0.3f, 0.35f), "无", 96))
        .ToArray();

    /// <summary>The first skill a burst, the second a bolt, on the hero's colour.</summary>
    public static Sprite SkillIcon(int hero, int slot)
        => GeneratedSprites.Pictured($"hudSkill{hero}_{slot}", SpriteShape.Circle, HeroLooks.Colour(hero), slot == 0 ? Pictogram.Burst : Pictogram.Bolt);

    public static Sprite PetSkill { get; } = GeneratedSprites.Pictured("hudPetSkill", SpriteShape.Circle, GeneratedSprites.CategoryColor(IconCategory.Pet), Pictogram.Paw);

    public static Sprite Lock { get; } = GeneratedSprites.Pictured("hudLock", SpriteShape.Circle, new Color(0.35f, 0.35f, 0.4f), Pictogram.Padlock);

    /// <summary>The burst behind a critical number.</summary>
    public static Sprite CritFlare { get; } = GeneratedSprites.Glyph("hudCritFlare", Pictogram.Burst, new Color(1f, 0.75f, 0.2f));

    // The action buttons' faces: a light glyph with a dark outline on the button's own fill.
    public static Sprite Attack { get; } = GeneratedSprites.Glyph("hudAttack", Pictogram.Sword, new Color(1f, 0.92f, 0.7f));
    public static Sprite Jump { get; } = GeneratedSprites.Glyph("hudJump", Pictogram.Jump, Color.White);
    public static Sprite Roll { get; } = GeneratedSprites.Glyph("hudRoll", Pictogram.Roll, Color.White);
    public static Sprite Switch { get; } = GeneratedSprites.Glyph("hudSwitch", Pictogram.Swap, Color.White);

    public static Sprite Star { get; } = GeneratedSprites.Shape("hudStar", SpriteShape.Circle, new Color(1f, 0.82f, 0.2f), "★", 96);

    public static Sprite DimStar { get; } = GeneratedSprites.Shape("hudStarDim", SpriteShape.Circle, new Color(0.3f, 0.3f, 0.36f), "★", 96);

    /// <summary>The switch-count marks: one, two and three.</summary>
    public static Sprite?[] Counts(string prefix) => Enumerable.Range(1, 3)
        .Select(n => (Sprite?)GeneratedSprites.Shape(prefix + n, SpriteShape.Circle, new Color(0.55f, 0.8f, 1f), n.ToString(), 48))
        .ToArray();
}
