namespace Engine;

/// <summary>
/// Plays a clip through a mixer group (master when none is set). <see cref="SpatialBlend"/> 0 is flat; 1 is fully
/// positional: quieter with distance from the listener (see <see cref="Rolloff"/>) and panned to its side.
/// Playback runs on real time, so a paused game (time scale 0) keeps its music, as players expect. A source that
/// is disabled stops.
/// </summary>
public sealed class AudioSource : Behaviour
{
    // Frame times summed in floats drift; a delay or clip this close to its end counts as over.
    private const float TimeSlack = 1e-5f;

    [Authored] private float _volume = 1f;
    [Authored] private float _spatialBlend;

    public AudioClip? Clip { get; set; }
    public AudioMixerGroup? OutputGroup { get; set; }
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }
    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 500f;
    public AudioRolloff Rolloff { get; set; }

    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    }

    public float SpatialBlend
    {
        get => _spatialBlend;
        set => _spatialBlend = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    }

    /// <summary>True from a play (also while its delay runs) until the clip ends or the source stops.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Seconds left before a delayed play starts sounding.</summary>
    public float DelayRemaining { get; private set; }

    internal bool Sounding { get; private set; }

    /// <summary>Starts the clip from the beginning, cutting off what was playing. Without a clip nothing plays.</summary>
    public void Play() => PlayDelayed(0f);

    public void PlayDelayed(float seconds)
    {
        Stop();
        if (Clip == null || !IsActiveAndEnabled) return;
        IsPlaying = true;
        Time = 0f;
        DelayRemaining = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        Runtime.Current.Audio.Playing(this);
        if (DelayRemaining == 0f) StartSounding();
    }

    public void Stop()
    {
        if (Sounding) Runtime.Current.Audio.Backend.Stop(this);
        Sounding = false;
        IsPlaying = false;
        DelayRemaining = 0f;
        Time = 0f;
    }

    /// <summary>The factor this source plays at now: its volume, its group's and the distance fade.</summary>
    public float EffectiveVolume => Volume * (OutputGroup ?? Runtime.Current.Audio.Mixer.Master).Gain *
                                    Maths.Lerp(1f, DistanceGain(ListenerDistance()), SpatialBlend);

    /// <summary>-1 fully left .. 1 fully right of the listener, scaled by the spatial blend.</summary>
    public float Pan
    {
        get
        {
            var (listenerPos, right) = Runtime.Current.Audio.ListenerPose();
            var offset = Transform.Position - listenerPos;
            float d = offset.Length();
            return d < 1e-5f ? 0f : SpatialBlend * Math.Clamp(Vector3.Dot(offset / d, right), -1f, 1f);
        }
    }

    /// <summary>The distance fade alone, for a listener this far away.</summary>
    private float DistanceGain(float distance)
    {
        float min = Math.Max(MinDistance, 1e-4f);
        if (distance <= min) return 1f;
        float max = Math.Max(MaxDistance, min);
        return Rolloff == AudioRolloff.Linear
            ? Maths.Clamp01(1f - (distance - min) / Math.Max(max - min, 1e-4f))
            : min / Math.Min(distance, max);
    }

    /// <summary>Advances playback by real seconds; false once it has ended.</summary>
    internal bool Advance(float dt)
    {
        if (!IsPlaying) return false;
        if (DelayRemaining > 0f)
        {
            DelayRemaining -= dt;
            if (DelayRemaining > TimeSlack) return true;
            dt = Math.Max(0f, -DelayRemaining);
            DelayRemaining = 0f;
            StartSounding();
        }
        Time += dt * Math.Abs(Pitch);
        float length = Clip?.Length ?? 0f;
        if (Time < length - TimeSlack) return true;
        if (Loop && length > 0f)
        {
            Time = Time >= length ? Time % length : 0f;
            return true;
        }
        Stop();
        return false;
    }

    private void StartSounding()
    {
        Sounding = true;
        Runtime.Current.Audio.Backend.Start(this, Clip!);
    }

    private float ListenerDistance() => Vector3.Distance(Transform.Position, Runtime.Current.Audio.ListenerPose().Position);

    protected override void OnEnabled()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Runtime.Current.Audio.Backend.Release(this);
}
