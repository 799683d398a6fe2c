using Lanestrike.Engine;

namespace Lanestrike.Core;

/// <summary>The local wall clock the daily resets read; tests set it to cross midnight.</summary>
public static class GameClock
{
    private static Func<DateTime>? now;

    static GameClock() => World.RegisterStaticReset(typeof(GameClock), () => now = null);

    public static DateTime Now => now?.Invoke() ?? DateTime.Now;

    public static void Set(Func<DateTime>? clock) => now = clock;

    /// <summary>The stored moment as round-trip text (ISO 8601, invariant).</summary>
    public static string Format(DateTime time) => time.ToString("o", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a stored moment: the round-trip form, or any invariant date form written by older
    /// builds; anything unreadable is the minimum date, so a daily reset follows.
    /// </summary>
    public static DateTime Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return DateTime.MinValue;
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        if (DateTime.TryParseExact(text, "o", inv, System.Globalization.DateTimeStyles.RoundtripKind, out var t)) return t;
        if (DateTime.TryParse(text, inv, System.Globalization.DateTimeStyles.None, out t)) return t;
        return DateTime.MinValue;
    }

    /// <summary>True when <paramref name="last"/> lies on an earlier calendar day than now.</summary>
    public static bool IsBeforeToday(DateTime last) => last.Date < Now.Date;
}
