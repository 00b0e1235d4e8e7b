namespace Engine;

public sealed partial class Animator
{
    private readonly Dictionary<string, bool> _bools = new();
    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, int> _ints = new();
    private readonly HashSet<string> _triggers = new();

    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;
    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetInteger(string name, int value) => _ints[name] = value;
    public int GetInteger(string name) => _ints.TryGetValue(name, out var v) ? v : 0;

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken (or it is reset).</summary>
    public void SetTrigger(string name) => _triggers.Add(name);
    public void ResetTrigger(string name) => _triggers.Remove(name);
    public bool IsTriggerSet(string name) => _triggers.Contains(name);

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
