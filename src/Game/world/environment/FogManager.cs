/// <summary>
/// Drifts the scene's fog toward the last target set: each frame closes the same fraction of the remaining gap
/// (speed × frame time), so a phase change never makes the fog jump.
/// </summary>
public sealed class FogManager : Behaviour
{
    public float changeFogColorSpeed;
    public float changeDensitySpeed;
    public float changeHaloSpeed;

    private FogConfig? _targetConfig;

    public FogConfig? TargetConfig => _targetConfig;

    public void SetFog(FogConfig? fogConfig) => _targetConfig = fogConfig;

    protected override void OnUpdate()
    {
        if (_targetConfig is null) return;
        var settings = RenderSettings.Current;
        float dt = Time.DeltaTime;
        if (SquaredDistance(settings.FogColor, _targetConfig.fogColor) >= 1e-10f)
            settings.FogColor = Color.Lerp(settings.FogColor, _targetConfig.fogColor, changeFogColorSpeed * dt);
        if (!Maths.Approximately(settings.FogDensity, _targetConfig.fogDensity))
            settings.FogDensity = Maths.Lerp(settings.FogDensity, _targetConfig.fogDensity, changeDensitySpeed * dt);
        if (!Maths.Approximately(settings.HaloStrength, _targetConfig.haloStrength))
            settings.HaloStrength = Maths.Lerp(settings.HaloStrength, _targetConfig.haloStrength, changeHaloSpeed * dt);
    }

    private static float SquaredDistance(Color a, Color b)
    {
        float r = a.R - b.R, g = a.G - b.G, bl = a.B - b.B, al = a.A - b.A;
        return r * r + g * g + bl * bl + al * al;
    }
}
