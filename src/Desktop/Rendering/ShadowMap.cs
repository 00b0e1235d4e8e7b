using Raylib_cs;
using Camera = Engine.Camera;

namespace Desktop.Rendering;

/// <summary>
/// The sun's depth map over the area around the viewer: the world is drawn from the sun, then the lit shader
/// darkens what that view could not see. Every face is stored, so a wall shadows the floor it stands on without a
/// gap; the lit shader's normal offset and slope bias keep lit faces from shadowing themselves. Drawing it all is
/// dear on a software renderer, so what stands still is drawn into a map of its own, kept until the viewer moves to
/// another cell, the sun turns or a still thing moves (<see cref="ShadowCasters"/>); every few frames that map is
/// copied into the one the shader reads and the moving things are drawn over it.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int Size = 1024;
    public const int TextureSlot = 10; // above the slots raylib's materials use
    /// <summary>Side of the shadowed square in metres, and how far back the sun's view stands.</summary>
    public const float Extent = 64f, Distance = 150f;

    /// <summary>How often the map is redrawn at the least, in frames.</summary>
    public const int RefreshFrames = ShadowRefresh.RefreshFrames;

    private readonly RenderTexture2D _still, _live;
    private ShadowRefresh _refresh;
    private Camera3D _sunView;

    public ShadowMap()
    {
        _still = DepthTarget();
        _live = DepthTarget();
    }

    private static RenderTexture2D DepthTarget()
    {
        uint fbo = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(fbo);
        uint depth = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(fbo, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        if (!complete) throw new InvalidOperationException("The shadow map framebuffer is incomplete.");
        OpenGl.MakeComparingDepthTexture(depth);
        var depthTexture = new Texture2D { Id = depth, Width = Size, Height = Size, Mipmaps = 1 };
        return new RenderTexture2D { Id = fbo, Texture = depthTexture with { Id = 0 }, Depth = depthTexture };
    }

    /// <summary>The sun's view and projection, in raylib's layout, for the lit shader.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    /// <summary>The map the lit shader reads.</summary>
    public uint DepthTexture => _live.Depth.Id;

    /// <summary>The square the map was last drawn over.</summary>
    public SunSquare Square { get; private set; }

    /// <summary>Whether the map must be drawn again this frame for this view and sun.</summary>
    public bool NeedsRedraw(Camera view, Light sun) => _refresh.NeedsRedraw(view, sun);

    /// <summary>
    /// Aims the sun's view for this redraw, at the square <see cref="NeedsRedraw"/> found; true when the aim
    /// changed, so nothing of the still map holds.
    /// </summary>
    public bool Aim(Light sun)
    {
        bool moved = _refresh.Moved(sun);
        var (focus, sunDirection) = _refresh.MarkDrawn(sun);
        AimAt(focus, sunDirection);
        return moved;
    }

    private void AimAt(Vector3 focus, Vector3 sunDirection)
    {
        Square = new SunSquare(focus, -sunDirection, Extent);
        var at = CoordinateConversion.ToRightHanded(focus);
        _sunView = new Camera3D
        {
            Position = at - CoordinateConversion.ToRightHanded(sunDirection) * Distance, Target = at,
            Up = CoordinateConversion.ToRightHanded(Square.Up), FovY = Extent, Projection = CameraProjection.Orthographic,
        };
    }

    /// <summary>Starts drawing the still things afresh.</summary>
    public void BeginStill() => Begin(_still, clear: true);

    /// <summary>Starts drawing the moving things over a copy of the still ones.</summary>
    public void BeginMoving()
    {
        Rlgl.DrawRenderBatchActive();
        OpenGl.CopyDepth(_still.Id, _live.Id, Size);
        Begin(_live, clear: false);
    }

    /// <summary>
    /// Aims at the square in front of a camera and starts drawing everything into the map the shader reads, in
    /// one go (the bench's plain loop does so; the world's own redraws keep their aim).
    /// </summary>
    public void Begin(Camera view, Light sun)
    {
        AimAt(ShadowRefresh.FocusOf(view), Vectors.Normalized(sun.Direction));
        Begin(_live, clear: true);
    }

    private void Begin(RenderTexture2D target, bool clear)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ActiveTextureSlot(TextureSlot); // not sampled while it is being drawn
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Raylib.BeginTextureMode(target);
        if (clear) Raylib.ClearBackground(Raylib_cs.Color.White);
        Rlgl.SetClipPlanes(1.0, Distance * 2.0);
        Raylib.BeginMode3D(_sunView);
        LightViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        Rlgl.DisableBackfaceCulling(); // thin walls must hold the sun back right up to where they meet the floor
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        foreach (var t in new[] { _still, _live })
        {
            Rlgl.UnloadTexture(t.Depth.Id);
            Rlgl.UnloadFramebuffer(t.Id);
        }
    }
}
