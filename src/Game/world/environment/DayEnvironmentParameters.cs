using System.Text.Json.Serialization;

/// <summary>The look of one phase of the day: sun light, fog, sky and baked light.</summary>
public sealed class DayEnvironmentParameters : DataAsset
{
    public SkyLightConfig? skyLightConfig;
    public FogConfig? fogConfig;
    public SkyboxColors skybox = new();
    public LightmapConfig? lightmapConfig;

    private SkyMaterial? _skyMaterial;

    public SkyLightConfig? GetSkyLightConfig => skyLightConfig;
    public FogConfig? GetFogConfig => fogConfig;
    public LightmapConfig? GetLightmapConfig => lightmapConfig;

    /// <summary>The phase's sky material, made once from its colours.</summary>
    [JsonIgnore]
    public SkyMaterial GetSkybox => _skyMaterial ??= new SkyMaterial($"{Name} sky", skybox.top, skybox.horizon);
}
