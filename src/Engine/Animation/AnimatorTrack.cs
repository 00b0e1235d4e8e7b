namespace Engine;

/// <summary>Animator state changes at times: the animator plays the named state at once when the timeline passes it.</summary>
public sealed class AnimatorTrack : CutsceneTrack
{
    private readonly TimedKeys<int> _plays = new();
    private readonly List<string> _states = new();

    internal AnimatorTrack(Animator target) => Target = target;

    public Animator Target { get; }

    public AnimatorTrack Play(float time, string state)
    {
        _states.Add(state);
        _plays.Add(time, _states.Count - 1);
        return this;
    }

    internal override void Evaluate(float from, float to)
    {
        var keys = _plays.Keys;
        for (int i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            if (key.Time <= from || key.Time > to) continue;
            if (!Target.Exists()) return;
            Target.Play(_states[key.Value]);
        }
    }
}
