using Lanestrike.Engine.Maths;

namespace Lanestrike.Content.Bosses;

/// <summary>
/// How one boss looks and fights: its height (two to four heroes), a dark body, one colour per pattern
/// (on its core, weapon and eyes), its reach and hits, how it changes pattern, and its catch.
/// </summary>
public sealed record BossDesign(BossKind Kind, float Height, Color Body, Color Armour, Color Legs, Color[] PatternColours)
{
    public float Bulk { get; init; } = 1.3f;
    public float Hunch { get; init; }
    public float AttackCd { get; init; } = 2.2f;
    public float AttackRadius { get; init; } = 3f;
    public float AttackArgument { get; init; } = 1f;
    public float WalkSpeed { get; init; } = 1.4f;
    public float RunSpeed { get; init; } = 2.8f;
    public float DefenseRate { get; init; } = 0.08f;

    /// <summary>Its skill pulls the hero in; the third attack follows a catch.</summary>
    public bool Catching { get; init; }

    /// <summary>Vortak's own catch flag and its quick-time wake-up.</summary>
    public bool QtecWakeup { get; init; }

    /// <summary>It rises behind the road facing the screen and holds still on its name plate.</summary>
    public bool FaceScreen { get; init; }

    /// <summary>Wings, tail and horns: a dragon, not a giant.</summary>
    public bool Dragon { get; init; }

    /// <summary>Turned to face the screen by the arena: its hits sweep the road in front of it, along the level.</summary>
    public bool FacesScreen => Dragon;

    public int AttackCount { get; init; } = BossTemplates.AttacksPerPattern;
    public int SkillCount { get; init; } = 1;

    /// <summary>Feathered wings on its back: it flies.</summary>
    public bool Wings { get; init; }

    /// <summary>Glowing jets under its arms and feet: it hangs in the air.</summary>
    public bool Jets { get; init; }

    /// <summary>How far below its body its airborne blows reach (0 for the walkers).</summary>
    public float FlyHeight { get; init; }

    public float[] HpPercents { get; init; } = { 0.66f, 0.33f };
    public float[] AngerHpLevels { get; init; } = { 0.5f, 0.2f };
    public float[] QteHpLevels { get; init; } = { 0.6f, 0.3f };
}
