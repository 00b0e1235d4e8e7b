using Raylib_cs;
using Material = Raylib_cs.Material;
using EColor = Engine.Color;
using RMesh = Raylib_cs.Mesh;

namespace Desktop.Rendering;

/// <summary>
/// The world shader's programs (see <see cref="LitShaderSource.Variants"/>), their uniform locations, and the
/// draws made with them. A lit draw takes the program for its surface: flat and opaque, or textured and blended;
/// with or without the sun's depth map. Opaque programs draw with blending off, so no pixel reads back what lies
/// under it. Draws bind only what changed since the last one (a software renderer checks its whole state again at
/// every change of program or texture); <see cref="Material"/> carries the same program and surface to raylib's
/// own mesh drawing.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    public const int Lit = 0, Unlit = 1, Sky = 2, DepthOnly = 3;
    private const int LitShadowed = 4, LitTextured = 5, LitTexturedShadowed = 6;

    private readonly Program[] _programs;
    private Program _current;
    private int _mode;
    private bool _shadowed, _inSunMap;
    private bool _blending = true;
    private Vector4 _color = Vector4.One;
    private uint _texture;
    private Program? _bound;
    private uint _boundTexture;
    private Matrix4x4 _viewProjection;

    public LitShader()
    {
        _programs = LitShaderSource.Variants.Select(v => new Program(v)).ToArray();
        _current = _programs[Lit];
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = _current.Shader;
        DefaultTexture = Material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        _texture = DefaultTexture.Id;
        foreach (var p in _programs)
        {
            if (p.Texture0 >= 0) Raylib.SetShaderValue(p.Shader, p.Texture0, 0, ShaderUniformDataType.Int);
            if (p.ShadowMap < 0) continue;
            Raylib.SetShaderValue(p.Shader, p.ShadowMap, ShadowMap.TextureSlot, ShaderUniformDataType.Int);
            Raylib.SetShaderValue(p.Shader, p.ShadowTexel, ShadowMap.Extent / ShadowMap.Size, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(p.Shader, p.ShadowHalfTexel, new Vector2(0.5f / ShadowMap.Size), ShaderUniformDataType.Vec2);
        }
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

    /// <summary>
    /// The eye of the following draws, and its lens (vertical field of view in degrees) over the target being drawn,
    /// for the fog's distance from each pixel.
    /// </summary>
    public void SetView(Vector3 position, float fieldOfView, int width, int height)
    {
        float tanY = MathF.Tan(fieldOfView * 0.5f * Rotations.Deg2Rad);
        float tanX = tanY * width / Math.Max(1, height);
        var ray = new Vector4(2f * tanX / Math.Max(1, width), 2f * tanY / Math.Max(1, height), -tanX, -tanY);
        foreach (var p in _programs)
        {
            Set(p, p.ViewPos, position);
            if (p.FogRay >= 0) Raylib.SetShaderValue(p.Shader, p.FogRay, ray, ShaderUniformDataType.Vec4);
        }
    }

    /// <summary>Binds the sun's depth map for the following lit draws, or draws them without one.</summary>
    public void SetShadows(ShadowMap? map)
    {
        _shadowed = map != null;
        if (map == null) return;
        foreach (int i in (ReadOnlySpan<int>)[LitShadowed, LitTexturedShadowed])
            Raylib.SetShaderValueMatrix(_programs[i].Shader, _programs[i].LightVP, map.LightViewProjection);
        Rlgl.ActiveTextureSlot(ShadowMap.TextureSlot);
        Rlgl.EnableTexture(map.DepthTexture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// The kind of the following draws; lit ones take the flat program until a surface asks otherwise, and look
    /// the sun up in its depth map only when they lie across the square it covers (elsewhere it tells them nothing).
    /// </summary>
    public void SetMode(int mode, bool inSunMap = true)
    {
        _mode = mode;
        _inSunMap = inSunMap;
        Use(Resolve(textured: false));
    }

    /// <summary>
    /// Colour, texture (null for none), offset and emission of one engine material (white, untextured, dark when
    /// absent). A textured, see-through or colour-blending surface takes the textured program.
    /// </summary>
    public void SetSurface(EColor color, Texture2D? texture, Vector2 offset, EColor emission, bool blendedColours = false)
    {
        Use(Resolve(texture != null || blendedColours || color.A < 1f));
        Set(_current, _current.Emission, emission);
        var rl = RaylibConvert.ToColor(color);
        _color = new Vector4(rl.R, rl.G, rl.B, rl.A) / 255f;
        _texture = (texture ?? DefaultTexture).Id;
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = rl;
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture ?? DefaultTexture;
        if (_current.TexOffset >= 0) Raylib.SetShaderValue(_current.Shader, _current.TexOffset, offset, ShaderUniformDataType.Vec2);
    }

    /// <summary>Blending back on, for what is drawn after the world (lines, the HUD).</summary>
    public void EndOpaque() => SetBlending(true);

    /// <summary>Starts a run of draws under the view and projection raylib holds now (inside its 3D mode).</summary>
    public void BeginDraws()
    {
        _viewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        _bound = null;
        _boundTexture = 0;
    }

    /// <summary>Draws one GPU mesh (raylib's model matrix) with the current program and surface.</summary>
    public void Draw(RMesh part, Matrix4x4 model)
    {
        var p = _current;
        if (_bound != p)
        {
            Rlgl.EnableShader(p.Shader.Id);
            _bound = p;
        }
        if (p.UsesTexture && _boundTexture != _texture)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(_texture);
            _boundTexture = _texture;
        }
        var color = _color;
        if (p.ColDiffuse >= 0) Rlgl.SetUniform(p.ColDiffuse, &color, (int)ShaderUniformDataType.Vec4, 1);
        if (p.MatModel >= 0) Rlgl.SetUniformMatrix(p.MatModel, model);
        if (p.MatNormal >= 0) Rlgl.SetUniformMatrix(p.MatNormal, Raymath.MatrixTranspose(Raymath.MatrixInvert(model)));
        Rlgl.SetUniformMatrix(p.Mvp, Raymath.MatrixMultiply(model, _viewProjection));
        Rlgl.EnableVertexArray(part.VaoId);
        Rlgl.DrawVertexArrayElements(0, part.TriangleCount * 3, null);
        SubmittedTriangles += part.TriangleCount;
    }

    /// <summary>Triangles drawn since this shader was made.</summary>
    public long SubmittedTriangles { get; private set; }

    /// <summary>Ends a run of draws, leaving no program, mesh or texture bound for raylib's own drawing.</summary>
    public void EndDraws()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        if (_boundTexture != 0)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.DisableTexture();
        }
        _bound = null;
        _boundTexture = 0;
    }

    private Program Resolve(bool textured) => _mode switch
    {
        Lit when textured => _programs[_shadowed && _inSunMap ? LitTexturedShadowed : LitTextured],
        Lit => _programs[_shadowed && _inSunMap ? LitShadowed : Lit],
        _ => _programs[_mode],
    };

    private void Use(Program p)
    {
        _current = p;
        Material.Shader = p.Shader;
        SetBlending(!p.Opaque);
    }

    private void SetBlending(bool on)
    {
        if (on == _blending) return;
        _blending = on;
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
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
        SetBlending(true);
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = DefaultTexture;
        Material.Shader = _programs[Lit].Shader;
        foreach (var p in _programs) Raylib.UnloadShader(p.Shader);
    }

    /// <summary>One compiled variant and where its uniforms are (-1 for those the variant does not use).</summary>
    private sealed class Program
    {
        public readonly Shader Shader;
        /// <summary>Writes only whole, opaque pixels: drawn with blending off.</summary>
        public readonly bool Opaque;
        public readonly int ViewPos, FogRay, SunDir, SunColor, AmbientSky, AmbientGround, FogColor, FogDensity;
        public readonly int SkyTop, SkyHorizon, Halo, TexOffset, Emission, LightVP, ShadowMap, ShadowTexel, ShadowHalfTexel;
        public readonly int Mvp, MatModel, MatNormal, ColDiffuse, Texture0;
        /// <summary>Reads the surface's texture, so the draw binds it.</summary>
        public readonly bool UsesTexture;

        public Program(string variant)
        {
            Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex(variant), LitShaderSource.Fragment(variant));
            if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException($"The world shader ({variant}) did not compile.");
            Opaque = !variant.Contains("TEXTURED");
            ViewPos = Loc("viewPos");
            FogRay = Loc("fogRay");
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
            ShadowHalfTexel = Loc("shadowHalfTexel");
            Mvp = Loc("mvp");
            MatModel = Loc("matModel");
            MatNormal = Loc("matNormal");
            ColDiffuse = Loc("colDiffuse");
            Texture0 = Loc("texture0");
            UsesTexture = Texture0 >= 0;
        }

        private int Loc(string name) => OpenGl.UniformLocation(Shader.Id, name);
    }
}
