namespace Lanestrike.Sdk;

/// <summary>The distribution channel kind; only the carrier builds are ever marked.</summary>
public enum LGameChannel
{
    Default = 0,
    Ulmdra = 5,
    Vistrel = 7,
    Telquin = 9,
    Drevkin = 10,
}
