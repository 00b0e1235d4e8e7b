using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// Checks authored content and names every fault where a maintainer would look: data assets as
/// "asset path.member: what is wrong", scene objects as "object path.Component.field: what is wrong".
/// </summary>
public static class ContentLint
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Loads every data asset: each that does not load, each member that does not read (a dangling reference
    /// among them), each [Required] member left unset and each fault the asset finds in itself.</summary>
    public static List<string> DataAssets(AssetStore store)
    {
        var problems = new List<string>();
        foreach (var path in store.DataAssetPaths())
        {
            if (store.Load<DataAsset>(path) is { } asset) problems.AddRange(MissingRequired(asset).Concat(asset.ContentProblems()));
            else problems.Add($"{path}: does not load as a data asset");
        }
        problems.AddRange(store.DataMemberProblems);
        return problems.Distinct().Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>The [Required] members of one asset that are null, an empty text or an empty list.</summary>
    public static IEnumerable<string> MissingRequired(DataAsset asset)
    {
        var type = asset.GetType();
        var inherited = type.GetCustomAttributes<RequiredAttribute>(inherit: true).SelectMany(a => a.InheritedMembers);
        var marked = type.GetMembers(Instance).Where(m => m.IsDefined(typeof(RequiredAttribute), true)).Select(m => m.Name);
        foreach (var name in inherited.Concat(marked).Distinct())
        {
            if (IsUnset(ValueOf(asset, name))) yield return $"{asset.AssetPath}.{name}: missing";
        }
    }

    /// <summary>
    /// Every authored reference of the components under these roots (inactive ones too) that is unset or points at a
    /// destroyed object. A reference declared nullable (<c>T?</c>) is optional and may stay unset; one declared
    /// non-nullable must be set.
    /// </summary>
    public static List<string> Scene(IEnumerable<Transform> roots)
    {
        var problems = new List<string>();
        var nullability = new NullabilityInfoContext();
        foreach (var root in roots) CheckTree(root, root.Name, nullability, problems);
        return problems;
    }

    private static void CheckTree(Transform t, string path, NullabilityInfoContext nullability, List<string> problems)
    {
        foreach (var component in t.GameObject.ComponentList)
        {
            if (component is Transform || component.IsDestroyed) continue;
            foreach (var field in ObjectCloner.AuthoredFields(component.GetType()))
                CheckField(component, field, $"{path}.{component.GetType().Name}.{field.Name}", nullability, problems);
        }
        foreach (var child in t.Children) CheckTree(child, $"{path}/{child.Name}", nullability, problems);
    }

    private static void CheckField(Component owner, FieldInfo field, string where, NullabilityInfoContext nullability, List<string> problems)
    {
        var info = nullability.Create(field);
        var value = field.GetValue(owner);
        if (IsReference(field.FieldType))
        {
            if (value is EngineObject { IsDestroyed: true }) problems.Add($"{where}: points at a destroyed object");
            else if (value is null && info.ReadState == NullabilityState.NotNull) problems.Add($"{where}: unset");
            return;
        }
        if (value is not IList list || ElementType(field.FieldType) is not { } element || !IsReference(element)) return;
        bool elementsOptional = (info.ElementType ?? info.GenericTypeArguments.FirstOrDefault())?.ReadState == NullabilityState.Nullable;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is EngineObject { IsDestroyed: true }) problems.Add($"{where}[{i}]: points at a destroyed object");
            else if (list[i] is null && !elementsOptional) problems.Add($"{where}[{i}]: unset");
        }
    }

    private static bool IsReference(Type type) => typeof(EngineObject).IsAssignableFrom(type);

    private static Type? ElementType(Type type) =>
        type.IsArray ? type.GetElementType() : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

    private static object? ValueOf(object target, string member)
    {
        var type = target.GetType();
        if (type.GetProperty(member, Instance) is { } property) return property.GetValue(target);
        return type.GetField(member, Instance)?.GetValue(target);
    }

    private static bool IsUnset(object? value) => value switch
    {
        null => true,
        string s => s.Length == 0,
        ICollection c => c.Count == 0,
        EngineObject { IsDestroyed: true } => true,
        _ => false,
    };
}
