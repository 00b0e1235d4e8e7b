namespace Engine;

/// <summary>
/// Camera shots: from each shot's time on, the camera takes the pose of the shot's anchor (following it if the
/// anchor moves), blending from the previous shot's anchor over the shot's blend time. Before the first shot the
/// camera is left alone.
/// </summary>
public sealed class CameraTrack : CutsceneTrack
{
    private readonly List<(float Time, Transform Anchor, float Blend)> _shots = new();

    internal CameraTrack(Transform camera) => Camera = camera;

    public Transform Camera { get; }

    public CameraTrack Shot(float time, Transform anchor, float blendTime = 0f)
    {
        int i = 0;
        while (i < _shots.Count && _shots[i].Time <= time) i++;
        _shots.Insert(i, (time, anchor, MathF.Max(blendTime, 0f)));
        return this;
    }

    internal override void Evaluate(float from, float to)
    {
        if (!Camera.Exists()) return;
        int current = -1;
        for (int i = 0; i < _shots.Count; i++)
            if (_shots[i].Time <= to) current = i;
        if (current < 0 || !_shots[current].Anchor.Exists()) return;
        var shot = _shots[current];
        var pos = shot.Anchor.Position;
        var rot = shot.Anchor.Rotation;
        float into = to - shot.Time;
        if (current > 0 && shot.Blend > 0f && into < shot.Blend && _shots[current - 1].Anchor.Exists())
        {
            var prev = _shots[current - 1].Anchor;
            float w = Easing.Evaluate(Ease.InOutSine, into / shot.Blend);
            pos = Vector3.Lerp(prev.Position, pos, w);
            rot = Quaternion.Slerp(prev.Rotation, rot, w);
        }
        Camera.SetPositionAndRotation(pos, rot);
    }
}
