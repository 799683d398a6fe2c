namespace Lanestrike.Bosses;

/// <summary>Morvex risen: a bigger, plain named boss that fights on where the first form fell.</summary>
public class MorvexSecondForm : Boss
{
}
