using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>
/// The plain-record JSON writer and reader: objects only, compact, public fields in declared order (base class
/// first), vectors as {"x","y","z"}, invariant numbers. Null texts are written as "" and null lists as [].
/// Reads any standard JSON object, including the general writer's output; unknown members are ignored and missing
/// ones keep the record's defaults. Failures are logged and reported, never thrown.
/// </summary>
public static class RecordJson
{
    /// <summary>The record's JSON text; "" (and a logged error) for null or for a value that is not an object.</summary>
    public static string ToJson(object? record) => Write(record, JsonSetup.Record);

    /// <summary>The same, indented: a file's text, one member a line.</summary>
    public static string ToIndentedJson(object? record) => Write(record, JsonSetup.RecordIndented);

    private static string Write(object? record, JsonSerializerOptions options)
    {
        if (record is null)
        {
            Log.Error("JSON write failed: the record is null.");
            return "";
        }
        var type = record.GetType();
        if (JsonSetup.Record.GetTypeInfo(type).Kind != JsonTypeInfoKind.Object)
        {
            Log.Error($"JSON write failed: {type.Name} is not a record; the plain-record writer writes objects only.");
            return "";
        }
        return JsonFailures.Write(record, type, options);
    }

    /// <summary>The record read from the text, or null (and a logged error) when it does not read as one.</summary>
    public static T? FromJson<T>(string? json) where T : class => TryFromJson<T>(json, out var r) ? r : null;

    public static bool TryFromJson<T>(string? json, [NotNullWhen(true)] out T? record) where T : class
    {
        record = null;
        if (JsonSetup.Record.GetTypeInfo(typeof(T)).Kind != JsonTypeInfoKind.Object)
        {
            Log.Error($"JSON read failed: {typeof(T).Name} is not a record; the plain-record reader reads objects only.");
            return false;
        }
        if (!JsonFailures.TryRead<T>(json, JsonSetup.Record, out var read)) return false;
        record = read!;
        return true;
    }
}
