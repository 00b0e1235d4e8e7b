/*
 * Resolves strings in data-asset JSON to engine objects while the serializer reads. The factory
 * closes Reference over the member's type and passes it the store, which Read searches by path
 * first.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>Inside a data asset, a member of an asset type holds the other asset's path (or a data asset's ID).</summary>
internal sealed class AssetReferenceConverterFactory(AssetStore store) : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeof(EngineObject).IsAssignableFrom(typeToConvert);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Reference<>).MakeGenericType(typeToConvert), store)!;

    private sealed class Reference<T>(AssetStore store) : JsonConverter<T> where T : EngineObject
    {
        /// <summary>
        /// Lets JSON null reach Read, which treats it like an empty string: no reference.
        /// </summary>
        public override bool HandleNull => true;

        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null) return null;
            if (reader.TokenType != JsonTokenType.String)
                throw new JsonException($"expected the path or ID of a {typeof(T).Name}");
            string reference = reader.GetString()!;
            if (reference.Length == 0) return null;
            var found = store.Load(typeof(T), reference) as T;
            // An ID is tried only after the path lookup fails. The search covers DataAsset because
            // T is not constrained to it, so an asset of another type casts to null and throws
            // below.
            if (found is null && typeof(DataAsset).IsAssignableFrom(typeof(T))) found = store.FindById<DataAsset>(reference) as T;
            return found ?? throw new JsonException($"no {typeof(T).Name} at \"{reference}\"");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            // A reference that was read by ID is written back as a path.
            if (value is DataAsset d) writer.WriteStringValue(d.AssetPath);
            else writer.WriteStringValue(value.Name);
        }
    }
}
