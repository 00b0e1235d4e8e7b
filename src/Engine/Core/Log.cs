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

/// <summary>
/// Where log lines go: an in-memory tail (for tests and tools), the console and a log file. Logging never throws:
/// a log file that cannot be opened or written (a full disk, a read-only folder) is dropped and its lines go to
/// the console instead, so a crash report is never lost to a second crash.
/// </summary>
public sealed class Logger : IDisposable
{
    private const int MaxKept = 10_000;
    // Room for a long session's lines up front: a line now and then (the internet check's every minute) should
    // not grow the tail while the game runs.
    private readonly List<LogEntry> _entries = new(1024);
    private StreamWriter? _file;

    public bool ToConsole { get; set; }
    public IReadOnlyList<LogEntry> Entries => _entries;
    public event Action<LogEntry>? Written;

    /// <summary>The console's streams; tests swap them to read what reached the console.</summary>
    internal Func<TextWriter> ConsoleOut { get; set; } = () => Console.Out;
    internal Func<TextWriter> ConsoleError { get; set; } = () => Console.Error;

    /// <summary>False when the file could not be opened; the log then goes to the console.</summary>
    public bool OpenFile(string path)
    {
        CloseFile();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            _file = new StreamWriter(path, append: false) { AutoFlush = true };
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            FallBackToConsole($"Could not open the log file {path}: {e.Message}");
            return false;
        }
    }

    internal void Write(LogEntry e)
    {
        if (_entries.Count >= MaxKept) _entries.RemoveRange(0, MaxKept / 2);
        _entries.Add(e);
        var line = Format(e);
        if (ToConsole) ToConsoleLine(e.Level == LogLevel.Info ? ConsoleOut() : ConsoleError(), line);
        WriteToFile(line);
        Written?.Invoke(e);
    }

    private static readonly string[] LevelNames = Enum.GetNames<LogLevel>();
    // One line's characters, kept for the run: a line logged every minute leaves no garbage.
    private char[] _line = new char[256];

    /// <summary>"[Level] message", then " (context)" when there is one.</summary>
    private ReadOnlySpan<char> Format(in LogEntry e)
    {
        string level = (uint)e.Level < (uint)LevelNames.Length ? LevelNames[(int)e.Level] : e.Level.ToString();
        string? context = e.Context is null ? null : e.Context.ToString() ?? "";
        int length = level.Length + 3 + e.Message.Length + (context == null ? 0 : context.Length + 3);
        if (_line.Length < length) _line = new char[Math.Max(length, _line.Length * 2)];
        var to = _line.AsSpan();
        int n = 0;
        Put(to, ref n, "[");
        Put(to, ref n, level);
        Put(to, ref n, "] ");
        Put(to, ref n, e.Message);
        if (context != null)
        {
            Put(to, ref n, " (");
            Put(to, ref n, context);
            Put(to, ref n, ")");
        }
        return to[..n];
    }

    private static void Put(Span<char> to, ref int n, string piece)
    {
        piece.CopyTo(to[n..]);
        n += piece.Length;
    }

    private void WriteToFile(ReadOnlySpan<char> line)
    {
        if (_file == null) return;
        try
        {
            _file.WriteLine(line);
        }
        catch (Exception ex) when (ex is IOException or ObjectDisposedException)
        {
            bool shown = ToConsole;
            CloseFile();
            FallBackToConsole($"Could not write the log file: {ex.Message}");
            if (!shown) ToConsoleLine(ConsoleError(), line);
        }
    }

    private void FallBackToConsole(string reason)
    {
        ToConsoleLine(ConsoleError(), $"[{LogLevel.Error}] {reason}; logging to the console instead.");
        ToConsole = true;
    }

    private static void ToConsoleLine(TextWriter console, ReadOnlySpan<char> line)
    {
        try
        {
            console.WriteLine(line);
        }
        catch (IOException)
        {
            // No console either (a closed pipe): the in-memory tail still has the line.
        }
    }

    private void CloseFile()
    {
        var file = _file;
        _file = null;
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // Its last lines could not be flushed; they went to the console already.
        }
    }

    public bool Contains(LogLevel level, string message) => _entries.Exists(e => e.Level == level && e.Message == message);

    public void Clear() => _entries.Clear();

    public void Dispose() => CloseFile();
}
