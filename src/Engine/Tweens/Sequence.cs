namespace Engine;

/// <summary>
/// Tweens and callbacks placed on one time line and played as one tween. Append places after everything so far,
/// Join alongside the last appended, Insert at a time. A tween placed here is driven by the sequence alone: it
/// keeps its own delay, ease and loops (an endless one plays one pass), and reads its start value when the
/// sequence reaches it. Callbacks run once per pass when the sequence passes their time going forward.
/// Sequences default to linear easing.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = new();
    private double _lastAppendAt;
    private double _time = -1;

    private readonly record struct Entry(double At, Tween? Tween, Action? Callback);

    internal Sequence() : base(0f) => Ease = Ease.Linear;

    public Sequence Append(Tween tween) => Place(Duration, tween, append: true);
    public Sequence Join(Tween tween) => Place(_lastAppendAt, tween, append: false);
    public Sequence Insert(float time, Tween tween) => Place(Math.Max(time, 0f), tween, append: false);

    public Sequence AppendInterval(float seconds)
    {
        if (CanEdit() && float.IsFinite(seconds) && seconds > 0f) Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        if (!CanEdit()) return this;
        time = Math.Max(time, 0f);
        _entries.Add(new Entry(time, null, callback));
        Duration = Math.Max(Duration, time);
        return this;
    }

    private Sequence Place(double at, Tween tween, bool append)
    {
        if (!CanEdit()) return this;
        if (tween == this || tween.Parent != null || tween.IsStarted || !tween.IsActive)
        {
            Log.Warning("Only a fresh tween that is in no other sequence can join a sequence.");
            return this;
        }
        if (tween.IsSpeedBased) Log.Warning("A speed-based tween in a sequence uses its speed as its duration.");
        if (tween.Loops < 0) tween.Loops = 1;
        tween.Parent = this;
        _entries.Add(new Entry(at, tween, null));
        if (append) _lastAppendAt = at;
        Duration = Math.Max(Duration, (float)(at + tween.Length));
        return this;
    }

    private bool CanEdit()
    {
        if (!IsStarted && IsActive) return true;
        Log.Warning("A sequence cannot change once it has started.");
        return false;
    }

    protected override void CaptureStart() { }

    protected override void Apply(float eased)
    {
        double time = eased * Duration;
        if (time < _time && LoopType == LoopType.Restart)
        {
            // A new pass: rewind what played, latest first, so the earliest start values win.
            ShowAll(0);
            _time = -1;
        }
        ShowAll(time);
        _time = time;
    }

    private void ShowAll(double time)
    {
        if (time >= _time) for (int i = 0; i < _entries.Count; i++) Show(_entries[i], time);
        else for (int i = _entries.Count - 1; i >= 0; i--) Show(_entries[i], time);
    }

    private void Show(Entry e, double time)
    {
        if (e.Callback != null)
        {
            if (_time < e.At && e.At <= time) e.Callback();
            return;
        }
        var tween = e.Tween!;
        if (tween.TargetGone) return;
        double local = Math.Min(time - e.At, tween.Length);
        if (local < 0 && !tween.IsStarted) return;
        local = Math.Max(local, 0);
        if (local != tween.Position || !tween.IsStarted) tween.GoTo(local);
    }
}
