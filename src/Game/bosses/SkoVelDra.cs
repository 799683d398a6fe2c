namespace Lanestrike.Bosses;

/// <summary>A plain named boss of the boss challenge: the shared boss rules and nothing else.</summary>
public class SkoVelDra : Boss
{
}
