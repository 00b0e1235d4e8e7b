using Raylib_cs;
using Material = Raylib_cs.Material;
using EColor = Engine.Color;

namespace Desktop.Rendering;

/// <summary>
/// The world shader's programs, one per mode (and the lit one twice, with and without the sun's depth map), their
/// uniform locations, and one material that carries the current mode's program to every draw.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    public const int Lit = 0, Unlit = 1, Sky = 2, DepthOnly = 3;
    private const int LitShadowed = 4;

    private readonly Program[] _programs;
    private Program _current;
    private bool _shadowed;

    public LitShader()
    {
        _programs = LitShaderSource.Variants.Select(v => new Program(v)).ToArray();
        _current = _programs[Lit];
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = _current.Shader;
        DefaultTexture = Material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        var shadowed = _programs[LitShadowed];
        Raylib.SetShaderValue(shadowed.Shader, shadowed.ShadowMap, ShadowMap.TextureSlot, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shadowed.Shader, shadowed.ShadowTexel, ShadowMap.Extent / ShadowMap.Size, ShaderUniformDataType.Float);
    }

    public Material Material;
    public Texture2D DefaultTexture { get; }

    /// <summary>Sun, ambient, fog and sky for the frame, in every program; directions already in the drawing frame.</summary>
    public void SetScene(RenderSettings s, Vector3 sunDirection, EColor sun)
    {
        foreach (var p in _programs)
        {
            Set(p, p.SunDir, sunDirection);
            Set(p, p.SunColor, sun);
            Set(p, p.AmbientSky, s.DrawnAmbientSky);
            Set(p, p.AmbientGround, s.DrawnAmbientGround);
            Set(p, p.FogColor, s.FogColor);
            Set(p, p.FogDensity, s.Fog ? MathF.Max(0f, s.FogDensity) : 0f);
            Set(p, p.SkyTop, s.DrawnSkyTop);
            Set(p, p.SkyHorizon, s.DrawnSkyHorizon);
            Set(p, p.Halo, s.HaloStrength);
        }
    }

    public void SetViewPosition(Vector3 position)
    {
        foreach (var p in _programs) Set(p, p.ViewPos, position);
    }

    /// <summary>Binds the sun's depth map for the following lit draws, or draws them without one.</summary>
    public void SetShadows(ShadowMap? map)
    {
        _shadowed = map != null;
        if (map == null) return;
        var p = _programs[LitShadowed];
        Raylib.SetShaderValueMatrix(p.Shader, p.LightVP, map.LightViewProjection);
        Rlgl.ActiveTextureSlot(ShadowMap.TextureSlot);
        Rlgl.EnableTexture(map.DepthTexture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>The program the following draws use; lit draws take the shadowed one while a depth map is bound.</summary>
    public void SetMode(int mode)
    {
        _current = _programs[mode == Lit && _shadowed ? LitShadowed : mode];
        Material.Shader = _current.Shader;
    }

    /// <summary>Colour, texture, offset and emission of one engine material (white, untextured, dark when absent).</summary>
    public void SetSurface(EColor color, Texture2D texture, Vector2 offset, EColor emission)
    {
        Set(_current, _current.Emission, emission);
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibConvert.ToColor(color);
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        Raylib.SetShaderValue(_current.Shader, _current.TexOffset, offset, ShaderUniformDataType.Vec2);
    }

    private static void Set(Program p, int loc, Vector3 v)
    {
        if (loc >= 0) Raylib.SetShaderValue(p.Shader, loc, v, ShaderUniformDataType.Vec3);
    }

    private static void Set(Program p, int loc, EColor c) => Set(p, loc, new Vector3(c.R, c.G, c.B));

    private static void Set(Program p, int loc, float f)
    {
        if (loc >= 0) Raylib.SetShaderValue(p.Shader, loc, f, ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = DefaultTexture;
        Material.Shader = _programs[Lit].Shader;
        foreach (var p in _programs) Raylib.UnloadShader(p.Shader);
    }

    /// <summary>One compiled variant and where its uniforms are (-1 for those the variant does not use).</summary>
    private sealed class Program
    {
        public readonly Shader Shader;
        public readonly int ViewPos, SunDir, SunColor, AmbientSky, AmbientGround, FogColor, FogDensity;
        public readonly int SkyTop, SkyHorizon, Halo, TexOffset, Emission, LightVP, ShadowMap, ShadowTexel;

        public Program(string variant)
        {
            Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment(variant));
            if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException($"The world shader ({variant}) did not compile.");
            ViewPos = Loc("viewPos");
            SunDir = Loc("sunDir");
            SunColor = Loc("sunColor");
            AmbientSky = Loc("ambientSky");
            AmbientGround = Loc("ambientGround");
            FogColor = Loc("fogColor");
            FogDensity = Loc("fogDensity");
            SkyTop = Loc("skyTop");
            SkyHorizon = Loc("skyHorizon");
            Halo = Loc("halo");
            TexOffset = Loc("texOffset");
            Emission = Loc("emission");
            LightVP = Loc("lightVP");
            ShadowMap = Loc("shadowMap");
            ShadowTexel = Loc("shadowTexel");
        }

        private int Loc(string name) => OpenGl.UniformLocation(Shader.Id, name);
    }
}
