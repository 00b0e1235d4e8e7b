using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>The System.Text.Json options behind both JSON facilities.</summary>
internal static class JsonSetup
{
    /// <summary>Public fields only, in declared order (base class first); null texts and lists written as empty.</summary>
    public static readonly JsonSerializerOptions Record = Build(fieldsOnly: true);

    /// <summary>The record writer's shape, indented two spaces a level, for files people read and compare.</summary>
    public static readonly JsonSerializerOptions RecordIndented = Build(fieldsOnly: true, indented: true);

    /// <summary>Public fields and properties in declared order; nulls written as null.</summary>
    public static readonly JsonSerializerOptions General = Build(fieldsOnly: false);

    private static JsonSerializerOptions Build(bool fieldsOnly, bool indented = false)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(info => ShapeMembers(info, fieldsOnly));
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = indented,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = resolver,
        };
        AddVectorConverters(options);
        options.MakeReadOnly();
        return options;
    }

    internal static void AddVectorConverters(JsonSerializerOptions options)
    {
        options.Converters.Add(new Vector2Converter());
        options.Converters.Add(new Vector3Converter());
        options.Converters.Add(new Vector4Converter());
        options.Converters.Add(new QuaternionConverter());
        options.Converters.Add(new ColorConverter());
    }

    private static void ShapeMembers(JsonTypeInfo info, bool fieldsOnly)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var members = info.Properties
            .Where(p => !(fieldsOnly && p.AttributeProvider is PropertyInfo))
            .OrderBy(p => DeclarationRank(p.AttributeProvider as MemberInfo))
            .ToList();
        info.Properties.Clear();
        foreach (var p in members)
        {
            if (fieldsOnly) WriteNullsAsEmpty(p);
            info.Properties.Add(p);
        }
    }

    /// <summary>Base class members first, then each class's members in source order.</summary>
    private static (int Depth, int Token) DeclarationRank(MemberInfo? member)
    {
        if (member?.DeclaringType is not { } declaring) return (int.MaxValue, int.MaxValue);
        int depth = 0;
        for (var t = declaring.BaseType; t != null; t = t.BaseType) depth++;
        return (depth, SourceOrderToken(member, declaring));
    }

    /// <summary>Fields are numbered in source order; an auto-property takes the number of its hidden field.</summary>
    private static int SourceOrderToken(MemberInfo member, Type declaring)
    {
        if (member is not PropertyInfo) return member.MetadataToken;
        var backing = declaring.GetField($"<{member.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);
        return backing?.MetadataToken ?? int.MaxValue;
    }

    private static void WriteNullsAsEmpty(JsonPropertyInfo p)
    {
        if (p.Get is not { } get) return;
        var type = p.PropertyType;
        if (type == typeof(string))
            p.Get = o => get(o) ?? "";
        else if (type.IsArray)
            p.Get = o => get(o) ?? Array.CreateInstance(type.GetElementType()!, 0);
        else if (type.IsClass && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) != null)
            p.Get = o => get(o) ?? Activator.CreateInstance(type);
    }
}
