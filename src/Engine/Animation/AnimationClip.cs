namespace Engine;

/// <summary>
/// Keyframe curves on an object's child transforms (position, rotation, scale, active) plus named events at
/// times. A data asset: one clip can serve many animators; build it once with the chained key methods.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipTrack> _tracks = new();
    private readonly List<TimedKey<string>> _events = new();

    /// <summary>Length in seconds; at least as long as the last key or event.</summary>
    public AnimationClip(string name, float length = 0f)
    {
        Name = name;
        Length = float.IsFinite(length) && length > 0f ? length : 0f;
    }

    public string Name { get; }
    public float Length { get; private set; }
    public IReadOnlyList<ClipTrack> Tracks => _tracks;

    /// <summary>Events in time order; the animator raises each when its state's time passes it.</summary>
    public IReadOnlyList<TimedKey<string>> Events => _events;

    public AnimationClip Position(string path, float time, Vector3 localPosition)
    {
        Track(path, ClipProperty.LocalPosition).Vectors.Add(time, localPosition);
        return Grow(time);
    }

    public AnimationClip Rotation(string path, float time, Quaternion localRotation)
    {
        Track(path, ClipProperty.LocalRotation).Rotations.Add(time, localRotation);
        return Grow(time);
    }

    public AnimationClip Rotation(string path, float time, Vector3 localEulerAngles) =>
        Rotation(path, time, Engine.Rotations.Euler(localEulerAngles));

    public AnimationClip Scale(string path, float time, Vector3 localScale)
    {
        Track(path, ClipProperty.LocalScale).Vectors.Add(time, localScale);
        return Grow(time);
    }

    public AnimationClip Active(string path, float time, bool active)
    {
        Track(path, ClipProperty.Active).Flags.Add(time, active);
        return Grow(time);
    }

    public AnimationClip Event(float time, string name)
    {
        int i = 0;
        while (i < _events.Count && _events[i].Time <= time) i++;
        _events.Insert(i, new TimedKey<string>(time, name));
        return Grow(time);
    }

    private ClipTrack Track(string path, ClipProperty property)
    {
        path ??= "";
        foreach (var t in _tracks)
            if (t.Path == path && t.Property == property) return t;
        var track = new ClipTrack(path, property);
        _tracks.Add(track);
        return track;
    }

    private AnimationClip Grow(float time)
    {
        if (float.IsFinite(time) && time > Length) Length = time;
        return this;
    }
}
