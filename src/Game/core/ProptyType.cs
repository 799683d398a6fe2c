namespace Lanestrike.Core;

/// <summary>Which rate a star bonus row raises.</summary>
public enum ProptyType
{
    None = 0,
    暴击 = 1,
    暴伤 = 2,
    闪避 = 3,
}
