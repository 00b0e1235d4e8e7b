namespace Engine;

public sealed partial class Runtime
{
    private AudioSystem? _audio;

    /// <summary>The mixer, the listener and the playing sources.</summary>
    public AudioSystem Audio => _audio ??= new AudioSystem();

    /// <summary>Audio runs on real time, so pausing the game does not stop its music.</summary>
    private void AdvanceAudio() => _audio?.Advance(Clock.UnscaledDeltaTime);
}
