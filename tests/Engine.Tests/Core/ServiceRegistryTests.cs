/*
 * Checks that values held in static slots belong to the runtime that was current when they were
 * set. The slots and the Ping event are shared by all tests in the class, but what they hold goes
 * with a runtime: a new one starts empty, and disposing one makes its contents read as null. Other
 * tests cover handler order, use with no runtime, and choosing the system language from
 * environment variables.
 */
namespace Engine.Tests.Core;

public class ServiceRegistryTests
{
    private sealed class Probe : Behaviour { }

    private static readonly Service<Probe> ProbeSlot = new();
    private static readonly Service<List<int>> StateSlot = new();
    private static readonly RuntimeEvent<Action> Ping = new();

    private static Runtime NewRuntime() => new(new RuntimeOptions { RethrowHookExceptions = true });

    [Fact]
    public void A_service_reads_as_gone_once_its_object_is_destroyed()
    {
        using var rt = NewRuntime();
        var probe = new GameObject("probe").AddComponent<Probe>();
        ProbeSlot.Value = probe;
        Assert.Same(probe, ProbeSlot.Value);

        GameObject.Destroy(probe.GameObject);
        // Destroy takes effect during the next frame, so the slot still returns the probe until
        // Step has run.
        Assert.Same(probe, ProbeSlot.Value);
        rt.Step(0.1f);
        Assert.Null(ProbeSlot.Value);
    }

    [Fact]
    public void Services_state_and_event_handlers_read_as_gone_once_their_runtime_is_disposed()
    {
        // Disposed by hand instead of with using, since the reads that follow need to happen with
        // no runtime alive.
        var rt = NewRuntime();
        ProbeSlot.Value = new GameObject("probe").AddComponent<Probe>();
        StateSlot.GetOrCreate(() => [1]);
        int pings = 0;
        Ping.Add(() => pings++);
        rt.Dispose();

        Assert.Null(ProbeSlot.Value);
        Assert.Null(StateSlot.Value);
        Assert.Null(Ping.Handlers);
        using var next = NewRuntime();
        Assert.Null(ProbeSlot.Value);
        Assert.Null(Ping.Handlers);
        Assert.Equal(0, pings);
    }

    [Fact]
    public void Two_runtimes_share_no_service_state_handler_random_generator_or_app_fact()
    {
        using var first = NewRuntime();
        var firstState = StateSlot.GetOrCreate(() => [1]);
        int firstPings = 0;
        Ping.Add(() => firstPings++);
        App.SystemLanguage = "de";
        App.IsEditor = true;
        Rand.Seed(5);
        float firstDraw = Rand.Value;

        // Creating a second runtime makes it the current one, so the static calls below address it
        // while the first is still alive.
        using var second = NewRuntime();
        Assert.Null(StateSlot.Value);
        Assert.NotSame(firstState, StateSlot.GetOrCreate(() => [2]));
        Ping.Handlers?.Invoke();
        Assert.Equal(0, firstPings);
        Assert.NotEqual("de", App.SystemLanguage);
        Assert.False(App.IsEditor);
        Rand.Seed(5);
        // Equal seeds give equal draws in both runtimes, while the next line shows that the
        // generators are separate objects.
        Assert.Equal(firstDraw, Rand.Value);
        Assert.NotSame(first.Random, second.Random);
    }

    [Fact]
    public void Event_handlers_run_in_subscription_order_and_can_be_removed()
    {
        using var rt = NewRuntime();
        var order = new List<string>();
        // Kept in variables because Remove must be given the same delegate that was added.
        Action a = () => order.Add("a"), b = () => order.Add("b");
        Ping.Add(a);
        Ping.Add(b);
        Ping.Handlers?.Invoke();
        Ping.Remove(a);
        Ping.Handlers?.Invoke();
        Assert.Equal(["a", "b", "b"], order);
    }

    [Fact]
    public void Subscribing_with_no_runtime_says_so_and_removing_then_is_a_no_op()
    {
        // Leaves no current runtime, which is the state under test.
        NewRuntime().Dispose();
        var e = Assert.Throws<InvalidOperationException>(() => Ping.Add(() => { }));
        Assert.Contains("No runtime", e.Message);
        Ping.Remove(() => { });
        Assert.Null(ProbeSlot.Value);
    }

    /// <summary>
    /// For example, LANGUAGE "pt_BR:en" wins over LANG "de_DE"; its first list entry is cut at the
    /// underscore, giving pt. A value of only spaces counts as empty, and with nothing set the
    /// answer is en.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", null, null, null, "de")]
    [InlineData(null, null, "", "de_DE.UTF-8", "de")]
    [InlineData(null, null, "  ", "fr_FR", "fr")]
    [InlineData(null, null, "pt_BR:en", "de_DE", "pt")]
    [InlineData(null, "ru_RU.UTF-8", "es", "de_DE", "ru")]
    [InlineData("", "", "", "tr_TR", "tr")]
    [InlineData(null, null, null, null, "en")]
    [InlineData("", null, "", "", "en")]
    public void The_system_language_is_the_first_non_empty_of_lc_all_lc_messages_language_and_lang(
        string? lcAll, string? lcMessages, string? language, string? lang, string expected)
    {
        var env = new Dictionary<string, string?>
        {
            ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANGUAGE"] = language, ["LANG"] = lang,
        };
        // Reads from the dictionary, so the machine's own settings play no part. The indexer
        // throws on a name that is not one of the four.
        Assert.Equal(expected, App.LanguageFromEnvironment(name => env[name]));
    }
}
