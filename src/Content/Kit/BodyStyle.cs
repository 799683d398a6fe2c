using Lanestrike.Engine.Maths;

namespace Lanestrike.Content.Kit;

/// <summary>
/// How the kit dresses one rig: a main colour for the chest, helm and upper limbs, an accent for
/// trims, a dark under-suit for waist, limbs' lower halves and boots, and the few measures that
/// change the outline.
/// </summary>
public sealed record BodyStyle(Color Main, Color Accent, Color Skin, Color Dark)
{
    /// <summary>Chest and shoulder width against the standard build.</summary>
    public float Bulk { get; init; } = 1f;

    /// <summary>Degrees the chest leans forward (a stalking enemy's posture).</summary>
    public float Hunch { get; init; }

    /// <summary>Pauldron size against the standard; 0 leaves the shoulders bare.</summary>
    public float Pauldron { get; init; } = 1f;

    public HeadGear Head { get; init; } = HeadGear.Visor;

    public bool Cape { get; init; }

    /// <summary>The eyes' or visor's colour; the accent when unset.</summary>
    public Color? Eyes { get; init; }

    /// <summary>A glow round the outline (elites); none when unset.</summary>
    public Color? Rim { get; init; }

    /// <summary>The tones that cover the body, one of which must stand out from whatever is behind it.</summary>
    public IReadOnlyList<Color> Tones => new[] { Main, Dark, Accent };
}
