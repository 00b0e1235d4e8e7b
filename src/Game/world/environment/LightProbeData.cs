/// <summary>Baked light-probe coefficients, one set per probe of the scene.</summary>
public sealed class LightProbeData
{
    public float[][] probes = [];
}
