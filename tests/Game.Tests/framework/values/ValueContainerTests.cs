/*
 * Checks the shared value containers: setting a value raises the typed event and then the one
 * without data, and holders of the same container see each other's changes without a frame
 * passing. The float multiplier behaves differently, as it takes a container's value once and does
 * not track it.
 */
namespace Game.Tests.framework.values;

public class ValueContainerTests
{
    private sealed class Holder : Behaviour
    {
        public IntContainer Shared = null!;
        public int Seen;
        protected override void OnEnabled() => Shared.OnValueChanged += v => Seen = v;
    }

    [Fact]
    public void Setting_the_held_value_still_raises_both_events_in_order()
    {
        var container = new IntContainer { value = 3 };
        var calls = new List<string>();
        container.OnValueChanged += v => calls.Add($"changed {v}");
        container.OnValueChangedNoData += () => calls.Add("no data");
        // Setting the value already held still counts as a set; listeners cannot assume that the
        // value differs.
        container.SetValue(3);
        Assert.Equal(new[] { "changed 3", "no data" }, calls);
        Assert.Equal(3, container.GetValue);
    }

    [Fact]
    public void Holders_of_one_container_see_each_other_s_changes_at_once()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var shared = new IntContainer();
        Holder Make(string name)
        {
            var go = new GameObject(name);
            // Creation is deferred so that Shared is assigned before OnEnabled subscribes to it;
            // otherwise the hook would meet a null container.
            using (rt.DeferCreation())
            {
                var h = go.AddComponent<Holder>();
                h.Shared = shared;
                return h;
            }
        }
        var a = Make("a");
        var b = Make("b");
        a.Shared.SetValue(7);
        Assert.Equal(7, b.Seen);
        Assert.Equal(7, b.Shared.GetValue);
    }

    [Fact]
    public void The_multiplier_copies_a_container_once()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var multiplier = new GameObject("m").AddComponent<FloatValueMultiplier>();
        // Before a multiplier is set, values pass through unchanged.
        Assert.Equal(3f, multiplier.ProcessValue(3f));
        var factor = new FloatContainer { value = 2f };
        multiplier.SetMultiplier(factor);
        // The factor 2 was copied by SetMultiplier, so this change is not seen and 3 * 2 = 6 still
        // holds.
        factor.SetValue(10f);
        Assert.Equal(6f, multiplier.ProcessValue(3f));
    }
}
