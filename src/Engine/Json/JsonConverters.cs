/*
 * Teaches System.Text.Json to read and write five value types as flat objects of floats. The base
 * class handles the tokens and passes components through a float array; each subclass supplies the
 * member names and the packing between that array and its type. Position in the names array is the
 * only link between a JSON member and a component, so Names, Make and Split must agree on order.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>Vectors, rotations and colours as small objects: {"x","y","z"}, {"x","y","z","w"}, {"r","g","b","a"}.</summary>
internal abstract class ComponentsConverter<T> : JsonConverter<T> where T : struct
{
    /// <summary>
    /// Read and Write size the component array from this, so its length must cover the indexes Make
    /// and Split use.
    /// </summary>
    protected abstract string[] Names { get; }
    protected abstract T Make(float[] v);
    protected abstract void Split(T value, float[] v);

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException($"Expected an object for {typeof(T).Name}.");
        var names = Names;
        var v = new float[names.Length];
        // A colour without an "a" member reads as opaque, so {"r":1} gives (1, 0, 0, 1); other
        // components left out stay 0.
        if (typeof(T) == typeof(Color)) v[3] = 1f;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            string name = reader.GetString()!;
            reader.Read();
            // Names match exactly, case included. A repeated member overwrites the earlier value.
            // An unknown one is skipped whole, nested objects and arrays included, so the loop
            // resumes at the next member name.
            int i = Array.IndexOf(names, name);
            if (i >= 0) v[i] = ReadFloat(ref reader, options);
            else reader.Skip();
        }
        return Make(v);
    }

    /// <summary>
    /// A token that is not a number goes back to the serializer, whose options decide whether a
    /// text such as "NaN" is accepted.
    /// </summary>
    private static float ReadFloat(ref Utf8JsonReader reader, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number ? reader.GetSingle() : JsonSerializer.Deserialize<float>(ref reader, options);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        var names = Names;
        var v = new float[names.Length];
        Split(value, v);
        writer.WriteStartObject();
        for (int i = 0; i < names.Length; i++)
        {
            writer.WritePropertyName(names[i]);
            // WriteNumberValue throws on NaN and infinities, so those go through the serializer,
            // which applies the options' number handling.
            if (float.IsFinite(v[i])) writer.WriteNumberValue(v[i]);
            else JsonSerializer.Serialize(writer, v[i], options);
        }
        writer.WriteEndObject();
    }
}

internal sealed class Vector2Converter : ComponentsConverter<Vector2>
{
    private static readonly string[] N = { "x", "y" };
    protected override string[] Names => N;
    protected override Vector2 Make(float[] v) => new(v[0], v[1]);
    protected override void Split(Vector2 value, float[] v) => (v[0], v[1]) = (value.X, value.Y);
}

internal sealed class Vector3Converter : ComponentsConverter<Vector3>
{
    private static readonly string[] N = { "x", "y", "z" };
    protected override string[] Names => N;
    protected override Vector3 Make(float[] v) => new(v[0], v[1], v[2]);
    protected override void Split(Vector3 value, float[] v) => (v[0], v[1], v[2]) = (value.X, value.Y, value.Z);
}

internal sealed class Vector4Converter : ComponentsConverter<Vector4>
{
    private static readonly string[] N = { "x", "y", "z", "w" };
    protected override string[] Names => N;
    protected override Vector4 Make(float[] v) => new(v[0], v[1], v[2], v[3]);
    protected override void Split(Vector4 value, float[] v) => (v[0], v[1], v[2], v[3]) = (value.X, value.Y, value.Z, value.W);
}

internal sealed class QuaternionConverter : ComponentsConverter<Quaternion>
{
    private static readonly string[] N = { "x", "y", "z", "w" };
    protected override string[] Names => N;
    protected override Quaternion Make(float[] v) => new(v[0], v[1], v[2], v[3]);
    protected override void Split(Quaternion value, float[] v) => (v[0], v[1], v[2], v[3]) = (value.X, value.Y, value.Z, value.W);
}

internal sealed class ColorConverter : ComponentsConverter<Color>
{
    private static readonly string[] N = { "r", "g", "b", "a" };
    protected override string[] Names => N;
    protected override Color Make(float[] v) => new(v[0], v[1], v[2], v[3]);
    protected override void Split(Color value, float[] v) => (v[0], v[1], v[2], v[3]) = (value.R, value.G, value.B, value.A);
}
