namespace Lanestrike.Hero;

/// <summary>The empty death record every role carries.</summary>
public sealed class Dead
{
}
