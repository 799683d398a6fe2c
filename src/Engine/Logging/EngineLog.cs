using System.Runtime.CompilerServices;

namespace Lanestrike.Engine.Logging;

/// <summary>
/// The engine log: to the console, to a log file when one is set, and to listeners.
/// <see cref="Enabled"/> off silences info and warnings; errors always get through,
/// so bad data never goes unreported. A log file that stops taking lines is dropped with one line on the console.
/// </summary>
public sealed class EngineLog : IDisposable
{
    private readonly object gate = new();
    private StreamWriter? file;

    public bool Enabled { get; set; } = true;

    /// <summary>Echo to standard error.</summary>
    public bool ToConsole { get; set; } = true;

    public event Action<LogEntry>? MessageLogged;

    /// <summary>Appends to the file from now on.</summary>
    public void OpenFile(string path)
    {
        lock (gate)
        {
            file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
    }

    public void Info(string message, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) => Write(LogLevel.Info, message, file, line);

    public void Warning(string message, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) => Write(LogLevel.Warning, message, file, line);

    public void Error(string message, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) => Write(LogLevel.Error, message, file, line);

    public void Write(LogLevel level, string message, string callerFile, int line)
    {
        if (!Enabled && level < LogLevel.Error) return;
        var entry = new LogEntry(level, message, Path.GetFileName(callerFile), line, DateTime.Now);
        var text = $"{entry.Time:HH:mm:ss.fff} [{level}] {message} ({entry.File}:{line})";
        lock (gate)
        {
            if (ToConsole) Console.Error.WriteLine(text);
            WriteToFile(text);
        }
        MessageLogged?.Invoke(entry);
    }

    // A log that cannot be written (a full disk) must not take the game down with it.
    private void WriteToFile(string text)
    {
        if (file == null) return;
        try
        {
            file.WriteLine(text);
        }
        catch (IOException e)
        {
            var broken = file;
            file = null;
            try
            {
                broken.Dispose();
            }
            catch (IOException)
            {
                // What it could not write is lost; the console still has it.
            }
            Console.Error.WriteLine($"The log file can no longer be written ({e.Message}); the log goes to the console only");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
