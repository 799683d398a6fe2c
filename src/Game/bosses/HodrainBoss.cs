namespace Lanestrike.Bosses;

/// <summary>A plain named boss: the shared boss rules and nothing else.</summary>
public class HodrainBoss : Boss
{
}
