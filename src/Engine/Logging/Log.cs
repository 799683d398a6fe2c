/*
 * Forwards each message to the log of whatever world is current at the moment of the call. The
 * compiler fills in file and line at the call site, and passing them on explicitly keeps the entry
 * pointing there.
 */
using System.Runtime.CompilerServices;

namespace Lanestrike.Engine.Logging;

/// <summary>Shortcut to the current world's log.</summary>
public static class Log
{
    public static void Info(string message, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
        => World.Current.Log.Write(LogLevel.Info, message, file, line);

    public static void Warning(string message, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
        => World.Current.Log.Write(LogLevel.Warning, message, file, line);

    public static void Error(string message, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
        => World.Current.Log.Write(LogLevel.Error, message, file, line);
}
