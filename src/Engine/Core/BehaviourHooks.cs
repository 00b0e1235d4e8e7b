/*
 * Finds by reflection which update hooks a behaviour type overrides and caches the answer per
 * type, for the Behaviour constructor to read.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which per-frame hooks a behaviour type overrides, so the frame loop skips the empty ones.</summary>
internal sealed class BehaviourHooks
{
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> Cache = new();

    public bool Update { get; private init; }
    public bool LateUpdate { get; private init; }

    public static BehaviourHooks For(Type type) => Cache.GetOrAdd(type, t => new BehaviourHooks
    {
        Update = Overrides(t, "OnUpdate"),
        LateUpdate = Overrides(t, "OnLateUpdate"),
    });

    private static bool Overrides(Type t, string name)
    {
        // Hooks are matched by string, so renaming one in Behaviour alone yields null here and
        // reads as not overridden.
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override inherited from an intermediate base class counts too, since that class is
        // then the declaring type.
        return m != null && m.DeclaringType != typeof(Behaviour);
    }
}
