namespace Lanestrike.Bosses.States;

/// <summary>DarkGravolt's catching skill ends as Vortak's does: its catch volume sets the same flag.</summary>
public class SkillDarkGravolt : SkillVortak
{
}
