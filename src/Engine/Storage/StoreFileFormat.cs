using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>The store file's JSON: three maps by value kind. Non-finite floats are written as text.</summary>
internal static class StoreFileFormat
{
    private static readonly (string Name, StoredKind Kind)[] Sections =
        { ("ints", StoredKind.Int), ("floats", StoredKind.Float), ("strings", StoredKind.String) };

    public static void Write(Stream stream, Dictionary<string, StoredValue> values)
    {
        using var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        w.WriteStartObject();
        foreach (var (name, kind) in Sections)
        {
            w.WriteStartObject(name);
            foreach (var (key, v) in values)
                if (v.Kind == kind) WriteValue(w, key, v);
            w.WriteEndObject();
        }
        w.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter w, string key, StoredValue v)
    {
        switch (v.Kind)
        {
            case StoredKind.Int: w.WriteNumber(key, v.Int); break;
            case StoredKind.Float when float.IsFinite(v.Float): w.WriteNumber(key, v.Float); break;
            case StoredKind.Float: w.WriteString(key, v.Float.ToString(CultureInfo.InvariantCulture)); break;
            default: w.WriteString(key, v.Text); break;
        }
    }

    /// <summary>Fills values from the file's bytes; throws JsonException or FormatException when malformed.</summary>
    public static void Read(byte[] bytes, Dictionary<string, StoredValue> values)
    {
        using var doc = JsonDocument.Parse(bytes);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the top level is not an object");
        foreach (var (name, kind) in Sections)
        {
            if (!doc.RootElement.TryGetProperty(name, out var section)) continue;
            if (section.ValueKind != JsonValueKind.Object) throw new JsonException($"\"{name}\" is not an object");
            foreach (var entry in section.EnumerateObject()) values[entry.Name] = ReadValue(entry.Value, kind, entry.Name);
        }
    }

    private static StoredValue ReadValue(JsonElement e, StoredKind kind, string key) => kind switch
    {
        StoredKind.Int when e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int i) => new(kind, i, 0f, null),
        StoredKind.Float when e.ValueKind == JsonValueKind.Number => new(kind, 0, e.GetSingle(), null),
        StoredKind.Float when e.ValueKind == JsonValueKind.String =>
            new(kind, 0, float.Parse(e.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture), null),
        StoredKind.String when e.ValueKind == JsonValueKind.String => new(kind, 0, 0f, e.GetString()),
        _ => throw new JsonException($"\"{key}\" is not a valid {kind} value"),
    };

    public static bool IsReadable(byte[] bytes)
    {
        try
        {
            Read(bytes, new Dictionary<string, StoredValue>());
            return true;
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            return false;
        }
    }
}
