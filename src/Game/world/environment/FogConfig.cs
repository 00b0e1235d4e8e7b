/// <summary>The fog a phase drifts toward.</summary>
public sealed class FogConfig : DataAsset
{
    public Color fogColor;
    public float fogDensity;
    public float haloStrength;

    public Color GetFogColor => fogColor;
    public float GetFogDensity => fogDensity;
    public float GetHaloStrength => haloStrength;
}
