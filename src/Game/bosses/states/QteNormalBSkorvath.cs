namespace Lanestrike.Bosses.States;

/// <summary>The flying boss's quick-time hit reaction; it returns to the hold the same way.</summary>
public class QteNormalBSkorvath : QteNormalB
{
}
