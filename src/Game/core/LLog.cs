/*
 * Filters messages by three static switches and passes the rest to the current world's log.
 * SetPrintLogTypes sets the switches together, and a static reset turns them back on. Without a
 * current world messages are dropped, so logging can be called at any time.
 */
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Core;

/// <summary>The SDK side's debug log with three switchable levels, written to the engine log.</summary>
public static class LLog
{
    public static bool isShownDebug = true;
    public static bool isShownWarning = true;
    public static bool isShowError = true;

    static LLog() => World.RegisterStaticReset(typeof(LLog), () => SetPrintLogTypes(PrintLogLevel.ALL));

    /// <summary>
    /// Replaces the whole selection: a level whose bit is missing from type is switched off, even
    /// if it was on before.
    /// </summary>
    public static void SetPrintLogTypes(PrintLogLevel type)
    {
        isShownDebug = (type & PrintLogLevel.Debug) != 0;
        isShownWarning = (type & PrintLogLevel.Warining) != 0;
        isShowError = (type & PrintLogLevel.Error) != 0;
    }

    public static void d(string message)
    {
        if (isShownDebug && World.HasCurrent) World.Current.Log.Write(LogLevel.Info, message, "", 0);
    }

    public static void w(string message)
    {
        if (isShownWarning && World.HasCurrent) World.Current.Log.Write(LogLevel.Warning, message, "", 0);
    }

    public static void e(string message)
    {
        if (isShowError && World.HasCurrent) World.Current.Log.Write(LogLevel.Error, message, "", 0);
    }

    /// <summary>
    /// Logs the full text with stack trace; null is ignored.
    /// </summary>
    public static void e(Exception? ex)
    {
        if (ex != null) e(ex.ToString());
    }

    public static void printTestLog(string message) { }
}
