namespace Engine;

/// <summary>
/// An authored cut-scene: tracks of transform keyframes, object activation, animator states and camera shots,
/// and timed signals that call into components, over a fixed duration. Scene data: it refers to the scene's
/// own objects, so build it in the scene builder that places them.
/// </summary>
public sealed class CutsceneTimeline
{
    private readonly List<CutsceneTrack> _tracks = new();
    private readonly SignalTrack _signals = new();

    public CutsceneTimeline(float duration) => Duration = float.IsFinite(duration) && duration > 0f ? duration : 0f;

    public float Duration { get; }
    public IReadOnlyList<CutsceneTrack> Tracks => _tracks;

    public TransformTrack AddTransformTrack(Transform target) => Add(new TransformTrack(target));
    public ActivationTrack AddActivationTrack(GameObject target) => Add(new ActivationTrack(target));
    public AnimatorTrack AddAnimatorTrack(Animator target) => Add(new AnimatorTrack(target));
    public CameraTrack AddCameraTrack(Transform camera) => Add(new CameraTrack(camera));

    /// <summary>Runs <paramref name="callback"/> once when the timeline passes <paramref name="time"/>, after the
    /// tracks have been shown at that frame.</summary>
    public CutsceneTimeline AddSignal(float time, Action callback)
    {
        _signals.Add(time, callback);
        return this;
    }

    private T Add<T>(T track) where T : CutsceneTrack
    {
        _tracks.Add(track);
        return track;
    }

    internal void Evaluate(float from, float to)
    {
        for (int i = 0; i < _tracks.Count; i++) _tracks[i].Evaluate(from, to);
        _signals.Evaluate(from, to);
    }
}
