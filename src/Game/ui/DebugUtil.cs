using System.Diagnostics;
using System.Globalization;
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Ui;

/// <summary>The game's levelled diagnostic log over the engine log.</summary>
public static class DebugUtil
{
    public const bool IsShowStack = true;

    public static E_LogLevel CurrentLogLevels { get; } = (E_LogLevel)63;

    private static readonly LogWriter _logWriter = new();
    private static EngineLog? subscribed;

    /// <summary>Debug-level messages are discarded.</summary>
    public static void Debug(object message, bool isShowStack = IsShowStack) { }

    public static void Info(object message, bool isShowStack = IsShowStack) => Levelled(E_LogLevel.INFO, " [INFO]: ", message, isShowStack);

    public static void Warning(object message, bool isShowStack = IsShowStack) => Levelled(E_LogLevel.WARNING, " [WARNING]: ", message, isShowStack);

    public static void Error(object message, bool isShowStack = IsShowStack) => Levelled(E_LogLevel.ERROR, " [ERROR]: ", message, isShowStack);

    public static void Critical(object message, bool isShowStack = IsShowStack) => Levelled(E_LogLevel.CRITICAL, " [CRITICAL]: ", message, isShowStack);

    public static void Except(Exception ex, object? message)
    {
        if (!CurrentLogLevels.HasFlag(E_LogLevel.EXCEPTION)) return;
        var inner = ex;
        while (inner.InnerException != null) inner = inner.InnerException;
        var text = " [EXCEPTION]: " + (message == null ? "" : message + "\n") + ex.Message + inner.StackTrace;
        _logWriter.WriteLog(Stamp() + text, E_LogLevel.CRITICAL, true);
    }

    public static void Log(string message, E_LogLevel level, bool writeEditorLog)
    {
        ListenToEngine();
        _logWriter.WriteLog(Stamp() + message, level, writeEditorLog);
    }

    public static string GetStackInfo()
    {
        var stack = new StackTrace(2, true);
        var frame = stack.GetFrame(0);
        var method = frame?.GetMethod();
        return string.Format("{0}.{1}()\n{2}", method?.DeclaringType?.Name, method?.Name, BuildStackTraceMessage(stack));
    }

    public static string BuildStackTraceMessage(StackTrace? stack)
    {
        if (stack == null) return "没有堆栈信息";
        foreach (var f in stack.GetFrames())
        {
            if (f.GetMethod()?.DeclaringType == typeof(DebugUtil) || f.GetFileLineNumber() <= 0) continue;
            var file = (f.GetFileName() ?? "").Replace('\\', '/');
            return string.Format("源文件：{0},行号：{1}", file[(file.LastIndexOf('/') + 1)..], f.GetFileLineNumber());
        }
        return "没有堆栈信息";
    }

    /// <summary>Engine log lines come back here; they are never echoed into the engine log again.</summary>
    public static void ProcessLogMessageReceived(string message, string stackTrace, LogLevel type)
    {
        var level = type switch
        {
            LogLevel.Error => E_LogLevel.ERROR,
            LogLevel.Warning => E_LogLevel.WARNING,
            _ => E_LogLevel.DEBUG,
        };
        if (!CurrentLogLevels.HasFlag(level)) return;
        Log(" [SYS_" + level + "]: " + message + "\n" + stackTrace, level, false);
    }

    public static void Release() => _logWriter.Release();

    private static void Levelled(E_LogLevel level, string tag, object message, bool isShowStack)
    {
        if (!CurrentLogLevels.HasFlag(level)) return;
        Log(tag + message + "\n" + (isShowStack ? GetStackInfo() : ""), level, true);
    }

    private static string Stamp() => DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    private static void ListenToEngine()
    {
        if (!World.HasCurrent || ReferenceEquals(subscribed, World.Current.Log)) return;
        subscribed = World.Current.Log;
        subscribed.MessageLogged += e => ProcessLogMessageReceived(e.Message, $"{e.File}:{e.Line}", e.Level);
    }
}
