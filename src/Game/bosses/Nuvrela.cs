namespace Lanestrike.Bosses;

/// <summary>The special boss that walks sideways at its own speed.</summary>
public class Nuvrela : Boss
{
    public float specialMoveSpeed = 2f;
}
