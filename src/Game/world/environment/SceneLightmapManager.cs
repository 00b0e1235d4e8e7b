/// <summary>Swaps the scene's baked lighting for a phase: lightmaps, reflection cubemaps and light probes, in that order.</summary>
public sealed class SceneLightmapManager : Behaviour
{
    /// <summary>
    /// Position in this list is the key: probe i takes cubemap i of the config, so reordering or
    /// removing an entry shifts the later probes' cubemaps.
    /// </summary>
    public List<ReflectionProbe> reflectionProbes = new();

    private LightmapEntry[] _lightmaps = [];
    private float[][] _lightProbes = [];

    public IReadOnlyList<LightmapEntry> Lightmaps => _lightmaps;
    public IReadOnlyList<float[]> LightProbes => _lightProbes;

    /// <summary>
    /// A null config leaves the previous phase's lighting in place rather than clearing it.
    /// </summary>
    public void ApplyLightmapConfig(LightmapConfig? config)
    {
        if (config is null) return;
        _lightmaps = BuildEntries(config);
        ApplyAmbient();
        for (int i = 0; i < reflectionProbes.Count; i++)
        {
            // A destroyed probe is passed over but keeps its slot, so the probes after it still
            // match their cubemaps.
            if (!reflectionProbes[i].Exists()) continue;
            reflectionProbes[i].CustomMode = true;
            reflectionProbes[i].BakedTexture = At(config.ReflectionProbesCubemaps, i);
        }
        // The config's own array is held here, not a copy, so a change to its elements shows in
        // both.
        _lightProbes = config.LightProbeData.probes;
    }

    private static LightmapEntry[] BuildEntries(LightmapConfig config)
    {
        // The colour lightmaps set the count; surplus directional maps or shadow masks are
        // ignored.
        var entries = new LightmapEntry[config.Lightmaps.Length];
        for (int i = 0; i < entries.Length; i++)
            entries[i] = new LightmapEntry(config.Lightmaps[i], At(config.Directionals, i), At(config.ShadowMasks, i));
        return entries;
    }

    /// <summary>The lit shader takes its ambient light from the first lightmap.</summary>
    private void ApplyAmbient()
    {
        // With no lightmaps the ambient colours stay as they were.
        if (_lightmaps.Length == 0) return;
        var settings = RenderSettings.Current;
        settings.AmbientSkyColor = _lightmaps[0].Color.SkyAmbient;
        settings.AmbientGroundColor = _lightmaps[0].Color.GroundAmbient;
    }

    private static string? At(string[] list, int i) => i < list.Length ? list[i] : null;
}
