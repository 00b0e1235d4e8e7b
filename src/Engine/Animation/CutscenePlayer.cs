namespace Engine;

/// <summary>
/// Plays a <see cref="CutsceneTimeline"/> from its start on scaled game time (a pause holds it), and reports
/// its end through <see cref="OnFinished"/>.
/// <para>Lifecycle: stepped in the runtime's animation phase, before animators, by the scaled frame time; the
/// first step after <see cref="Play"/> advances like any other and also runs the signals at time 0. While its
/// component is disabled or its object inactive the playback holds.</para>
/// </summary>
public sealed class CutscenePlayer : Behaviour, IAnimationStepped
{
    private const double Epsilon = 1e-5;
    private double _time;
    private float _shown;
    private int _plays;
    [NonSerialized] private int _phaseIndex = -1;

    public CutsceneTimeline? Timeline { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the timeline.</summary>
    public float Time => (float)_time;

    public float Duration => Timeline?.Duration ?? 0f;

    /// <summary>Raised once when a playback reaches the end of the timeline (not when it is stopped).</summary>
    public event Action? OnFinished;

    int IAnimationStepped.PhaseIndex
    {
        get => _phaseIndex;
        set => _phaseIndex = value;
    }

    /// <summary>Plays from the start; a playback already running starts over.</summary>
    public void Play()
    {
        if (Timeline == null)
        {
            Log.Warning($"Cut-scene player {Name} has no timeline to play.", this);
            return;
        }
        _time = 0;
        _shown = -1f;
        _plays++;
        IsPlaying = true;
    }

    /// <summary>Stops where it stands; what the timeline moved stays as it was shown.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnabled() => Runtime.Current.AddAnimated(this);
    protected override void OnDisabled() => Runtime.Current.RemoveAnimated(this);

    void IAnimationStepped.Step(float dt)
    {
        var timeline = Timeline;
        if (!IsPlaying || timeline == null) return;
        _time += dt;
        bool ends = _time + Epsilon >= timeline.Duration;
        float to = ends ? timeline.Duration : (float)(_time + Epsilon);
        int play = _plays;
        float from = _shown;
        _shown = to;
        timeline.Evaluate(from, to);
        if (!ends || play != _plays || !IsPlaying) return;
        _time = timeline.Duration;
        IsPlaying = false;
        OnFinished?.Invoke();
    }
}
