using Jitter2;

namespace Engine;

/// <summary>
/// Our physics world on Jitter: colliders, rigid bodies and character motors, stepped at a fixed rate from the
/// frame's physics slot with the frame's scaled time (time scale 0 runs no steps). Each step: the world reads moved
/// Transforms, motors move, bodies are simulated and written back, then trigger and collision events are raised.
/// </summary>
public sealed partial class PhysicsWorld : IFrameStepper, IDisposable
{
    private readonly Runtime _runtime;
    private readonly World _world;
    private float _accumulator;
    private bool _disposed;

    internal PhysicsWorld(Runtime runtime)
    {
        _runtime = runtime;
        _onBeginCollide = OnBeginCollide;
        _onEndCollide = OnEndCollide;
        _world = new World { BroadPhaseFilter = new LayerFilter(this), AllowDeactivation = true };
        _world.SubstepCount = 1;
    }

    public PhysicsLayers Layers { get; } = new();

    /// <summary>Length of one physics step in scaled seconds (50 Hz by default).</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>A slow frame runs at most this many steps; the rest of its time is dropped.</summary>
    public int MaxStepsPerFrame { get; set; } = 8;

    /// <summary>How far the frame is between the last step and the next, 0..1; motors blend their pose by it.</summary>
    public float InterpolationFactor => FixedDeltaTime > 0f ? Maths.Clamp01(_accumulator / FixedDeltaTime) : 0f;

    public long StepCount { get; private set; }

    public Vector3 Gravity
    {
        get => _world.Gravity.ToV();
        set => _world.Gravity = value.ToJ();
    }

    public void Advance(float scaledDelta)
    {
        if (_disposed || !(scaledDelta > 0f) || !(FixedDeltaTime > 0f)) return;
        _accumulator += scaledDelta;
        int steps = 0;
        while (_accumulator >= FixedDeltaTime && steps < MaxStepsPerFrame)
        {
            StepOnce(FixedDeltaTime);
            _accumulator -= FixedDeltaTime;
            steps++;
        }
        if (_accumulator >= FixedDeltaTime) _accumulator = 0f;
        InterpolateMotors();
    }

    /// <summary>One physics step of dt seconds, outside the frame loop's clock; for tools and tests.</summary>
    public void Simulate(float dt)
    {
        StepOnce(dt);
        InterpolateMotors();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _world.Dispose();
    }

    private void StepOnce(float dt)
    {
        SyncStatics();
        SyncBodies(dt);
        StepMotors(dt);
        _world.Step(dt, false);
        WriteBackBodies();
        StepCount++;
        UpdateTriggers();
        DispatchCollisions();
    }

    /// <summary>Calls a contact hook; a failing hook is logged and the step goes on (unless tests asked to rethrow).</summary>
    private void Call<T>(Behaviour b, Action<Behaviour, T> hook, T arg)
    {
        if (_runtime.Options.RethrowHookExceptions)
        {
            hook(b, arg);
            return;
        }
        try { hook(b, arg); }
        catch (Exception e) { Log.Error($"{b.GetType().Name} contact hook failed: {e}", b); }
    }
}
