/// <summary>Plays a sound preset through the scene's sounds player, at the listener (a HUD sound).</summary>
[Serializable]
public sealed class SoundFeedback : FeedbackEffect
{
    public SoundPresetBase? sound;

    public override void Remember() { }

    public override void AddTo(Sequence sequence)
    {
        var preset = sound;
        if (preset is null) return;
        sequence.InsertCallback(delay, () => SoundsPlayer.TryPlaySound(preset, Vector3.Zero));
    }

    public override void Restore() { }
}
