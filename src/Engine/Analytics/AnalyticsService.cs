using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Our stand-in for a mobile analytics SDK. It never touches the network: every reported event is appended as
/// one JSON line to the events file (when one is set) and kept in memory. With a well-formed application key
/// (a UUID) events are marked "queued" for an uploader; without one the service runs local-only and marks them
/// "local". The key itself is never logged or written.
/// </summary>
public sealed class AnalyticsService
{
    public const string EventsFileName = "analytics-events.jsonl";
    private const int MaxKept = 1000;
    private readonly List<string> _lines = new();

    public bool IsActivated { get; private set; }
    public bool IsLocalOnly { get; private set; } = true;
    public bool ActivatedAsUpdate { get; private set; }

    /// <summary>The key the host read from its setting; the activation passes it to the configuration.</summary>
    public string? ConfiguredApiKey { get; set; }

    /// <summary>Where event lines are appended; null keeps them in memory only.</summary>
    public string? EventsFile { get; set; }

    /// <summary>The latest event lines, oldest first.</summary>
    public IReadOnlyList<string> Lines => _lines;

    public void Activate(AnalyticsConfig config)
    {
        IsActivated = true;
        ActivatedAsUpdate = config.HandleFirstActivationAsUpdate;
        IsLocalOnly = !Guid.TryParseExact(config.ApiKey?.Trim() ?? "", "D", out _);
        if (IsLocalOnly) Log.Warning("Analytics key missing or malformed: events are kept locally only.");
    }

    public void ReportEvent(string name, string jsonParameters)
    {
        if (!IsActivated) Log.Warning($"Analytics event {name} reported before activation.");
        string line = Line(name, jsonParameters);
        if (_lines.Count >= MaxKept) _lines.RemoveRange(0, MaxKept / 2);
        _lines.Add(line);
        Append(line);
    }

    private string Line(string name, string jsonParameters)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", DateTime.UtcNow.ToString("O"));
            w.WriteString("event", name);
            w.WritePropertyName("parameters");
            if (IsJson(jsonParameters)) w.WriteRawValue(jsonParameters);
            else w.WriteStringValue(jsonParameters);
            w.WriteString("delivery", IsLocalOnly ? "local" : "queued");
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static bool IsJson(string text)
    {
        try
        {
            using var _ = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Append(string line)
    {
        if (EventsFile == null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(EventsFile))!);
            File.AppendAllText(EventsFile, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not append to the analytics events file: {e.Message}");
        }
    }
}
