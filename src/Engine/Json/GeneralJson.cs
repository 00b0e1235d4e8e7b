namespace Engine;

/// <summary>
/// The general JSON writer and reader: records (public fields and properties in declared order), top-level arrays
/// and lists of texts and numbers, maps from text, and null. Compact, invariant numbers, vectors as {"x","y","z"}.
/// Reads the plain-record writer's output. Failures are logged and reported, never thrown.
/// </summary>
public static class GeneralJson
{
    /// <summary>The value's JSON text ("null" for null; "" and a logged error when it cannot be written).</summary>
    public static string ToJson(object? value) =>
        value is null ? "null" : JsonFailures.Write(value, value.GetType(), JsonSetup.General);

    /// <summary>The value read from the text, or the type's default (and a logged error) when it does not read.</summary>
    public static T? FromJson<T>(string? json) => TryFromJson<T>(json, out var v) ? v : default;

    /// <summary>False (and a logged error) when the text does not read as a T. A JSON null reads as null.</summary>
    public static bool TryFromJson<T>(string? json, out T? value) =>
        JsonFailures.TryRead(json, JsonSetup.General, out value, allowNull: true);
}
