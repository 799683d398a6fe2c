namespace Lanestrike.Content.Enemies;

/// <summary>What an enemy kind fights with, in its warning colour: part of how the kind reads at a glance.</summary>
public enum EnemyWeapon
{
    /// <summary>Two hooked blades on each hand.</summary>
    Claws,

    /// <summary>A heavy block of a club in the right hand.</summary>
    Club,

    /// <summary>A long shaft with a bright head.</summary>
    Spear,

    /// <summary>A short barrel held forward, glowing at the muzzle.</summary>
    Gun,
}
