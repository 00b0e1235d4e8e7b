/*
 * Runs a footstep loop on simulated time and checks when a step sounds and which preset it uses.
 * Each test builds a Scene that wires a walker, a surface raycaster, the steps component and a
 * pool of audio sources inside its own runtime. Time moves only through StepSeconds, and the
 * result is read by counting playing sources whose clip belongs to a given preset. Surface tests
 * add a floor under the walker and ask for the chosen preset directly.
 */
namespace Game.Tests.Framework;

public class StepsSoundsTests
{
    private sealed class Walker : Behaviour, IMovable
    {
        public bool Moving = true;
        public bool Running;
        public bool IsMoving => Moving;
        public bool IsRunning => Running;
    }

    private sealed class WalkerSteps : StepsSoundsBase<Walker>;

    private sealed class Scene : IDisposable
    {
        public readonly Runtime Rt = new(new RuntimeOptions { RethrowHookExceptions = true });
        public readonly Walker Walker;
        public readonly WalkerSteps Steps;
        /// <summary>
        /// Each preset gets a different clip, because Playing tells them apart by clip alone.
        /// </summary>
        public readonly SoundPresetBase Own, Fallback, Wood;

        public Scene(bool running = false)
        {
            // Clips must be registered before Preset loads them from the same asset store.
            GameSounds.Register(Rt.Assets);
            Own = Preset(GameSounds.FootstepDirt);
            Fallback = Preset(GameSounds.FootstepGrass);
            Wood = Preset(GameSounds.FootstepWood);
            // Creation is held back until the end of this block, so the components see their
            // references and timings already set when their hooks run.
            using (Rt.DeferCreation())
            {
                SoundsPlayer();
                var go = new GameObject("Walker");
                // A floor made by Floor has its top at y = 0, so the raycast point is 0.1 above
                // it, well within the ray distance of 1.
                go.Transform.Position = new Vector3(0, 0.1f, 0);
                Walker = go.AddComponent<Walker>();
                Walker.Running = running;
                var ray = go.AddComponent<StepSurfaceRaycaster>();
                ray.raycastPoint = go.Transform;
                ray.raycastDistance = 1f;
                ray.defaultStepSoundConfig = new StepSoundConfig { stepSound = Fallback };
                Steps = go.AddComponent<WalkerSteps>();
                Steps.movement = Walker;
                Steps.stepSurfaceRaycaster = ray;
                Steps.soundPositionTransform = go.Transform;
                Steps.soundPreset = Own;
                Steps.timeBetweenSteps = 0.5f;
                // Running scales the wait: 0.5 * 0.6 = 0.3 seconds between steps.
                Steps.runMultiplier = 0.6f;
            }
        }

        private SoundPresetBase Preset(string clipPath) =>
            new SoundPresetDefault { clip = Rt.Assets.Load<AudioClip>(clipPath) };

        private static void SoundsPlayer()
        {
            var go = new GameObject("Sounds Player");
            var template = new GameObject("Source");
            template.Transform.SetParent(go.Transform, false);
            var pool = go.AddComponent<AudioSourcesQueuePool>();
            pool.instanceTemplate = template.AddComponent<AudioSource>();
            pool.poolParent = go.Transform;
            pool.poolSize = 6;
            go.AddComponent<SoundsPlayer>().sourcesQueuePool = pool;
        }

        /// <summary>
        /// A null config gives a bare collider without a SurfaceSoundContainer, the case where the
        /// raycaster's default config applies. The box is 1 high and centred at -0.5, which puts
        /// its top at 0.
        /// </summary>
        public BoxCollider Floor(StepSoundConfig? config)
        {
            var go = new GameObject("Floor");
            go.Transform.Position = new Vector3(0, -0.5f, 0);
            var box = go.AddComponent<BoxCollider>();
            box.Size = new Vector3(10, 1, 10);
            if (config != null) go.AddComponent<SurfaceSoundContainer>().soundConfig = config;
            return box;
        }

        public int Playing(SoundPresetBase preset) => Rt.Audio.PlayingSources.Count(s => s.Clip == preset.GetClip);

        public void Dispose() => Rt.Dispose();
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.3f)]
    public void Steps_come_every_interval_and_faster_while_running(bool running, float interval)
    {
        using var s = new Scene(running);
        // Stops 0.05 s short of the interval, then goes 0.05 s past it. For running that is 0.25 s
        // with no sound and 0.35 s with one; the next step would come only at about 0.6 s.
        s.Rt.StepSeconds(interval - 0.05f);
        Assert.Equal(0, s.Playing(s.Own));
        s.Rt.StepSeconds(0.1f);
        Assert.Equal(1, s.Playing(s.Own));
    }

    [Fact]
    public void A_walker_that_stopped_during_the_wait_makes_no_sound_and_the_loop_goes_on()
    {
        using var s = new Scene();
        s.Rt.StepSeconds(0.3f);
        // The wait ends at about 0.5 s, while the walker stands still, so that step is silent. The
        // next wait ends at about 1.0 s, inside the last stretch, which runs from 0.6 to 1.1 s.
        s.Walker.Moving = false;
        s.Rt.StepSeconds(0.3f);
        Assert.Equal(0, s.Playing(s.Own));
        s.Walker.Moving = true;
        s.Rt.StepSeconds(0.5f);
        Assert.Equal(1, s.Playing(s.Own));
    }

    [Fact]
    public void The_surface_decides_the_sound_its_default_when_it_names_none_the_walkers_own_over_nothing()
    {
        using var s = new Scene();
        // Nothing lies under the walker yet, so the choice falls to its own preset.
        Assert.Same(s.Own, s.Steps.GetStepSound());
        var floor = s.Floor(null);
        // Makes the new collider visible to raycasts without stepping a frame.
        Physics.SyncTransforms();
        Assert.Same(s.Fallback, s.Steps.GetStepSound());
        floor.GameObject.AddComponent<SurfaceSoundContainer>().soundConfig = new StepSoundConfig { stepSound = s.Wood };
        Assert.Same(s.Wood, s.Steps.GetStepSound());
    }

    [Fact]
    public void A_pause_holds_the_loop()
    {
        using var s = new Scene();
        s.Rt.StepSeconds(0.3f);
        Time.TimeScale = 0f;
        // At time scale 0 this second adds nothing to the wait. The 0.3 s from before the pause is
        // kept, so 0.25 s more passes the 0.5 s mark and gives one step.
        s.Rt.StepSeconds(1f);
        Assert.Equal(0, s.Playing(s.Own));
        Time.TimeScale = 1f;
        s.Rt.StepSeconds(0.25f);
        Assert.Equal(1, s.Playing(s.Own));
    }
}
