namespace Engine;

/// <summary>Timed signals: each callback runs once when the timeline passes its time.</summary>
internal sealed class SignalTrack : CutsceneTrack
{
    private readonly List<TimedKey<Action>> _signals = new();

    public void Add(float time, Action callback)
    {
        int i = 0;
        while (i < _signals.Count && _signals[i].Time <= time) i++;
        _signals.Insert(i, new TimedKey<Action>(time, callback));
    }

    internal override void Evaluate(float from, float to)
    {
        foreach (var s in _signals)
            if (s.Time > from && s.Time <= to) s.Value();
    }
}
