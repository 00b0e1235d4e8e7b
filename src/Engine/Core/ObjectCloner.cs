using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Deep copy of an object tree for instantiation. Each component is made fresh (so field initialisers run), then
/// its authored fields are copied from the template: public fields, public settable auto-properties and fields
/// marked [Authored]. References into the copied tree are remapped to the copies, references outside it (other
/// objects, data assets) are kept, collections and [Serializable] records of the game are copied. Every other
/// field (private run-time state: routine handles, lists, timers, bodies), events, [NonSerialized] fields and
/// readonly values keep the fresh component's values, so a copy shares nothing that runs with its template.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Clone(GameObject template)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component From, Component To)>();
        var root = CloneTree(template.Transform, null, map, pairs);
        foreach (var (from, to) in pairs) CopyFields(from, to, map);
        return root.GameObject;
    }

    private static Transform CloneTree(Transform src, Transform? parent, Dictionary<object, object> map,
        List<(Component, Component)> pairs)
    {
        var go = src.GameObject;
        var copy = new GameObject(go.Name, adopt: false) { Tag = go.Tag, Layer = go.Layer };
        copy.SetActiveRaw(go.ActiveSelf);
        map[go] = copy;
        map[src] = copy.Transform;
        copy.Transform.LocalPosition = src.LocalPosition;
        copy.Transform.LocalRotation = src.LocalRotation;
        copy.Transform.LocalScale = src.LocalScale;
        foreach (var c in go.ComponentList)
        {
            if (c is Transform || c.IsDestroyed) continue;
            var clone = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            copy.AddComponentRaw(clone);
            map[c] = clone;
            pairs.Add((c, clone));
        }
        parent?.AttachChildRaw(copy.Transform);
        foreach (var child in src.Children) CloneTree(child, copy.Transform, map, pairs);
        return copy.Transform;
    }

    private static void CopyFields(object from, object to, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(from.GetType()))
            f.SetValue(to, CloneValue(f.GetValue(from), map));
        if (from is Behaviour bf && to is Behaviour bt) bt.SetEnabledRaw(bf.Enabled);
    }

    /// <summary>
    /// Fields the copy keeps from its own construction: events, [NonSerialized] ones (run-time state such as a
    /// physics body), and readonly values, which only an initialiser can set (a copy keeps its own serial number).
    /// </summary>
    private static bool KeepsFreshValue(FieldInfo f) =>
        f.IsDefined(typeof(NonSerializedAttribute), false) || typeof(Delegate).IsAssignableFrom(f.FieldType) ||
        (f.IsInitOnly && f.FieldType.IsValueType);

    /// <summary>What the content sets: public fields, public settable auto-properties, and fields marked [Authored].</summary>
    internal static bool IsAuthored(FieldInfo f) =>
        f.IsPublic || f.IsDefined(typeof(AuthoredAttribute), false) || IsPublicAutoPropertyField(f);

    private static bool IsPublicAutoPropertyField(FieldInfo f)
    {
        const string suffix = ">k__BackingField";
        if (!f.Name.StartsWith('<') || !f.Name.EndsWith(suffix, StringComparison.Ordinal)) return false;
        var name = f.Name[1..^suffix.Length];
        var property = f.DeclaringType!.GetProperty(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
        return property?.SetMethod is { IsPublic: true };
    }

    /// <summary>The fields of a component type that instantiation copies.</summary>
    internal static FieldInfo[] AuthoredFields(Type type) => FieldsOf(type);

    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var list = new List<FieldInfo>();
        for (var cur = t; cur != null && cur != typeof(Behaviour) && cur != typeof(Component) && cur != typeof(EngineObject) && cur != typeof(object); cur = cur.BaseType)
        {
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (IsAuthored(f) && !KeepsFreshValue(f)) list.Add(f);
            }
        }
        return list.ToArray();
    });

    private static object? CloneValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null: return null;
            case string: return value;
            case Delegate: return null;
            case EngineObject eo: return map.TryGetValue(eo, out var mapped) ? mapped : eo;
        }
        var type = value.GetType();
        if (type.IsValueType) return IsGameRecord(type) ? CopyRecordStruct(value, type, map) : value;
        if (map.TryGetValue(value, out var seen)) return seen;

        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            map[value] = copy;
            for (int i = 0; i < array.Length; i++) copy.SetValue(CloneValue(array.GetValue(i), map), i);
            return copy;
        }
        if (type.IsGenericType && value is IList list && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(type)!;
            map[value] = copy;
            foreach (var item in list) copy.Add(CloneValue(item, map));
            return copy;
        }
        if (type.IsGenericType && value is IDictionary dict && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var copy = (IDictionary)Activator.CreateInstance(type)!;
            map[value] = copy;
            foreach (DictionaryEntry e in dict) copy[CloneValue(e.Key, map)!] = CloneValue(e.Value, map);
            return copy;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>))
        {
            var copy = Activator.CreateInstance(type)!;
            map[value] = copy;
            var add = type.GetMethod("Add")!;
            foreach (var item in (IEnumerable)value) add.Invoke(copy, new[] { CloneValue(item, map) });
            return copy;
        }
        if (IsGameRecord(type))
        {
            var copy = Activator.CreateInstance(type, nonPublic: true)!;
            map[value] = copy;
            foreach (var f in RecordFields(type)) f.SetValue(copy, CloneValue(f.GetValue(value), map));
            return copy;
        }
        return value;
    }

    private static bool IsGameRecord(Type t) =>
        t.IsDefined(typeof(SerializableAttribute), false) && !(t.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false) &&
        (t.IsValueType || t.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null);

    /// <summary>A game struct is copied field by field too, so references it holds into the tree are remapped.</summary>
    private static object CopyRecordStruct(object value, Type type, Dictionary<object, object> map)
    {
        var fields = RecordFields(type);
        if (fields.Length == 0) return value;
        var copy = Activator.CreateInstance(type)!;
        foreach (var f in fields) f.SetValue(copy, CloneValue(f.GetValue(value), map));
        return copy;
    }

    private static FieldInfo[] RecordFields(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var list = new List<FieldInfo>();
        for (var cur = t; cur != null && cur != typeof(object); cur = cur.BaseType)
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!KeepsFreshValue(f)) list.Add(f);
        return list.ToArray();
    });
}
