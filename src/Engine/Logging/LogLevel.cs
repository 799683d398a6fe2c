/*
 * Ranks severities in ascending order, which EngineLog.Write relies on when it compares levels.
 */
namespace Lanestrike.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
