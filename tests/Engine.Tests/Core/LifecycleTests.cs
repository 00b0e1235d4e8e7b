/*
 * Pins down the order and number of lifecycle hooks by having Recorder write each call to a shared
 * log. A test creates its runtime through NewRuntime, which clears that log, performs some steps
 * and compares what Take returns with the exact expected sequence. Counter does the same with
 * numbers where a log would itself allocate. The cases cover activation, deferred creation,
 * spawning during an update, failing hooks and quitting.
 */
namespace Engine.Tests.Core;

public class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Shared by all recorders, because the tests check the order across several objects and
        /// not just within one.
        /// </summary>
        public static readonly List<string> Log = new();
        public string Label = "";
        public Action? OnUpdateDo;
        private string L => Label.Length > 0 ? Label : Name;
        protected override void OnCreated() => Log.Add($"{L}.created");
        protected override void OnEnabled() => Log.Add($"{L}.enabled");
        protected override void OnStart() => Log.Add($"{L}.start");
        protected override void OnUpdate()
        {
            Log.Add($"{L}.update");
            // Runs after the log entry, so whatever the action causes appears behind this object's
            // own update.
            OnUpdateDo?.Invoke();
        }
        protected override void OnLateUpdate() => Log.Add($"{L}.late");
        protected override void OnDisabled() => Log.Add($"{L}.disabled");
        protected override void OnDestroyed() => Log.Add($"{L}.destroyed");
    }

    private sealed class Thrower : Behaviour
    {
        public int Updates;
        protected override void OnUpdate()
        {
            // Counted before the throw, so the number shows that the hook was called again in the
            // next frame.
            Updates++;
            throw new InvalidOperationException("boom");
        }
    }

    private static Runtime NewRuntime()
    {
        Recorder.Log.Clear();
        return new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
    }

    /// <summary>
    /// Drains the log: it is copied first and then cleared, so each assertion covers only what
    /// happened since the previous call. Some tests call it just to drop set-up entries.
    /// </summary>
    private static string[] Take()
    {
        var all = Recorder.Log.ToArray();
        Recorder.Log.Clear();
        return all;
    }

    /// <summary>
    /// Start comes once, ahead of the first update. The step taken while inactive logs nothing, and
    /// reactivation brings back enabled without created or start.
    /// </summary>
    [Fact]
    public void A_behaviour_runs_every_hook_in_order()
    {
        using var rt = NewRuntime();
        var go = new GameObject("a");
        go.AddComponent<Recorder>();
        Assert.Equal(new[] { "a.created", "a.enabled" }, Take());

        rt.Step(0.1f);
        Assert.Equal(new[] { "a.start", "a.update", "a.late" }, Take());
        rt.Step(0.1f);
        Assert.Equal(new[] { "a.update", "a.late" }, Take());

        go.SetActive(false);
        rt.Step(0.1f);
        go.SetActive(true);
        Assert.Equal(new[] { "a.disabled", "a.enabled" }, Take());

        GameObject.Destroy(go);
        Assert.True(go.Exists());
        // Destruction is still pending here, so the object gets its normal update and late update
        // before disabled and destroyed.
        rt.Step(0.1f);
        Assert.Equal(new[] { "a.update", "a.late", "a.disabled", "a.destroyed" }, Take());
        Assert.False(go.Exists());
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_children_and_reactivating_does_not_create_or_start_again()
    {
        using var rt = NewRuntime();
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<Recorder>();
        rt.Step(0.1f);
        Take();

        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        // The child's own flag is untouched by the parent. That is why switching the parent back
        // on is enough to revive it.
        Assert.True(child.ActiveSelf);
        rt.Step(0.1f);
        Assert.Equal(new[] { "c.disabled" }, Take());

        parent.SetActive(true);
        rt.Step(0.1f);
        Assert.Equal(new[] { "c.enabled", "c.update", "c.late" }, Take());
    }

    private sealed class Counter : Behaviour
    {
        public int Enables, Disables;
        /// <summary>Switched along with this one from inside its hooks, so one walk runs inside another.</summary>
        public GameObject? AlsoSwitch;

        /// <summary>
        /// The nested switch happens while the outer walk over the tree is still under way, so the
        /// walk must tolerate a second one starting inside it.
        /// </summary>
        protected override void OnEnabled()
        {
            Enables++;
            AlsoSwitch?.SetActive(true);
        }

        protected override void OnDisabled()
        {
            Disables++;
            AlsoSwitch?.SetActive(false);
        }
    }

    /// <summary>
    /// Builds 21 counters under root, two of them on each grandchild, and a separate tree with 2
    /// more that is switched only through the hooks of the first grandchild.
    /// </summary>
    [Fact]
    public void Switching_a_tree_off_and_on_reaches_every_object_when_hooks_switch_others_and_allocates_nothing_once_warm()
    {
        using var rt = NewRuntime();
        var root = new GameObject("root");
        var counters = new List<Counter>();
        for (int i = 0; i < 3; i++)
        {
            var child = new GameObject($"c{i}");
            child.Transform.SetParent(root.Transform);
            counters.Add(child.AddComponent<Counter>());
            for (int j = 0; j < 3; j++)
            {
                var grandchild = new GameObject($"c{i}{j}");
                grandchild.Transform.SetParent(child.Transform);
                counters.Add(grandchild.AddComponent<Counter>());
                counters.Add(grandchild.AddComponent<Counter>());
            }
        }
        var other = new GameObject("other");
        var otherTree = new GameObject("other child");
        otherTree.Transform.SetParent(other.Transform);
        var otherCounters = new[] { other.AddComponent<Counter>(), otherTree.AddComponent<Counter>() };
        counters[1].AlsoSwitch = other;
        rt.Step(0.1f);
        // Warm-up rounds, so that storage grown on first use is not counted in the measurement
        // below.
        for (int i = 0; i < 3; i++) Toggle();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++) Toggle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // One enable at creation, 3 warm-up rounds and 30 measured ones make 34 enables; disables
        // lack the one from creation, hence 33. A skipped or doubly visited object would break the
        // pair.
        Assert.All(counters.Concat(otherCounters), c => Assert.Equal((34, 33), (c.Enables, c.Disables)));

        void Toggle()
        {
            root.SetActive(false);
            root.SetActive(true);
        }
    }

    /// <summary>
    /// Adding a component to an inactive object runs no hook at all, not even created. The first
    /// activation then delivers created and enabled together, without waiting for a step.
    /// </summary>
    [Fact]
    public void Components_of_an_inactive_object_are_created_when_it_first_becomes_active()
    {
        using var rt = NewRuntime();
        var go = new GameObject("a");
        go.SetActive(false);
        go.AddComponent<Recorder>();
        rt.Step(0.1f);
        Assert.Empty(Take());

        go.SetActive(true);
        Assert.Equal(new[] { "a.created", "a.enabled" }, Take());
    }

    [Fact]
    public void A_disabled_behaviour_is_created_but_neither_enabled_started_nor_updated()
    {
        using var rt = NewRuntime();
        var go = new GameObject("a");
        Recorder r;
        // Without the deferral, AddComponent would run created and enabled at once, before Enabled
        // could be set to false.
        using (rt.DeferCreation())
        {
            r = go.AddComponent<Recorder>();
            r.Enabled = false;
        }
        rt.StepFrames(2);
        Assert.Equal(new[] { "a.created" }, Take());

        r.Enabled = true;
        rt.Step(0.1f);
        Assert.Equal(new[] { "a.enabled", "a.start", "a.update", "a.late" }, Take());
    }

    /// <summary>
    /// Created and enabled run inside the Instantiate call, before it returns. The copy sits out
    /// the rest of that frame and starts in the next one, ahead of all updates, including the
    /// spawner's.
    /// </summary>
    [Fact]
    public void Instantiating_during_an_update_creates_at_once_and_starts_before_the_copys_first_update()
    {
        using var rt = NewRuntime();
        rt.Assets.RegisterPrefab("copy", () =>
        {
            var go = new GameObject("copy");
            go.AddComponent<Recorder>();
            return go;
        });
        var template = Engine.Assets.Load<GameObject>("copy")!;
        var spawner = new GameObject("s").AddComponent<Recorder>();
        spawner.OnUpdateDo = () =>
        {
            rt.Instantiate(template);
            Recorder.Log.Add("s.after-instantiate");
            // Clears itself so that the second frame does not spawn another copy.
            spawner.OnUpdateDo = null;
        };
        Take();
        rt.Step(0.1f);
        Assert.Equal(new[] { "s.start", "s.update", "copy.created", "copy.enabled", "s.after-instantiate", "s.late" }, Take());
        rt.Step(0.1f);
        Assert.Equal(new[] { "copy.start", "s.update", "copy.update", "s.late", "copy.late" }, Take());
    }

    /// <summary>
    /// Objects update in creation order, so the flag decides whether the target is toggled before
    /// or after its own update in the frame. Being taken out and put back must neither skip that
    /// update nor repeat it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_behaviour_disabled_and_enabled_again_by_another_updates_once_a_frame(bool togglerFirst)
    {
        using var rt = NewRuntime();
        Recorder? target = null;
        var toggler = new GameObject("t").AddComponent<Recorder>();
        if (!togglerFirst) target = new GameObject("b").AddComponent<Recorder>();
        toggler.OnUpdateDo = () =>
        {
            target!.Enabled = false;
            target.Enabled = true;
        };
        // Creates the target second when the toggler goes first. The action captures the variable,
        // not its value, so it sees this object by the time it runs.
        target ??= new GameObject("b").AddComponent<Recorder>();
        rt.Step(0.1f);
        Take();

        rt.StepFrames(2);
        var log = Take();
        Assert.Equal(2, log.Count(e => e == "b.update"));
        Assert.Equal(2, log.Count(e => e == "b.late"));
    }

    /// <summary>
    /// Enabled follows created for each object in turn, but start waits until both objects have
    /// been through these two, so OnStart can rely on other objects from the same batch.
    /// </summary>
    [Fact]
    public void Start_runs_after_every_created_hook_of_the_same_frame()
    {
        using var rt = NewRuntime();
        using (rt.DeferCreation())
        {
            new GameObject("a").AddComponent<Recorder>();
            new GameObject("b").AddComponent<Recorder>();
        }
        rt.Step(0.1f);
        Assert.Equal(new[] { "a.created", "a.enabled", "b.created", "b.enabled", "a.start", "b.start", "a.update", "b.update", "a.late", "b.late" }, Take());
    }

    /// <summary>
    /// Uses the default options, since NewRuntime asks for hook exceptions to be rethrown. Two
    /// frames give two updates and two error entries, so a failing behaviour is not switched off.
    /// </summary>
    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        using var rt = new Runtime();
        var t = new GameObject("t").AddComponent<Thrower>();
        rt.StepFrames(2);
        Assert.Equal(2, t.Updates);
        Assert.Equal(2, rt.Logger.Entries.Count(e => e.Level == LogLevel.Error && e.Message.Contains("boom")));
    }

    /// <summary>
    /// Being kept across scene loads does not exempt an object from quitting: it gets the same two
    /// hooks, after those of the ordinary scene object.
    /// </summary>
    [Fact]
    public void Quitting_tells_behaviours_then_unloads_every_scene()
    {
        using var rt = NewRuntime();
        new GameObject("a").AddComponent<Recorder>();
        var kept = new GameObject("k");
        kept.AddComponent<Recorder>();
        rt.Scenes.KeepAcrossLoads(kept);
        Take();
        rt.RaiseQuit();
        Assert.Equal(new[] { "a.disabled", "a.destroyed", "k.disabled", "k.destroyed" }, Take());
    }
}
