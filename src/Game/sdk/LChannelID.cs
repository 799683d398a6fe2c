/*
 * Compares the channel id the SDK reports with fixed id lists; the id is asked for again at every
 * test, so nothing is cached and the answers follow whatever the SDK reports at that moment.
 */
namespace Lanestrike.Sdk;

/// <summary>The build's distribution channel and the tests of it against the channels' fixed ids.</summary>
public static class LChannelID
{
    /// <summary>The channel id the SDK reports.</summary>
    public static string Current => PlevikControl.getTav().getChannelID();

    public static bool IsPelgarno => Is("0000843");
    public static bool IsHestro => Is("0001214", "0002150", "0000700");
    public static bool IsFrelk => Is("0002275", "0001142");
    public static bool IsUlmdra => Is("1000000");
    public static bool IsVistrel => Is("0001582");
    public static bool IsTelquin => Is("2000000");
    public static bool IsDrevkin => Is("3000000", "0002160");
    public static bool IsQeltro => Is("0001062", "0003035");
    public static bool IsSelmora => Is("0000699");
    public static bool IsGANTO => Is("0002427");
    public static bool IsSendrik => Is("0002195", "0002196", "0002197", "0002341", "0002343");
    public static bool IsVekkaOS => Is("0002490");

    public static bool IsOperators => IsDrevkin || IsUlmdra || IsVistrel || IsTelquin;

    /// <summary>
    /// The match is on the exact text, so leading zeros count: "843" would not match "0000843". An
    /// id found in no list makes the tests false.
    /// </summary>
    private static bool Is(params string[] ids) => Array.IndexOf(ids, Current) >= 0;
}
