/*
 * Pins down when destruction takes effect: Destroy only schedules it, and the object stays usable
 * until the end of the frame, while DestroyImmediate acts at once. Probe writes its destruction to
 * a shared log, which NewRuntime clears, so tests must create their runtime through it before
 * adding probes.
 */
namespace Engine.Tests.Core;

public class DestroyTests
{
    private sealed class Probe : Behaviour
    {
        /// <summary>
        /// Static so that it can still be read once the probes are gone.
        /// </summary>
        public static readonly List<string> Log = new();
        public Action? OnUpdateDo;
        protected override void OnUpdate() => OnUpdateDo?.Invoke();
        protected override void OnDestroyed() => Log.Add(Name + ".destroyed");
    }

    private sealed class Other : Component { }

    private static Runtime NewRuntime()
    {
        Probe.Log.Clear();
        return new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_for_the_object_and_its_children()
    {
        using var rt = NewRuntime();
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        var childProbe = child.AddComponent<Probe>();
        bool existedAfterCall = false;
        // Destroying from inside an update leaves part of the frame to run, so the flag captured
        // here shows that root and its child's component both outlive the call.
        root.AddComponent<Probe>().OnUpdateDo = () =>
        {
            GameObject.Destroy(root);
            existedAfterCall = root.Exists() && childProbe.Exists();
        };

        rt.Step(0.1f);
        Assert.True(existedAfterCall);
        Assert.False(root.Exists());
        Assert.False(child.Exists());
        Assert.False(childProbe.Exists());
        Assert.Equal(new[] { "root.destroyed", "child.destroyed" }, Probe.Log);
        Assert.DoesNotContain(root.Transform, rt.Scenes.ActiveScene.Roots);
        Assert.Empty(rt.FindObjectsOfType<Probe>());
    }

    [Fact]
    public void Destroying_a_component_leaves_its_object_and_other_components()
    {
        using var rt = NewRuntime();
        var go = new GameObject("go");
        var probe = go.AddComponent<Probe>();
        var other = go.AddComponent<Other>();
        GameObject.Destroy(probe);
        // The repeated call before the frame ends must not destroy twice; the single log entry at
        // the end proves it.
        GameObject.Destroy(probe);
        Assert.Same(probe, go.GetComponent<Probe>());
        rt.Step(0.1f);
        Assert.False(probe.Exists());
        Assert.Null(go.GetComponent<Probe>());
        Assert.True(go.Exists());
        Assert.Same(other, go.GetComponent<Other>());
        Assert.Single(Probe.Log);
    }

    [Fact]
    public void Exists_is_the_one_liveness_test()
    {
        using var rt = NewRuntime();
        GameObject? none = null;
        Assert.False(none.Exists());
        var go = new GameObject("go");
        GameObject.DestroyImmediate(go);
        // The reference itself is still non-null after destruction, so a null check cannot stand
        // in for Exists, which also accepts null.
        Assert.False(go.Exists());
        Assert.NotNull(go);
        var live = new GameObject("live");
        // A transform cannot be destroyed on its own: the request is logged as an error and the
        // object lives on.
        GameObject.Destroy(live.Transform);
        rt.Step(0.1f);
        Assert.True(live.Exists());
        Assert.Contains(rt.Logger.Entries, e => e.Level == LogLevel.Error);
    }
}
