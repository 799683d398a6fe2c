namespace Lanestrike.Core;

/// <summary>Shared marker type; carries no data.</summary>
public sealed class Defines
{
}
