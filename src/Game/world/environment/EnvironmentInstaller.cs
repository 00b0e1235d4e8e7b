/// <summary>The sun, the ambient light, the day sky and the fog the homestead starts with; the day cycle changes them.</summary>
public sealed class EnvironmentInstaller : IFeatureInstaller
{
    public void Install(SceneBuild scene)
    {
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Rotations.Euler(42f, -38f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.95f, 0.86f);
        light.Intensity = 1.05f;
        var s = RenderSettings.Current;
        s.Sun = light;
        s.AmbientSkyColor = new Color(0.46f, 0.52f, 0.62f);
        s.AmbientGroundColor = new Color(0.33f, 0.3f, 0.24f);
        s.Skybox = new SkyMaterial("Day sky", Color.FromHex("#4F86C6"), Color.FromHex("#C9DCE6"));
        s.Fog = true;
        s.FogColor = Color.FromHex("#C9DCE6");
        s.FogDensity = 0.011f;
        s.HaloStrength = 0.6f;
    }
}
