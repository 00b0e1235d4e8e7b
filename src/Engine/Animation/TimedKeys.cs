namespace Engine;

/// <summary>
/// Values keyed in time order and sampled between neighbours: rotations by slerp, flags by
/// holding the last key reached. Before the first key the first value holds, after the last key the last.
/// </summary>
public sealed class TimedKeys<T> where T : struct
{
    private readonly List<TimedKey<T>> _keys = new();

    public int Count => _keys.Count;
    public IReadOnlyList<TimedKey<T>> Keys => _keys;
    public float End => _keys.Count == 0 ? 0f : _keys[^1].Time;

    /// <summary>Adds a key in time order; a key at a time already keyed replaces it.</summary>
    public void Add(float time, T value)
    {
        int i = 0;
        while (i < _keys.Count && _keys[i].Time < time) i++;
        if (i < _keys.Count && _keys[i].Time == time) _keys[i] = new TimedKey<T>(time, value);
        else _keys.Insert(i, new TimedKey<T>(time, value));
    }

    /// <summary>The neighbours around a time and how far between them it lies (0..1).</summary>
    internal (T From, T To, float Between) Around(float time)
    {
        if (_keys.Count == 0) return default;
        if (time <= _keys[0].Time) return (_keys[0].Value, _keys[0].Value, 0f);
        for (int i = 1; i < _keys.Count; i++)
        {
            var b = _keys[i];
            if (time >= b.Time) continue;
            var a = _keys[i - 1];
            return (a.Value, b.Value, (time - a.Time) / (b.Time - a.Time));
        }
        var last = _keys[^1].Value;
        return (last, last, 1f);
    }
}
