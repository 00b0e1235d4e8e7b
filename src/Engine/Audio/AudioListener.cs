namespace Engine;

/// <summary>The ears of positional sound, usually on the camera; the one enabled last is used.</summary>
public sealed class AudioListener : Behaviour
{
    protected override void OnEnabled() => Runtime.Current.Audio.Listener = this;

    protected override void OnDisabled()
    {
        var audio = Runtime.Current.Audio;
        if (audio.Listener != this) return;
        audio.Listener = null;
        foreach (var other in Runtime.Current.FindObjectsOfType<AudioListener>())
            if (other != this) audio.Listener = other;
    }
}
