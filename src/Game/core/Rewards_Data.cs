/*
 * One reward row as plain fields; rewards is kept as raw text.
 */
namespace Lanestrike.Core;

/// <summary>A reward row.</summary>
public sealed class Rewards_Data
{
    public int id;
    public string? name;
    public int level;
    public string? rewards;
}
