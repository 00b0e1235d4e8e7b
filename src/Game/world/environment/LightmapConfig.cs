/// <summary>
/// A phase's baked lighting. The renderer has no lightmap textures: each colour lightmap is the ambient light it
/// stands for, and the directional maps, shadow masks and cubemaps are names kept so every index lines up.
/// </summary>
public sealed class LightmapConfig : DataAsset
{
    public BakedAmbientLight[] Lightmaps { get; set; } = [];
    public string[] Directionals { get; set; } = [];
    public string[] ShadowMasks { get; set; } = [];
    public string[] ReflectionProbesCubemaps { get; set; } = [];
    public LightProbeData LightProbeData { get; set; } = new();
}
