namespace Engine;

/// <summary>
/// The scene-wide look: sun, ambient light, fog and sky. The day cycle drives these values; the host reads them
/// every frame. Fog is exponential: a surface d units away keeps e^(-density·d) of its own colour.
/// </summary>
public sealed class RenderSettings
{
    public static RenderSettings Current => Runtime.Current.RenderSettings;

    /// <summary>The light that acts as the sun; when unset, the first enabled light.</summary>
    public Light? Sun { get; set; }

    /// <summary>Ambient light from above (the sky) and from below (the ground), blended by surface direction.</summary>
    public Color AmbientSkyColor { get; set; } = new(0.45f, 0.5f, 0.6f);
    public Color AmbientGroundColor { get; set; } = new(0.3f, 0.28f, 0.25f);

    public bool Fog { get; set; } = true;
    public Color FogColor { get; set; } = new(0.7f, 0.78f, 0.85f);
    public float FogDensity { get; set; } = 0.01f;

    /// <summary>Strength of the glow drawn around the sun in the sky.</summary>
    public float HaloStrength { get; set; } = 0.5f;

    /// <summary>The sky behind everything; when unset, cameras clear to their background colour.</summary>
    public SkyMaterial? Skybox { get; set; }

    /// <summary>
    /// How fast the sky and the ambient light as drawn follow <see cref="Skybox"/> and the ambient colours: the fraction
    /// of the gap closed per second of game time, like the fog's drift. 0 shows a change at once.
    /// </summary>
    public float SkyBlendSpeed { get; set; }
    public float AmbientBlendSpeed { get; set; }

    /// <summary>The sky and ambient light the host draws this frame (see <see cref="SkyBlendSpeed"/>).</summary>
    public Color DrawnSkyTop { get; private set; }
    public Color DrawnSkyHorizon { get; private set; }
    public Color DrawnAmbientSky { get; private set; }
    public Color DrawnAmbientGround { get; private set; }

    private Scene? _drawnFor;

    /// <summary>Once a frame: the drawn values drift toward the set ones; a newly loaded scene starts on its own.</summary>
    internal void AdvanceDrawn(float dt, Scene scene)
    {
        var top = Skybox?.Color ?? FogColor;
        var horizon = Skybox?.HorizonColor ?? FogColor;
        bool newScene = scene != _drawnFor;
        _drawnFor = scene;
        DrawnSkyTop = Follow(DrawnSkyTop, top, SkyBlendSpeed, dt, newScene);
        DrawnSkyHorizon = Follow(DrawnSkyHorizon, horizon, SkyBlendSpeed, dt, newScene);
        DrawnAmbientSky = Follow(DrawnAmbientSky, AmbientSkyColor, AmbientBlendSpeed, dt, newScene);
        DrawnAmbientGround = Follow(DrawnAmbientGround, AmbientGroundColor, AmbientBlendSpeed, dt, newScene);
    }

    private static Color Follow(Color drawn, Color target, float speed, float dt, bool newScene) =>
        newScene || speed <= 0f ? target : Color.Lerp(drawn, target, speed * dt);

    /// <summary>The sun in use: <see cref="Sun"/> when it exists and is enabled, else the first enabled light.</summary>
    public Light? ActiveSun
    {
        get
        {
            if (Sun.Exists() && Sun.IsActiveAndEnabled) return Sun;
            var lights = Runtime.Current.Lights;
            return lights.Count > 0 ? lights[0] : null;
        }
    }
}
