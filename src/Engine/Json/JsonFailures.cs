/*
 * Wraps serializer calls so that the expected kinds of failure become a log entry and a plain
 * result. Write gives back an empty text, and TryRead gives false with the default value. Both
 * catch through the filter in IsJsonFailure, so an exception of another kind still reaches the
 * caller.
 */
using System.Text.Json;

namespace Engine;

/// <summary>Runs System.Text.Json and turns its exceptions into logged errors.</summary>
internal static class JsonFailures
{
    public static string Write(object value, Type type, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Serialize(value, type, options);
        }
        catch (Exception e) when (IsJsonFailure(e))
        {
            Log.Error($"JSON write failed for {type.Name}: {e.Message}");
            return "";
        }
    }

    public static bool TryRead<T>(string? json, JsonSerializerOptions options, out T? value,
        bool allowNull = false)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(json))
        {
            Log.Error($"JSON read failed for {typeof(T).Name}: the text is empty.");
            return false;
        }
        try
        {
            value = JsonSerializer.Deserialize<T>(json, options);
        }
        catch (Exception e) when (IsJsonFailure(e))
        {
            Log.Error($"JSON read failed for {typeof(T).Name}: {e.Message}");
            return false;
        }
        // The JSON text null gets here without an exception and counts as a failure unless the
        // caller allows it. A non-nullable value type never takes this branch.
        if (value is null && !allowNull)
        {
            Log.Error($"JSON read failed for {typeof(T).Name}: the text is null.");
            return false;
        }
        return true;
    }

    private static bool IsJsonFailure(Exception e) =>
        e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException or FormatException
            or OverflowException;
}
