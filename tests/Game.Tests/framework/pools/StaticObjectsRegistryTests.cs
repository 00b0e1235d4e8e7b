/*
 * Checks that the static registry keeps live objects once each, in the order they were registered,
 * and raises its update event only when the list changes.
 */
namespace Game.Tests.framework.pools;

public class StaticObjectsRegistryTests
{
    private sealed class Entry : Behaviour;

    [Fact]
    public void Entries_register_once_in_order_and_unregister_silently()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        int events = 0;
        StaticObjectsRegistry<Entry>.OnRegistryUpdatedEvent += () => events++;
        var a = new GameObject("a").AddComponent<Entry>();
        var b = new GameObject("b").AddComponent<Entry>();
        var gone = new GameObject("gone").AddComponent<Entry>();
        GameObject.DestroyImmediate(gone.GameObject);

        // Five calls give two entries and two events: the repeat, the destroyed object and null
        // are all ignored.
        StaticObjectsRegistry<Entry>.Register(a);
        StaticObjectsRegistry<Entry>.Register(a);
        StaticObjectsRegistry<Entry>.Register(gone);
        StaticObjectsRegistry<Entry>.Register(null);
        StaticObjectsRegistry<Entry>.Register(b);
        Assert.Equal(new[] { a, b }, StaticObjectsRegistry<Entry>.GetObjectsList);
        Assert.Equal(2, events);

        // The two calls together raise one event, since the destroyed entry was never in the list.
        StaticObjectsRegistry<Entry>.UnRegister(gone);
        StaticObjectsRegistry<Entry>.UnRegister(a);
        Assert.Equal(new[] { b }, StaticObjectsRegistry<Entry>.GetObjectsList);
        Assert.Equal(3, events);
        // The registry is static and outlives the runtime, so the last entry is taken out by hand.
        StaticObjectsRegistry<Entry>.UnRegister(b);
    }
}
