namespace Lanestrike.Core;

/// <summary>Type argument of the language loader; carries no data.</summary>
public sealed class Language
{
}
