namespace _Assets._Scipts.Tasks;

/// <summary>A chime each time an active step is completed.</summary>
public sealed class ActiveTaskCompletedSound : Behaviour
{
    public SoundPresetBase? taskCompletedSound;

    protected override void OnEnabled() => ActiveTaskManager.OnActiveTaskCompletedEvent += Play;

    protected override void OnDisabled() => ActiveTaskManager.OnActiveTaskCompletedEvent -= Play;

    private void Play() => SoundsPlayer.Instance?.PlaySound(taskCompletedSound);
}
