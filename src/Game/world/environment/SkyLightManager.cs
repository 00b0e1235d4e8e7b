/// <summary>
/// The sun of the current phase: colour and intensity follow the config over the phase's progress, and the sun turns
/// from the config's first angle toward its second by the progress taken as degrees (at most one degree a phase).
/// </summary>
public sealed class SkyLightManager : Behaviour
{
    public Light? sunLight;
    public Transform? sunTransform;

    private SkyLightConfig? _currentConfig;
    private float _skyProgress;

    public SkyLightConfig? CurrentConfig
    {
        get => _currentConfig;
        set
        {
            _currentConfig = value;
            UpdateSkyLight();
        }
    }

    public float SkyProgress
    {
        get => _skyProgress;
        set
        {
            _skyProgress = value;
            UpdateSkyLight();
        }
    }

    public void UpdateSkyLight()
    {
        if (_currentConfig is null) return;
        if (sunLight.Exists())
        {
            sunLight.Color = _currentConfig.lightColorGradient.Evaluate(_skyProgress);
            sunLight.Intensity = _currentConfig.lightIntensity.Evaluate(_skyProgress);
        }
        if (sunTransform.Exists())
            sunTransform.EulerAngles = Vectors.MoveTowards(_currentConfig.minSunAngle, _currentConfig.maxSunAngle, _skyProgress);
    }
}
