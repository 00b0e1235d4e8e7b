namespace Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, EngineObject? Context);

/// <summary>The engine's log: information, warnings and errors, each with an optional context object.</summary>
public static class Log
{
    public static void Info(object? message, EngineObject? context = null) => Write(LogLevel.Info, message, context);
    public static void Warning(object? message, EngineObject? context = null) => Write(LogLevel.Warning, message, context);
    public static void Error(object? message, EngineObject? context = null) => Write(LogLevel.Error, message, context);

    private static void Write(LogLevel level, object? message, EngineObject? context)
    {
        var entry = new LogEntry(level, message?.ToString() ?? "Null", context);
        if (Runtime.CurrentOrNull is { } rt) rt.Logger.Write(entry);
        else if (level != LogLevel.Info) Console.Error.WriteLine($"[{level}] {entry.Message}"); // no runtime yet: still say it
    }
}

/// <summary>Where log lines go: an in-memory tail (for tests and tools), the console and a log file.</summary>
public sealed class Logger : IDisposable
{
    private const int MaxKept = 10_000;
    private readonly List<LogEntry> _entries = new();
    private StreamWriter? _file;

    public bool ToConsole { get; set; }
    public IReadOnlyList<LogEntry> Entries => _entries;
    public event Action<LogEntry>? Written;

    public void OpenFile(string path)
    {
        _file?.Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _file = new StreamWriter(path, append: false) { AutoFlush = true };
    }

    internal void Write(LogEntry e)
    {
        if (_entries.Count >= MaxKept) _entries.RemoveRange(0, MaxKept / 2);
        _entries.Add(e);
        string line = e.Context is null ? $"[{e.Level}] {e.Message}" : $"[{e.Level}] {e.Message} ({e.Context})";
        if (ToConsole)
        {
            if (e.Level == LogLevel.Info) Console.Out.WriteLine(line);
            else Console.Error.WriteLine(line);
        }
        _file?.WriteLine(line);
        Written?.Invoke(e);
    }

    public bool Contains(LogLevel level, string message) => _entries.Exists(e => e.Level == level && e.Message == message);

    public void Clear() => _entries.Clear();

    public void Dispose() => _file?.Dispose();
}
