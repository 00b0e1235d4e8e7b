namespace Engine;

/// <summary>
/// The runtime's running tweens, advanced once per frame in the animation phase. Advancing allocates nothing:
/// tweens are stepped in place and finished ones are compacted out afterwards.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = new();

    /// <summary>Tweens still running or waiting out their delay (sequence members count with their sequence).</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var t in _tweens)
                if (IsRunnable(t)) n++;
            return n;
        }
    }

    internal T Add<T>(T tween) where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        int killed = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!IsRunnable(t) || !ReferenceEquals(t.Target, target)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    public void KillAll(bool complete = false)
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
            if (IsRunnable(_tweens[i])) _tweens[i].Kill(complete);
    }

    public bool IsTweening(object target)
    {
        foreach (var t in _tweens)
            if (IsRunnable(t) && ReferenceEquals(t.Target, target)) return true;
        return false;
    }

    /// <summary>One frame: tweens made during it (in callbacks) first move on the next frame.</summary>
    internal void Advance(Clock clock, bool rethrow)
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!IsRunnable(t)) continue;
            if (t.TargetGone)
            {
                t.IsActive = false;
                continue;
            }
            float dt = t.IgnoresTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime;
            if (dt > 0f) Step(t, dt, rethrow);
        }
        Compact();
    }

    private static void Step(Tween t, float dt, bool rethrow)
    {
        if (rethrow)
        {
            t.Advance(dt);
            return;
        }
        try { t.Advance(dt); }
        catch (Exception e)
        {
            t.IsActive = false;
            Log.Error($"Tween failed and was stopped: {e}", t.Target as EngineObject);
        }
    }

    private static bool IsRunnable(Tween t) => t.IsActive && t.Parent == null;

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _tweens.Count; r++)
        {
            var t = _tweens[r];
            if (IsRunnable(t)) _tweens[w++] = t;
        }
        _tweens.RemoveRange(w, _tweens.Count - w);
    }
}
