namespace Engine;

/// <summary>An object shown during time ranges [start, end) and hidden outside them while the timeline plays;
/// after the end it stays as the last frame left it.</summary>
public sealed class ActivationTrack : CutsceneTrack
{
    private readonly List<(float Start, float End)> _ranges = new();

    internal ActivationTrack(GameObject target) => Target = target;

    public GameObject Target { get; }

    public ActivationTrack Range(float start, float end)
    {
        if (end > start) _ranges.Add((start, end));
        else Log.Warning($"Activation range {start}..{end} of {Target.Name} is empty.");
        return this;
    }

    internal override void Evaluate(float from, float to)
    {
        if (!Target.Exists()) return;
        bool active = false;
        foreach (var (start, end) in _ranges)
            if (to >= start && to < end) active = true;
        Target.SetActive(active);
    }
}
