namespace Engine;

/// <summary>
/// A value carried from where it stands to an end value over time; the handle callers keep to ask about it or
/// kill it. Made through <see cref="Tweens"/> and the transform helpers, configured with <see cref="TweenSettings"/>.
/// <para>Lifecycle: it is advanced once per frame in the runtime's animation phase (after routines, before late
/// updates) by the scaled frame time, or the unscaled one when asked. It waits out its delay, then starts: the
/// start callback runs and then the start value is read. Each advance applies the eased value and runs
/// the update callback; after the last loop it lands exactly on its end value, runs the complete callback and is no
/// longer active. A tween whose target has been destroyed ends silently, without callbacks.</para>
/// </summary>
public abstract class Tween
{
    private const double Epsilon = 1e-5;
    private double _position;
    private float _speed;

    protected Tween(float duration) => Duration = float.IsFinite(duration) && duration > 0f ? duration : 0f;

    /// <summary>What the tween changes; kill by target and the destroyed-target check use it.</summary>
    public object? Target { get; internal set; }

    /// <summary>Seconds of one pass; for speed-based tweens known once the tween starts.</summary>
    public float Duration { get; protected set; }

    public float Delay { get; internal set; }
    public Ease Ease { get; internal set; } = Ease.OutQuad;

    /// <summary>Number of passes, -1 for endless.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }
    public bool IgnoresTimeScale { get; internal set; }
    public bool IsSpeedBased { get; private set; }

    /// <summary>Still running (or waiting out its delay): neither completed nor killed.</summary>
    public bool IsActive { get; internal set; } = true;

    public bool IsStarted { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>Seconds advanced so far, the delay included.</summary>
    public float Elapsed => (float)_position;

    internal double Position => _position;

    internal Sequence? Parent { get; set; }
    internal Action? StartCallback { get; set; }
    internal Action? UpdateCallback { get; set; }
    internal Action? CompleteCallback { get; set; }

    internal bool TargetGone => Target is EngineObject o && o.IsDestroyed;

    /// <summary>Delay plus every pass; one pass for endless tweens.</summary>
    internal double Length => Delay + (double)Duration * Math.Max(Loops, 1);

    /// <summary>Stops the tween. With <paramref name="complete"/> it first jumps to its end value and runs its
    /// complete callback; without, the value stays where it stood and no callback runs.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (Parent != null)
        {
            Log.Warning("A tween inside a sequence stops with its sequence; kill the sequence instead.");
            return;
        }
        if (complete) CompleteNow();
        IsActive = false;
    }

    internal void MakeSpeedBased()
    {
        IsSpeedBased = true;
        _speed = Duration;
    }

    internal void Advance(float dt) => GoTo(_position + dt);

    /// <summary>Shows the tween as it is <paramref name="position"/> seconds after it began.</summary>
    internal void GoTo(double position)
    {
        _position = position;
        if (position + Epsilon < Delay)
        {
            IsComplete = false;
            return;
        }
        if (!IsStarted && !Begin()) return;
        var (loop, fraction, done) = Locate(position - Delay);
        Apply(Easing.Evaluate(Ease, IsBackward(loop) ? 1f - fraction : fraction));
        UpdateCallback?.Invoke();
        if (!IsActive) return;
        if (done) Finish();
        else IsComplete = false;
    }

    internal void CompleteNow()
    {
        if (TargetGone || (!IsStarted && !Begin())) return;
        long last = Loops >= 0 ? Loops - 1 : Locate(Math.Max(0, _position - Delay)).Loop;
        _position = Delay + (double)Duration * (last + 1);
        Apply(IsBackward(last) ? 0f : 1f);
        UpdateCallback?.Invoke();
        Finish();
    }

    /// <summary>The start callback runs first, so it can place the value the tween then starts from.</summary>
    private bool Begin()
    {
        IsStarted = true;
        StartCallback?.Invoke();
        if (!IsActive || TargetGone) return false;
        CaptureStart();
        if (IsSpeedBased) Duration = SpeedDuration();
        return true;
    }

    private float SpeedDuration()
    {
        if (_speed > 0f) return Distance / _speed;
        Log.Warning($"Speed-based tween with speed {_speed}: it jumps to its end.");
        return 0f;
    }

    private (long Loop, float Fraction, bool Done) Locate(double local)
    {
        double duration = Duration;
        if (duration <= 0) return (Math.Max(Loops, 1) - 1, 1f, true);
        double passes = Math.Floor((local + Epsilon) / duration);
        if (Loops >= 0 && passes >= Loops) return (Loops - 1, 1f, true);
        long loop = (long)passes;
        return (loop, (float)Math.Clamp((local - loop * duration) / duration, 0, 1), false);
    }

    private bool IsBackward(long loop) => LoopType == LoopType.Yoyo && (loop & 1) == 1;

    private void Finish()
    {
        if (IsComplete) return;
        IsComplete = true;
        if (Parent == null) IsActive = false;
        CompleteCallback?.Invoke();
    }

    /// <summary>Reads the value the tween starts from, once, when its delay has passed.</summary>
    protected abstract void CaptureStart();

    /// <summary>Writes the value at eased progress (0 = start, 1 = end; may overshoot).</summary>
    protected abstract void Apply(float eased);

    /// <summary>How far the value travels, for speed-based durations.</summary>
    protected virtual float Distance => 0f;
}
