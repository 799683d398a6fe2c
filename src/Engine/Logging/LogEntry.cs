/*
 * Carries one written message to MessageLogged listeners, with File cut to its bare name.
 */
namespace Lanestrike.Engine.Logging;

public readonly record struct LogEntry(LogLevel Level, string Message, string File, int Line, DateTime Time);
