/*
 * Exercises scene loading: replacing the active scene, objects kept across loads, and asynchronous
 * loads observed from routines. WithScenes resets the static Service fields and registers two
 * scenes, Start at index 0 with a Services object and Game at index 1 with a Ground object.
 * Service registers itself through KeepFirst when created, so the tests can tell the surviving
 * instance from later copies and count how many were destroyed. These statics outlive a runtime,
 * so a test that relies on their values must begin with WithScenes.
 */
using System.Collections;

namespace Engine.Tests.Core;

public class SceneTests
{
    private sealed class Service : Behaviour
    {
        public static Service? Instance;
        public static int Destroyed;
        /// <summary>
        /// Passed by ref because KeepFirst fills the field when no live instance holds it. A later
        /// copy leaves the field alone and is itself destroyed.
        /// </summary>
        protected override void OnCreated() => Runtime.Current.Scenes.KeepFirst(ref Instance, this);
        protected override void OnDestroyed() => Destroyed++;
    }

    private sealed class Loader : Behaviour
    {
        public readonly List<float> Progress = new();
        public IEnumerator Load(int index)
        {
            var op = Runtime.Current.Scenes.LoadSceneAsync(index);
            while (!op.IsDone)
            {
                Progress.Add(op.Progress);
                yield return null;
            }
            Progress.Add(op.Progress);
        }
    }

    private sealed class Marker : Component { }

    private sealed class Waiter : Behaviour
    {
        public bool Loaded;
        public IEnumerator Load(int index)
        {
            yield return Runtime.Current.Scenes.LoadSceneAsync(index);
            Loaded = true;
        }
    }

    private static Runtime WithScenes()
    {
        // Without this reset the destroyed count would carry over from an earlier test.
        Service.Instance = null;
        Service.Destroyed = 0;
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        rt.Scenes.SetBuildList(
            new SceneDefinition("Start", () =>
            {
                var go = new GameObject("Services");
                go.AddComponent<Marker>();
                go.AddComponent<Service>();
            }),
            new SceneDefinition("Game", () => new GameObject("Ground")));
        return rt;
    }

    [Fact]
    public void Loading_replaces_the_scene_and_kept_objects_survive_and_win_over_later_copies()
    {
        using var rt = WithScenes();
        rt.Scenes.LoadScene(0);
        var first = Service.Instance!;
        Assert.Equal((0, "Start", 2), (rt.Scenes.ActiveSceneIndex, rt.Scenes.ActiveScene.Name, rt.Scenes.SceneCount));

        rt.Scenes.LoadScene(1);
        Assert.Equal(1, rt.Scenes.ActiveSceneIndex);
        Assert.True(first.Exists());
        // The kept Services object is not among the roots of the new scene, so Ground stands
        // alone.
        Assert.Equal("Ground", Assert.Single(rt.Scenes.ActiveScene.Roots).Name);

        rt.Scenes.LoadScene(0);
        // Gives the duplicate's pending destruction a frame to complete. Only the Service
        // component goes; its object and the Marker on it remain.
        rt.Step(0.1f);
        Assert.Same(first, Service.Instance);
        Assert.Equal(1, Service.Destroyed);
        var duplicate = rt.Scenes.ActiveScene.Roots.Single(t => t.Name == "Services").GameObject;
        Assert.True(duplicate.Exists());
        Assert.NotNull(duplicate.GetComponent<Marker>());
        Assert.Null(duplicate.GetComponent<Service>());
    }

    [Fact]
    public void Loading_inside_a_frame_waits_for_its_end_and_async_loading_reports_progress()
    {
        using var rt = WithScenes();
        rt.Scenes.LoadScene(1);
        var loader = new GameObject("loader").AddComponent<Loader>();
        // The loader must outlive the scene it was created in, or its routine would end with that
        // scene and never see the load complete.
        rt.Scenes.KeepAcrossLoads(loader.GameObject);
        loader.StartRoutine(loader.Load(0));
        // The limit of 20 frames makes a load that never completes fail the next assertion instead
        // of hanging.
        for (int i = 0; i < 20 && rt.Scenes.ActiveSceneIndex != 0; i++) rt.Step(0.1f);
        Assert.Equal(0, rt.Scenes.ActiveSceneIndex);
        // One more frame lets the routine notice IsDone and record the final progress.
        rt.Step(0.1f);
        Assert.Equal(1f, loader.Progress[^1]);
        Assert.True(loader.Progress.Count > 2);
        // Comparing the list with its sorted self shows that progress never goes backwards.
        Assert.Equal(loader.Progress.OrderBy(p => p), loader.Progress);
        Assert.All(loader.Progress.SkipLast(1), p => Assert.InRange(p, 0f, 0.9f));
    }

    [Fact]
    public void A_routine_can_wait_for_the_async_load_itself()
    {
        using var rt = WithScenes();
        var waiter = new GameObject("w").AddComponent<Waiter>();
        rt.Scenes.KeepAcrossLoads(waiter.GameObject);
        waiter.StartRoutine(waiter.Load(1));
        rt.StepFrames(20);
        Assert.True(waiter.Loaded);
        Assert.Equal(1, rt.Scenes.ActiveSceneIndex);
    }

    [Fact]
    public void A_static_instance_from_a_disposed_runtime_reads_as_gone()
    {
        using (var old = WithScenes())
        {
            old.Scenes.LoadScene(0);
            Assert.True(Service.Instance.Exists());
        }
        Assert.False(Service.Instance.Exists());
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        // The static field still refers to the dead instance, and KeepFirst lets the new one take
        // its place.
        var fresh = new GameObject("s").AddComponent<Service>();
        Assert.Same(fresh, Service.Instance);
    }

    [Fact]
    public void Unloading_calls_destroyed_hooks_of_the_scene_only()
    {
        using var rt = WithScenes();
        rt.Scenes.LoadScene(0);
        // Loses to the Service made by the Start scene, which accounts for the single destruction.
        // Unloading Start adds none, because the winner is kept.
        var ground = new GameObject("extra").AddComponent<Service>();
        rt.Step(0.1f);
        Assert.False(ground.Exists());
        rt.Scenes.LoadScene(1);
        Assert.Equal(1, Service.Destroyed);
        Assert.True(Service.Instance.Exists());
    }
}
