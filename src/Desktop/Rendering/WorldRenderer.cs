using Raylib_cs;
using EMesh = Engine.Mesh;

namespace Desktop.Rendering;

/// <summary>
/// Draws the runtime's world every frame: first the cameras that draw into a texture, then the screen's cameras in
/// depth order, each clearing as it asks, then the sky and every renderer on its layers, with the one lit shader.
/// Allocates nothing per frame once every mesh is on the GPU.
/// </summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    private readonly LitShader _shader = new();
    private readonly GpuMeshCache _cache = new();
    private readonly ShadowMap? _shadows = TryShadowMap();
    private readonly ShadowCasters _casters = new();
    private readonly RenderTargets _targets = new();
    private readonly List<Camera> _order = new();
    private readonly List<Camera> _intoTextures = new();
    private readonly EMesh _skyDome = new MeshBuilder().AddSphere(Matrix4x4.Identity, Engine.Color.White, 16, 10).Build("Sky dome");
    private readonly EMesh _quad = new MeshBuilder()
        .AddQuad(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), Engine.Color.White)
        .Build("Billboard");
    private FrustumCull _frustum;

    public GpuMeshCache Cache => _cache;
    public LitShader Shader => _shader;
    public ShadowMap? Shadows => _shadows;
    public RenderTargets Targets => _targets;

    /// <summary>Off draws without the sun's depth map (the bench measures what shadows cost).</summary>
    public bool ShadowsEnabled { get; set; } = true;

    /// <summary>
    /// Triangles handed on at a time: a software renderer fills the pixels of what it has been handed on its worker
    /// threads while the next draws are still being prepared on this one, instead of all of them after the last.
    /// </summary>
    private const int FlushTriangles = 3000;
    private long _flushedAt;

    public void Draw(Runtime runtime)
    {
        var settings = runtime.RenderSettings;
        SetSceneUniforms(settings);
        SortCameras(runtime.Cameras);
        if (_order.Count == 0) Raylib.ClearBackground(RaylibConvert.ToColor(Engine.Color.Black));
        var shadows = DrawShadows(runtime, settings);
        // The sun's map covers the player's surroundings, not a preview stage far away.
        _shader.SetShadows(null);
        foreach (var camera in _intoTextures) DrawIntoTexture(runtime, camera, settings);
        foreach (var camera in _order)
        {
            _shader.SetShadows(shadows);
            DrawCamera(runtime, camera, settings);
        }
        _cache.EndFrame(runtime.Renderers);
    }

    private static ShadowMap? TryShadowMap()
    {
        try
        {
            return new ShadowMap();
        }
        catch (InvalidOperationException e)
        {
            Log.Warning($"No shadows: {e.Message}");
            return null;
        }
    }

    /// <summary>The sun's depth map around the first camera's view; null when there is no sun or no map.</summary>
    private ShadowMap? DrawShadows(Runtime runtime, RenderSettings settings)
    {
        var sun = settings.ActiveSun;
        if (_shadows == null || !ShadowsEnabled || sun == null || sun.Intensity <= 0f || _order.Count == 0) return null;
        var view = _order[0];
        if (!_shadows.NeedsRedraw(view, sun)) return _shadows;
        bool moved = _shadows.Aim(sun);
        if (_casters.Sort(runtime.Renderers, view, _shadows.Square, moved))
        {
            _shadows.BeginStill();
            DrawDepth(_casters.Still);
            _shadows.End();
        }
        _shadows.BeginMoving();
        DrawDepth(_casters.Moving);
        _shadows.End();
        return _shadows;
    }

    private void DrawDepth(IReadOnlyList<MeshRenderer> casters)
    {
        _shader.SetMode(LitShader.DepthOnly);
        _shader.BeginDraws();
        for (int i = 0; i < casters.Count; i++)
        {
            var r = casters[i];
            DrawDepth(r.Mesh!, r.Transform.LocalToWorld);
        }
        _shader.EndDraws();
    }

    private void DrawDepth(EMesh mesh, Matrix4x4 localToWorld)
    {
        var model = RaylibConvert.ToModelMatrix(localToWorld);
        foreach (var part in _cache.Get(mesh))
            if (part.VertexCount > 0) _shader.Draw(part, model);
    }

    private void Flush()
    {
        OpenGl.Flush();
        _flushedAt = _shader.SubmittedTriangles;
    }

    private void SetSceneUniforms(RenderSettings settings)
    {
        var sun = settings.ActiveSun;
        var dir = sun != null ? sun.Direction : new Vector3(0, -1, 0);
        var light = sun != null ? sun.Color * sun.Intensity : Engine.Color.Black;
        _shader.SetScene(settings, CoordinateConversion.ToRightHanded(Vectors.Normalized(dir)), light);
    }

    private void DrawIntoTexture(Runtime runtime, Camera camera, RenderSettings settings)
    {
        Raylib.BeginTextureMode(_targets.For(camera.TargetTexture!));
        DrawCamera(runtime, camera, settings);
        Raylib.EndTextureMode();
    }

    private void SortCameras(List<Camera> cameras)
    {
        _order.Clear();
        _intoTextures.Clear();
        foreach (var c in cameras)
        {
            if (c.TargetTexture != null)
            {
                _intoTextures.Add(c);
                continue;
            }
            int i = _order.Count;
            while (i > 0 && _order[i - 1].Depth > c.Depth) i--;
            _order.Insert(i, c);
        }
    }

    private void DrawCamera(Runtime runtime, Camera camera, RenderSettings settings)
    {
        Clear(camera, settings);
        Rlgl.SetClipPlanes(camera.NearClipPlane, camera.FarClipPlane);
        var rlCamera = RaylibConvert.ToCamera(camera);
        Raylib.BeginMode3D(rlCamera);
        var target = camera.TargetTexture;
        _shader.SetView(rlCamera.Position, camera.FieldOfView, target?.Width ?? Raylib.GetRenderWidth(), target?.Height ?? Raylib.GetRenderHeight());
        _frustum.Set(camera);
        _shader.BeginDraws();
        DrawNearestFirst(runtime.Renderers, camera);
        // After the world, so the depth test skips the sky behind it.
        if (camera.ClearFlags == CameraClearFlags.Skybox && settings.Skybox != null) DrawSky(camera);
        _shader.EndDraws();
        _shader.EndOpaque();
        // The rest of the world fills in while the HUD is laid out.
        Flush();
        Raylib.EndMode3D();
    }

    // What the view sees, with the sphere it was culled by: each is culled once, and drawn from here.
    private (float Distance, int Index, Vector3 Center, float Radius)[] _near = new (float, int, Vector3, float)[256];

    /// <summary>
    /// Meshes nearest the camera first, so the depth test turns away the hidden pixels of what lies behind them before
    /// they are shaded (on a software renderer shading is most of a frame); billboards and lines after them, over
    /// the world they may let show through.
    /// </summary>
    private void DrawNearestFirst(IReadOnlyList<Renderer> renderers, Camera camera)
    {
        var eye = camera.Transform.Position;
        int n = 0;
        // Room for every renderer, not just those seen so far: turning to a fuller view then grows nothing.
        if (_near.Length < renderers.Count) Array.Resize(ref _near, renderers.Count);
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r is not MeshRenderer { Mesh: { } mesh } || !camera.DrawsLayer(r.GameObject.Layer)) continue;
            var (center, radius) = WorldSphere.Of(mesh, r.Transform.LocalToWorld);
            if (!_frustum.Visible(center, radius)) continue;
            _near[n++] = (MathF.Max(0f, Vector3.Distance(eye, center) - radius), i, center, radius);
        }
        _near.AsSpan(0, n).Sort(NearerFirst);
        for (int k = 0; k < n; k++)
        {
            var (_, index, center, radius) = _near[k];
            var r = (MeshRenderer)renderers[index];
            DrawVisibleMesh(r, r.Mesh!, r.Transform.LocalToWorld, LitShader.Lit, center, radius);
            if (_shader.SubmittedTriangles - _flushedAt >= FlushTriangles) Flush();
        }
        // Billboards turn either face to the view; culling is switched off once for all of them, as each switch
        // has a software renderer check its whole state again.
        Rlgl.DisableBackfaceCulling();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r is not MeshRenderer && camera.DrawsLayer(r.GameObject.Layer)) DrawOther(r, camera);
        }
        Rlgl.EnableBackfaceCulling();
    }

    // Cached: a comparison made from a method group at each sort would be a new object every frame.
    private static readonly Comparison<(float Distance, int Index, Vector3 Center, float Radius)> NearerFirst = static (a, b) => a.Distance.CompareTo(b.Distance);

    private static void Clear(Camera camera, RenderSettings settings)
    {
        switch (camera.ClearFlags)
        {
            case CameraClearFlags.Skybox:
                Raylib.ClearBackground(RaylibConvert.ToColor(settings.Skybox != null ? settings.DrawnSkyHorizon : camera.BackgroundColor));
                break;
            case CameraClearFlags.SolidColor:
                Raylib.ClearBackground(RaylibConvert.ToColor(camera.BackgroundColor));
                break;
            case CameraClearFlags.Depth:
                Rlgl.DrawRenderBatchActive();
                OpenGl.ClearDepth();
                break;
        }
    }

    /// <summary>The sky dome around the camera, inside the far plane and behind everything drawn so far.</summary>
    public void DrawSky(Camera camera)
    {
        var m = Matrix4x4.CreateScale(camera.FarClipPlane * 0.9f) * Matrix4x4.CreateTranslation(camera.Transform.Position);
        _shader.SetMode(LitShader.Sky);
        _shader.SetSurface(Engine.Color.White, null, Vector2.Zero, Engine.Color.Black);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        _shader.Draw(_cache.Get(_skyDome)[0], RaylibConvert.ToModelMatrix(m));
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>A billboard or a line; meshes are drawn nearest first.</summary>
    private void DrawOther(Renderer r, Camera camera)
    {
        switch (r)
        {
            case BillboardRenderer br:
                DrawBillboard(br, camera);
                break;
            case LineRenderer lr:
                DrawLine(lr);
                break;
        }
    }

    private void DrawMesh(Renderer r, EMesh mesh, Matrix4x4 localToWorld, int mode)
    {
        var (center, radius) = WorldSphere.Of(mesh, localToWorld);
        if (_frustum.Visible(center, radius)) DrawVisibleMesh(r, mesh, localToWorld, mode, center, radius);
    }

    /// <summary>Draws a mesh already found in view, inside the sphere given.</summary>
    private void DrawVisibleMesh(Renderer r, EMesh mesh, Matrix4x4 localToWorld, int mode, Vector3 center, float radius)
    {
        var parts = _cache.Get(mesh);
        var materials = r.MaterialSpan;
        var model = RaylibConvert.ToModelMatrix(localToWorld);
        _shader.SetMode(mode, _shadows is not { } map || map.Square.Covers(center, radius));
        for (int s = 0; s < parts.Length; s++)
        {
            if (parts[s].VertexCount == 0) continue;
            var mat = materials.Length == 0 ? null : materials[Math.Min(s, materials.Length - 1)];
            SetSurface(mat, mesh.BlendsColours);
            _shader.Draw(parts[s], model);
        }
    }

    private void SetSurface(Engine.Material? mat, bool blendedColours)
    {
        if (mat == null)
        {
            _shader.SetSurface(Engine.Color.White, null, Vector2.Zero, Engine.Color.Black, blendedColours);
            return;
        }
        Texture2D? tex = mat.MainTexture != null ? _cache.Get(mat.MainTexture) : null;
        _shader.SetSurface(mat.Color, tex, mat.MainTextureOffset, mat.Emission, blendedColours);
    }

    private void DrawBillboard(BillboardRenderer br, Camera camera)
    {
        var size = br.Size;
        var m = Matrix4x4.CreateScale(size.X, size.Y, 1f) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation) *
                Matrix4x4.CreateTranslation(br.Transform.Position);
        DrawMesh(br, _quad, m, LitShader.Unlit);
    }

    private void DrawLine(LineRenderer lr)
    {
        var color = lr.Color * (lr.SharedMaterial?.Color ?? Engine.Color.White);
        var rl = RaylibConvert.ToColor(color);
        for (int i = 0; i + 1 < lr.PositionCount; i++)
            Raylib.DrawLine3D(CoordinateConversion.ToRightHanded(lr.WorldPosition(i)),
                CoordinateConversion.ToRightHanded(lr.WorldPosition(i + 1)), rl);
    }

    public void Dispose()
    {
        _shadows?.Dispose();
        _targets.Dispose();
        _cache.Dispose();
        _shader.Dispose();
    }
}
