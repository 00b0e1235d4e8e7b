namespace Engine;

/// <summary>
/// Plays named states on its object: each state's clip poses the object's child transforms and raises the clip's
/// events. Transitions written in code move between states when their conditions on the parameters hold.
/// <para>Lifecycle: while enabled and active it is stepped once per frame in the runtime's animation phase (after
/// updates and routines, so parameters set there count that frame) by the scaled frame time times
/// <see cref="Speed"/> and the state's speed. The first state added is entered on the first step unless
/// <see cref="Play"/> chose another.</para>
/// </summary>
public sealed partial class Animator : Behaviour, IAnimationStepped
{
    [Authored] private readonly List<AnimatorState> _states = new();
    [Authored] private readonly List<AnimatorTransition> _transitions = new();
    private AnimatorState? _current;
    private float _time;
    private float _eventsFrom;
    private AnimatorState? _blendFrom;
    private float _blendFromTime;
    private float _blendElapsed;
    private float _blendTime;

    [NonSerialized] private Dictionary<AnimationClip, Transform?[]>? _bound;
    [NonSerialized] private bool _allBound;
    [NonSerialized] private int _phaseIndex = -1;

    /// <summary>Multiplies every state's speed (0 holds the pose).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Raised with the event's name when the playing state's time passes a clip event.</summary>
    public event Action<string>? OnAnimationEvent;

    public IReadOnlyList<AnimatorState> States => _states;
    public AnimatorState? CurrentState => _current ?? (_states.Count > 0 ? _states[0] : null);
    public string? CurrentStateName => CurrentState?.Name;
    public bool IsInState(string name) => CurrentState?.Name == name;
    public bool IsInTransition => _blendFrom != null;

    /// <summary>Seconds played in the current state divided by its clip's length; the whole part counts finished
    /// passes of a looping state, a state that does not loop stops at 1. A state without length reads 1.</summary>
    public float NormalizedTime
    {
        get
        {
            var s = CurrentState;
            if (s == null) return 0f;
            return s.Length > 0f ? (_current == null ? 0f : _time / s.Length) : 1f;
        }
    }

    int IAnimationStepped.PhaseIndex
    {
        get => _phaseIndex;
        set => _phaseIndex = value;
    }

    public AnimatorState AddState(string name, AnimationClip? clip = null, float speed = 1f, bool loop = false)
    {
        var existing = FindState(name);
        if (existing != null)
        {
            Log.Warning($"Animator {Name}: state \"{name}\" already exists.", this);
            return existing;
        }
        var state = new AnimatorState(name, clip, float.IsFinite(speed) ? speed : 1f, loop);
        _states.Add(state);
        return state;
    }

    /// <summary>Adds a transition from a state, or from any state when <paramref name="from"/> is null; checked in the order added.</summary>
    public AnimatorTransition AddTransition(string? from, string to, float blendTime = 0f)
    {
        var t = new AnimatorTransition(from, to, blendTime);
        _transitions.Add(t);
        return t;
    }

    /// <summary>Switches to a state at once, without blending, at a share of its length (0 = its start).</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = FindState(stateName);
        if (state == null)
        {
            Log.Warning($"Animator {Name}: no state \"{stateName}\".", this);
            return;
        }
        _blendFrom = null;
        Enter(state, float.IsFinite(normalizedTime) ? normalizedTime * state.Length : 0f);
        if (IsActiveAndEnabled) Pose();
    }

    private AnimatorState? FindState(string name)
    {
        foreach (var s in _states)
            if (s.Name == name) return s;
        return null;
    }

    private void Enter(AnimatorState state, float time)
    {
        _current = state;
        _time = time;
        _eventsFrom = time > 0f ? time : -1f;
    }

    protected override void OnEnabled() => Runtime.Current.AddAnimated(this);
    protected override void OnDisabled() => Runtime.Current.RemoveAnimated(this);

    void IAnimationStepped.Step(float dt)
    {
        if (!_allBound) BindAll();
        if (_current == null)
        {
            if (_states.Count == 0) return;
            Enter(_states[0], 0f);
        }
        if (_blendFrom == null) TakeTransition();
        Advance(dt);
        Pose();
        RaiseEvents();
    }

    private void TakeTransition()
    {
        foreach (var t in _transitions)
        {
            if (t.From == null ? t.To == _current!.Name : t.From != _current!.Name) continue;
            if (!t.Holds(this)) continue;
            var to = FindState(t.To);
            if (to == null)
            {
                Log.Warning($"Animator {Name}: transition to missing state \"{t.To}\".", this);
                continue;
            }
            t.ConsumeTriggers(this);
            if (t.BlendTime > 0f)
            {
                _blendFrom = _current;
                _blendFromTime = _time;
                _blendElapsed = 0f;
                _blendTime = t.BlendTime;
            }
            Enter(to, 0f);
            return;
        }
    }

    private void Advance(float dt)
    {
        var state = _current!;
        float step = dt * Speed * state.Speed;
        _time = Clamp(state, _time + step);
        if (_blendFrom == null) return;
        _blendFromTime = Clamp(_blendFrom, _blendFromTime + dt * Speed * _blendFrom.Speed);
        _blendElapsed += dt;
        if (_blendElapsed >= _blendTime) _blendFrom = null;
    }

    private static float Clamp(AnimatorState s, float time) =>
        s.Loop ? MathF.Max(time, 0f) : Maths.Clamp(time, 0f, s.Length);

    private void Pose()
    {
        if (_blendFrom?.Clip != null) Pose(_blendFrom, _blendFromTime, 1f);
        if (_current?.Clip != null) Pose(_current, _time, _blendFrom == null ? 1f : Maths.Clamp01(_blendElapsed / _blendTime));
    }

    private void Pose(AnimatorState state, float time, float weight)
    {
        var clip = state.Clip!;
        float local = ClipTime(state, time);
        var targets = Bind(clip);
        for (int i = 0; i < targets.Length; i++)
        {
            var target = targets[i];
            if (target.Exists()) clip.Tracks[i].Apply(target, local, weight);
        }
    }

    private static float ClipTime(AnimatorState s, float time) =>
        s.Loop && s.Length > 0f ? time - MathF.Floor(time / s.Length) * s.Length : time;
}
