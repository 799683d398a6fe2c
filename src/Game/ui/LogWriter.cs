/*
 * Turns the game's log levels into the engine log's Info, Warning and Error. WriteLog goes through
 * the delegate that the constructor binds to Write, so both entry points end in the same code. The
 * lock is static, so lines from several instances are still written one at a time.
 */
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Ui;

/// <summary>Hands levelled lines to the engine log under one process-wide lock.</summary>
public sealed class LogWriter
{
    private static readonly object _locker = new();
    private readonly Action<string, E_LogLevel, bool> _logWriter;

    public LogWriter() => _logWriter = Write;

    public void WriteLog(string msg, E_LogLevel level, bool writeEditorLog) => _logWriter(msg, level, writeEditorLog);

    public void Write(string msg, E_LogLevel level, bool writeEditorLog)
    {
        lock (_locker)
        {
            // Without the flag or a current world the line is dropped silently, so callers may log
            // before a world exists.
            if (!writeEditorLog || !World.HasCurrent) return;
            var log = World.Current.Log;
            try
            {
                // DEBUG shares Info with INFO, and EXCEPTION and CRITICAL share Error; a level
                // outside these cases writes nothing.
                switch (level)
                {
                    case E_LogLevel.DEBUG:
                    case E_LogLevel.INFO:
                        log.Write(LogLevel.Info, msg, "", 0);
                        break;
                    case E_LogLevel.WARNING:
                        log.Write(LogLevel.Warning, msg, "", 0);
                        break;
                    case E_LogLevel.ERROR:
                    case E_LogLevel.EXCEPTION:
                    case E_LogLevel.CRITICAL:
                        log.Write(LogLevel.Error, msg, "", 0);
                        break;
                }
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                log.Write(LogLevel.Error, e.Message, "", 0);
            }
        }
    }

    public void Release() { }
}
