/// <summary>The sun of a phase: its colour and intensity over the phase, and the angles it moves between.</summary>
public sealed class SkyLightConfig : DataAsset
{
    public Gradient lightColorGradient = new();
    public AnimationCurve lightIntensity = new();
    public Vector3 minSunAngle;
    public Vector3 maxSunAngle;

    public Gradient GetLightColorGradient => lightColorGradient;
    public AnimationCurve GetLightIntensity => lightIntensity;
    public Vector3 GetMinSunAngle => minSunAngle;
    public Vector3 GetMaxSunAngle => maxSunAngle;
}
