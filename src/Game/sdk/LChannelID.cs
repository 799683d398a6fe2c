namespace Lanestrike.Sdk;

/// <summary>Facts about the build's distribution channel; the desktop build belongs to no carrier or game-box channel.</summary>
public static class LChannelID
{
    public static bool IsDrevkin => false;
    public static bool IsUlmdra => false;
    public static bool IsVistrel => false;
    public static bool IsTelquin => false;

    public static bool IsOperators => IsDrevkin || IsUlmdra || IsVistrel || IsTelquin;

    public static bool IsQeltro => false;
}
