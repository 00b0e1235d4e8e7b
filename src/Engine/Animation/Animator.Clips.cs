namespace Engine;

public sealed partial class Animator
{
    /// <summary>Raises the current state's clip events whose time was passed since the last step, in time order;
    /// a looping state raises them again on every pass.</summary>
    private void RaiseEvents()
    {
        var state = _current;
        var clip = state?.Clip;
        if (state == null || clip == null || clip.Events.Count == 0 || _time <= _eventsFrom)
        {
            if (state != null) _eventsFrom = MathF.Max(_eventsFrom, _time);
            return;
        }
        float from = _eventsFrom, to = _time;
        _eventsFrom = to;
        float length = clip.Length;
        if (!state.Loop || length <= 0f)
        {
            RaiseBetween(clip, state, from, to);
            return;
        }
        for (float pass = MathF.Floor(MathF.Max(from, 0f) / length) * length; pass <= to; pass += length)
            if (!RaiseBetween(clip, state, from - pass, to - pass)) return;
    }

    /// <summary>Events with from &lt; time ≤ to; false when a handler left the state.</summary>
    private bool RaiseBetween(AnimationClip clip, AnimatorState state, float from, float to)
    {
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time <= from || e.Time > to) continue;
            OnAnimationEvent?.Invoke(e.Value);
            if (_current != state) return false;
        }
        return true;
    }

    /// <summary>Finds every state's targets on the first step, so a state first played later (an enemy's first hop)
    /// costs nothing then.</summary>
    private void BindAll()
    {
        _allBound = true;
        foreach (var state in _states)
            if (state.Clip != null) Bind(state.Clip);
    }

    /// <summary>The transforms a clip's tracks drive, found once per clip by their paths under this object.</summary>
    private Transform?[] Bind(AnimationClip clip)
    {
        _bound ??= new Dictionary<AnimationClip, Transform?[]>();
        if (_bound.TryGetValue(clip, out var targets) && targets.Length == clip.Tracks.Count) return targets;
        targets = new Transform?[clip.Tracks.Count];
        for (int i = 0; i < targets.Length; i++)
        {
            targets[i] = Resolve(clip.Tracks[i].Path);
            if (targets[i] == null) Log.Warning($"Animator {Name}: clip \"{clip.Name}\" names no child \"{clip.Tracks[i].Path}\".", this);
        }
        _bound[clip] = targets;
        return targets;
    }

    private Transform? Resolve(string path)
    {
        Transform? t = Transform;
        if (path.Length == 0) return t;
        foreach (var part in path.Split('/'))
        {
            t = t.Find(part);
            if (t == null) return null;
        }
        return t;
    }
}
