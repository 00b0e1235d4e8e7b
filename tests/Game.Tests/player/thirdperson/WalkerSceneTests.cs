/*
 * Plays the complete walker scene and checks that animation, movement and camera agree. The
 * constructor loads the scene, finds the walker and its animator, and lets them settle for half a
 * second. Play steps frame by frame and records the current state in _seen, so time has to pass
 * through it, not through the runtime directly, for states to be noted. Tap builds on Play for
 * single key presses.
 */
namespace Game.Tests.player.thirdperson;

/// <summary>The walker scene played with the keyboard and mouse: the figure's states follow what it does.</summary>
public sealed class WalkerSceneTests : IDisposable
{
    private const float Dt = 1f / 60f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly ThirdPersonController _walker;
    private readonly Animator _figure;
    private readonly HashSet<string> _seen = new();

    public WalkerSceneTests()
    {
        // The scene has to be in the build list first; as the only entry it gets index 0, which
        // the next line loads.
        _rt.Scenes.SetBuildList(new SceneDefinition("Walker", WalkerScene.Build));
        _rt.Scenes.LoadScene(0);
        _walker = _rt.FindObjectOfType<ThirdPersonController>()!;
        _figure = _walker.GetComponent<Animator>()!;
        Play(0.5f);
    }

    public void Dispose() => _rt.Dispose();

    private void Play(float seconds)
    {
        // The test comes before the step, so Play(Dt) runs exactly one frame.
        for (float t = 0f; t < seconds; t += Dt)
        {
            _rt.Step(Dt);
            _seen.Add(_figure.CurrentStateName!);
        }
    }

    private void Tap(Key key)
    {
        _rt.Input.SetKey(key, true);
        Play(Dt);
        // The release takes effect with the next Play, as no frame is stepped here.
        _rt.Input.SetKey(key, false);
    }

    [Fact]
    public void The_figure_stands_walks_jumps_somersaults_and_strikes_and_the_camera_follows()
    {
        Assert.Equal("Idle", _figure.CurrentStateName);
        var camera = Camera.Main!.Transform;
        var cameraStart = camera.Position;
        var start = _walker.Transform.Position;

        _rt.Input.SetKey(Key.W, true);
        Play(1.5f);
        Assert.Equal("Walk", _figure.CurrentStateName);
        Tap(Key.Space);
        Play(0.1f);
        Assert.Equal("Jump", _figure.CurrentStateName);
        // Released while still in the air, so that the figure lands into Idle and not back into
        // Walk.
        _rt.Input.SetKey(Key.W, false);
        Play(1.5f);
        Assert.Equal("Idle", _figure.CurrentStateName);

        Tap(Key.E);
        Play(0.3f);
        Assert.Equal("Fatality", _figure.CurrentStateName);
        Play(1.5f);

        _rt.Input.SetMouseButton(MouseButton.Left, true);
        Play(Dt);
        _rt.Input.SetMouseButton(MouseButton.Left, false);
        Play(0.1f);
        Assert.Equal("Attack", _figure.CurrentStateName);
        Play(1f);

        Assert.Equal("Idle", _figure.CurrentStateName);
        // The five states must be among those seen; further ones would not fail the test.
        Assert.Superset(new HashSet<string> { "Idle", "Walk", "Jump", "Fatality", "Attack" }, _seen);
        float walked = _walker.Transform.Position.Z - start.Z;
        Assert.True(walked > 4f, $"walked only {walked} m");
        // Compared to one decimal place, so the camera may lag or lead by a few centimetres only.
        Assert.Equal(walked, camera.Position.Z - cameraStart.Z, 1);
    }

    [Fact]
    public void The_fence_keeps_the_walker_in_the_yard()
    {
        _rt.Input.SetKey(Key.W, true);
        Play(6f);
        // The upper bound is half the yard's size, which is the distance from z = 0 to its edge.
        Assert.InRange(_walker.Transform.Position.Z, 0f, WalkerScene.YardSize / 2);
    }
}
