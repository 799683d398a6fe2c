namespace Lanestrike.ScriptedPlayer;

/// <summary>How good the player's hands are: a human's reaction time, threats now and then not seen, taps now and then fumbled.</summary>
public sealed class PlayerSkill(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>Chance that an attack coming at the hero goes unnoticed.</summary>
    public double Miss { get; init; } = 0.15;

    /// <summary>Chance that a struggle tap goes astray.</summary>
    public double Fumble { get; init; } = 0.2;

    /// <summary>Seconds from seeing something to pressing for it: about 0.2 s.</summary>
    public float Reaction() => 0.17f + (float)random.NextDouble() * 0.08f;
}
