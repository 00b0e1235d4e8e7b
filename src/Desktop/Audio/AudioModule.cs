using Raylib_cs;

namespace Desktop.Audio;

/// <summary>Opens the audio device for the runtime's sources; with no device the game stays silent and says so once.</summary>
internal sealed class AudioModule : IHostModule
{
    private RaylibAudioBackend? _backend;

    public void Open(Runtime runtime)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            runtime.Audio.UseSilentBackend("the audio device did not open");
            return;
        }
        _backend = new RaylibAudioBackend();
        runtime.Audio.UseBackend(_backend);
    }

    public void Close()
    {
        if (_backend == null) return;
        _backend.Dispose();
        Raylib.CloseAudioDevice();
    }
}
