namespace Engine;

/// <summary>Frame timing. Scaled values stop at time scale 0; unscaled ones never do.</summary>
public sealed class Clock
{
    private float _timeScale = 1f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double ScaledTime { get; private set; }
    public double UnscaledTime { get; private set; }
    public int FrameCount { get; private set; }

    /// <summary>A single frame never advances game time by more than this (a stall does not teleport the game).</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <param name="held">Game time stands still this frame (a full-screen advert covers the game).</param>
    internal void Advance(float dt, bool held = false)
    {
        if (!float.IsFinite(dt) || dt < 0f) dt = 0f;
        dt = MathF.Min(dt, MaximumDeltaTime);
        UnscaledDeltaTime = dt;
        DeltaTime = held ? 0f : dt * _timeScale;
        UnscaledTime += dt;
        ScaledTime += DeltaTime;
        FrameCount++;
    }
}

/// <summary>The current runtime's clock, read the way game code expects.</summary>
public static class Time
{
    private static Clock C => Runtime.Current.Clock;

    public static float DeltaTime => C.DeltaTime;
    public static float UnscaledDeltaTime => C.UnscaledDeltaTime;
    /// <summary>Scaled seconds since the runtime started.</summary>
    public static float TimeSinceStart => (float)C.ScaledTime;
    public static float UnscaledTimeSinceStart => (float)C.UnscaledTime;
    public static int FrameCount => C.FrameCount;

    public static float TimeScale
    {
        get => C.TimeScale;
        set => C.TimeScale = value;
    }
}
