/// <summary>Names the step sound of the surface its object is.</summary>
public sealed class SurfaceSoundContainer : Behaviour
{
    public StepSoundConfig? soundConfig;

    public StepSoundConfig? GetSoundConfig => soundConfig;
}
