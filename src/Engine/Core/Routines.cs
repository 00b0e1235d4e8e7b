using System.Collections;

namespace Engine;

/// <summary>Resume once this many scaled seconds have passed (counted from the next frame).</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resume once this many real seconds have passed, whatever the time scale.</summary>
public sealed class WaitUnscaledSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resume in this frame's end-of-frame phase, after late updates.</summary>
public sealed class WaitEndOfFrame
{
    public static readonly WaitEndOfFrame Instance = new();
    private WaitEndOfFrame() { }
}

/// <summary>Resume on the first routine phase at which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Resume on the first routine phase at which the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>
/// A running routine. Yield null for the next frame, a wait object, another <see cref="Routine"/>, an
/// <see cref="AsyncOperation"/>, or a nested IEnumerator (which runs inline, its first step at once).
/// </summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Wait;
    internal int YieldFrame;
    internal bool YieldedInEndPhase;
    internal double WaitStart;

    internal Routine(Behaviour? owner) => Owner = owner;

    public Behaviour? Owner { get; }
    public bool IsDone { get; internal set; }
}

/// <summary>Steps every routine at its phase of the frame.</summary>
public sealed class RoutineScheduler
{
    private const double Epsilon = 1e-5;
    private readonly Runtime _runtime;
    private readonly List<Routine> _routines = new();
    private bool _inEndPhase;

    internal RoutineScheduler(Runtime runtime) => _runtime = runtime;

    public int Count => _routines.Count;

    internal Routine Start(Behaviour owner, IEnumerator body)
    {
        var r = new Routine(owner);
        if (!owner.Exists() || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"Routine not started: {owner.Name} is inactive.", owner);
            r.IsDone = true;
            return r;
        }
        return Begin(r, body);
    }

    internal Routine StartDetached(IEnumerator body) => Begin(new Routine(null), body);

    private Routine Begin(Routine r, IEnumerator body)
    {
        r.Stack.Push(body);
        _routines.Add(r);
        Advance(r);
        return r;
    }

    internal void Stop(Routine r)
    {
        r.IsDone = true;
        r.Stack.Clear();
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) Stop(r);
    }

    internal void StopAllOn(GameObject go)
    {
        foreach (var r in _routines)
            if (r.Owner != null && r.Owner.GameObject == go) Stop(r);
    }

    internal void StopAll()
    {
        foreach (var r in _routines) Stop(r);
    }

    /// <summary>The routine phase: after updates and physics, before late updates.</summary>
    internal void RunPhase() => Run(endPhase: false);

    /// <summary>The end-of-frame phase: after late updates.</summary>
    internal void RunEndPhase() => Run(endPhase: true);

    private void Run(bool endPhase)
    {
        _inEndPhase = endPhase;
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsDone) continue;
            if (r.Owner != null && !r.Owner.GameObject.ActiveInHierarchy)
            {
                Stop(r);
                continue;
            }
            if (IsReadyOrFailed(r, endPhase)) Advance(r);
        }
        _inEndPhase = false;
        if (!endPhase) _routines.RemoveAll(r => r.IsDone);
    }

    /// <summary>A wait's condition that throws ends its routine like a failing step, instead of the frame.</summary>
    private bool IsReadyOrFailed(Routine r, bool endPhase)
    {
        try
        {
            return IsReady(r, endPhase);
        }
        catch (Exception e)
        {
            Log.Error($"Routine failed: {e}", r.Owner);
            Stop(r);
            if (_runtime.Options.RethrowHookExceptions) throw;
            return false;
        }
    }

    private bool IsReady(Routine r, bool endPhase)
    {
        var clock = _runtime.Clock;
        int frame = clock.FrameCount;
        if (r.Wait is WaitEndOfFrame)
            return endPhase && (frame > r.YieldFrame || !r.YieldedInEndPhase);
        if (endPhase || frame <= r.YieldFrame) return false;
        return r.Wait switch
        {
            null => true,
            WaitSeconds w => clock.ScaledTime - r.WaitStart + Epsilon >= w.Seconds,
            WaitUnscaledSeconds w => clock.UnscaledTime - r.WaitStart + Epsilon >= w.Seconds,
            WaitUntil w => w.Condition(),
            WaitWhile w => !w.Condition(),
            Routine other => other.IsDone,
            AsyncOperation op => op.IsDone,
            _ => true,
        };
    }

    private void Advance(Routine r)
    {
        while (r.Stack.Count > 0 && !r.IsDone)
        {
            var top = r.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"Routine failed: {e}", r.Owner);
                Stop(r);
                if (_runtime.Options.RethrowHookExceptions) throw;
                return;
            }
            if (r.IsDone) return;
            if (!moved)
            {
                r.Stack.Pop();
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                r.Stack.Push(nested);
                continue;
            }
            SetWait(r, top.Current);
            return;
        }
        r.IsDone = true;
    }

    private void SetWait(Routine r, object? wait)
    {
        var clock = _runtime.Clock;
        r.Wait = wait;
        r.YieldFrame = clock.FrameCount;
        r.YieldedInEndPhase = _inEndPhase;
        r.WaitStart = wait is WaitUnscaledSeconds ? clock.UnscaledTime : clock.ScaledTime;
    }
}
