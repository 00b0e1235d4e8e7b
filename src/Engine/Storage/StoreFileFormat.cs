using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>The store file's JSON: three maps by value kind. Non-finite floats are written as text.</summary>
internal static class StoreFileFormat
{
    private static readonly (string Name, StoredKind Kind)[] Sections =
        { ("ints", StoredKind.Int), ("floats", StoredKind.Float), ("strings", StoredKind.String) };

    // Hand-edited files often keep a trailing comma or an editor's byte-order mark; neither loses a value.
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true };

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

    /// <summary>
    /// Fills values key by key from the file's bytes and returns what was set aside, one line per value or section
    /// that did not read. Throws JsonException only when the file is not a JSON object at all.
    /// </summary>
    public static List<string> Read(byte[] bytes, Dictionary<string, StoredValue> values)
    {
        var setAside = new List<string>();
        using var doc = JsonDocument.Parse(WithoutByteOrderMark(bytes), Lenient);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the top level is not an object");
        foreach (var (name, kind) in Sections)
        {
            if (!doc.RootElement.TryGetProperty(name, out var section)) continue;
            if (section.ValueKind != JsonValueKind.Object)
            {
                setAside.Add($"\"{name}\" is not an object");
                continue;
            }
            foreach (var entry in section.EnumerateObject())
            {
                if (values.ContainsKey(entry.Name)) setAside.Add($"\"{entry.Name}\" is stored twice; the {kind} one is dropped");
                else if (TryReadValue(entry.Value, kind, out var value)) values[entry.Name] = value;
                else setAside.Add($"\"{entry.Name}\" is not a valid {kind} value: {Shorten(entry.Value.GetRawText())}");
            }
        }
        return setAside;
    }

    private static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? bytes.AsMemory(3) : bytes;

    private static bool TryReadValue(JsonElement e, StoredKind kind, out StoredValue value)
    {
        value = default;
        switch (kind)
        {
            case StoredKind.Int when e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int i):
                value = new(kind, i, 0f, null);
                return true;
            // Digits never stand for infinity: a number too large for a float is damage, not a value.
            case StoredKind.Float when e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out float f) && float.IsFinite(f):
                value = new(kind, 0, f, null);
                return true;
            case StoredKind.Float when e.ValueKind == JsonValueKind.String &&
                                       float.TryParse(e.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float t):
                value = new(kind, 0, t, null);
                return true;
            case StoredKind.String when e.ValueKind == JsonValueKind.String:
                value = new(kind, 0, 0f, e.GetString());
                return true;
            default:
                return false;
        }
    }

    private static string Shorten(string raw) => raw.Length <= 40 ? raw : raw[..40] + "...";

    /// <summary>True when every value of the file reads, as in a file this game wrote completely.</summary>
    public static bool IsReadable(byte[] bytes)
    {
        try
        {
            return Read(bytes, new Dictionary<string, StoredValue>()).Count == 0;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
