namespace Lanestrike.Engine.UI.Sprites;

/// <summary>A drawn glyph: what an icon or a button shows in place of a word.</summary>
public enum Pictogram
{
    None,

    /// <summary>A disc with a rim and an inner ring.</summary>
    Coin,

    /// <summary>A cut gem: a flat table over a pointed base.</summary>
    Gem,

    /// <summary>A tall six-sided crystal.</summary>
    Crystal,

    /// <summary>A five-pointed star with two specks.</summary>
    StarDust,

    /// <summary>A lightning bolt.</summary>
    Bolt,

    /// <summary>A six-sided nut with a round hole.</summary>
    TechStone,

    /// <summary>A broken shard.</summary>
    Shard,

    /// <summary>A helmet with a visor slit.</summary>
    Helmet,

    /// <summary>A paw: a pad and four toes.</summary>
    Paw,

    /// <summary>A sword, point up and to the right.</summary>
    Sword,

    /// <summary>A three-pointed crown.</summary>
    Crown,

    /// <summary>An oval stone with a cut face.</summary>
    Orb,

    /// <summary>Two chevrons pointing up.</summary>
    Jump,

    /// <summary>An arrow curling round a circle.</summary>
    Roll,

    /// <summary>Two arrows pointing opposite ways.</summary>
    Swap,

    /// <summary>An eight-pointed burst.</summary>
    Burst,

    /// <summary>A padlock.</summary>
    Padlock,
}
