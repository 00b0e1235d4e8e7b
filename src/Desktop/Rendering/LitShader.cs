using Raylib_cs;
using Material = Raylib_cs.Material;
using EColor = Engine.Color;

namespace Desktop.Rendering;

/// <summary>The loaded world shader, its uniform locations, and one material that carries it to every draw.</summary>
internal sealed unsafe class LitShader : IDisposable
{
    public const int Lit = 0, Unlit = 1, Sky = 2, DepthOnly = 3;

    private readonly int _mode, _viewPos, _sunDir, _sunColor, _ambientSky, _ambientGround, _fogColor, _fogDensity;
    private readonly int _skyTop, _skyHorizon, _halo, _texOffset, _emission, _lightVP, _shadowMap, _shadows, _shadowTexel;
    private int _currentMode = -1;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The world shader did not compile.");
        _mode = Loc("mode");
        _viewPos = Loc("viewPos");
        _sunDir = Loc("sunDir");
        _sunColor = Loc("sunColor");
        _ambientSky = Loc("ambientSky");
        _ambientGround = Loc("ambientGround");
        _fogColor = Loc("fogColor");
        _fogDensity = Loc("fogDensity");
        _skyTop = Loc("skyTop");
        _skyHorizon = Loc("skyHorizon");
        _halo = Loc("halo");
        _texOffset = Loc("texOffset");
        _emission = Loc("emission");
        _lightVP = Loc("lightVP");
        _shadowMap = Loc("shadowMap");
        _shadows = Loc("shadows");
        _shadowTexel = Loc("shadowTexel");
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = Shader;
        DefaultTexture = Material.Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    public Shader Shader { get; }
    public Material Material;
    public Texture2D DefaultTexture { get; }

    private int Loc(string name) => Raylib.GetShaderLocation(Shader, name);

    /// <summary>Sun, ambient, fog and sky for the frame; directions already in the drawing frame.</summary>
    public void SetScene(RenderSettings s, Vector3 sunDirection, EColor sun)
    {
        Set(_sunDir, sunDirection);
        Set(_sunColor, sun);
        Set(_ambientSky, s.DrawnAmbientSky);
        Set(_ambientGround, s.DrawnAmbientGround);
        Set(_fogColor, s.FogColor);
        Raylib.SetShaderValue(Shader, _fogDensity, s.Fog ? MathF.Max(0f, s.FogDensity) : 0f, ShaderUniformDataType.Float);
        Set(_skyTop, s.DrawnSkyTop);
        Set(_skyHorizon, s.DrawnSkyHorizon);
        Raylib.SetShaderValue(Shader, _halo, s.HaloStrength, ShaderUniformDataType.Float);
    }

    public void SetViewPosition(Vector3 p) => Set(_viewPos, p);

    /// <summary>Binds the sun's depth map for the following draws, or switches shadows off.</summary>
    public void SetShadows(ShadowMap? map)
    {
        Raylib.SetShaderValue(Shader, _shadows, map != null ? 1 : 0, ShaderUniformDataType.Int);
        if (map == null) return;
        Raylib.SetShaderValueMatrix(Shader, _lightVP, map.LightViewProjection);
        Raylib.SetShaderValue(Shader, _shadowTexel, ShadowMap.Extent / ShadowMap.Size, ShaderUniformDataType.Float);
        Rlgl.EnableShader(Shader.Id);
        Rlgl.ActiveTextureSlot(ShadowMap.TextureSlot);
        Rlgl.EnableTexture(map.DepthTexture);
        Rlgl.ActiveTextureSlot(0);
        Raylib.SetShaderValue(Shader, _shadowMap, ShadowMap.TextureSlot, ShaderUniformDataType.Int);
    }

    public void SetMode(int mode)
    {
        if (mode == _currentMode) return;
        _currentMode = mode;
        Raylib.SetShaderValue(Shader, _mode, mode, ShaderUniformDataType.Int);
    }

    /// <summary>Colour, texture, offset and emission of one engine material (white, untextured, dark when absent).</summary>
    public void SetSurface(EColor color, Texture2D texture, Vector2 offset, EColor emission)
    {
        Set(_emission, emission);
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibConvert.ToColor(color);
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        Raylib.SetShaderValue(Shader, _texOffset, offset, ShaderUniformDataType.Vec2);
    }

    /// <summary>Forces the mode uniform to be sent again (after raylib drew with its own shader).</summary>
    public void ResetMode() => _currentMode = -1;

    private void Set(int loc, Vector3 v) => Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);
    private void Set(int loc, EColor c) => Set(loc, new Vector3(c.R, c.G, c.B));

    public void Dispose()
    {
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = DefaultTexture;
        Raylib.UnloadShader(Shader);
    }
}
