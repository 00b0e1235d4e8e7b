using Raylib_cs;
using Camera = Engine.Camera;

namespace Desktop.Rendering;

/// <summary>
/// The sun's depth map over the area around the viewer: the world is drawn once from the sun, then the lit
/// shader darkens what that view could not see. Every face is stored, so a wall shadows the floor it stands on
/// without a gap; the lit shader's normal offset and slope bias keep lit faces from shadowing themselves. Drawing
/// it is the dearest part of a frame on a software renderer, so it is redrawn
/// when the viewer moves to another cell, when the sun turns, and otherwise every few frames (for moving things).
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int Size = 1024;
    public const int TextureSlot = 10; // above the slots raylib's materials use
    /// <summary>Side of the shadowed square in metres, and how far back the sun's view stands.</summary>
    public const float Extent = 64f, Distance = 150f;

    /// <summary>How often the map is redrawn at the least, in frames.</summary>
    public const int RefreshFrames = ShadowRefresh.RefreshFrames;

    private readonly RenderTexture2D _target;
    private ShadowRefresh _refresh;

    public ShadowMap()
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
        _target = new RenderTexture2D { Id = fbo, Texture = depthTexture with { Id = 0 }, Depth = depthTexture };
    }

    /// <summary>The sun's view and projection, in raylib's layout, for the lit shader.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    public uint DepthTexture => _target.Depth.Id;

    /// <summary>The square the map was last drawn over.</summary>
    public SunSquare Square { get; private set; }

    /// <summary>Whether the map must be drawn again this frame for this view and sun.</summary>
    public bool NeedsRedraw(Camera view, Light sun) => _refresh.NeedsRedraw(view, sun);

    /// <summary>Starts drawing depth as the sun sees the square in front of a camera.</summary>
    public void Begin(Camera view, Light sun)
    {
        var toSun = -Vectors.Normalized(sun.Direction);
        Square = new SunSquare(_refresh.MarkDrawn(view, sun), toSun, Extent);
        var focus = CoordinateConversion.ToRightHanded(Square.Focus);
        var sunDirection = CoordinateConversion.ToRightHanded(-toSun);
        Rlgl.DrawRenderBatchActive();
        Rlgl.ActiveTextureSlot(TextureSlot); // not sampled while it is being drawn
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(Raylib_cs.Color.White);
        var up = CoordinateConversion.ToRightHanded(Square.Up);
        var camera = new Camera3D
        {
            Position = focus - sunDirection * Distance, Target = focus, Up = up, FovY = Extent, Projection = CameraProjection.Orthographic,
        };
        Rlgl.SetClipPlanes(1.0, Distance * 2.0);
        Raylib.BeginMode3D(camera);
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
        Rlgl.UnloadTexture(_target.Depth.Id);
        Rlgl.UnloadFramebuffer(_target.Id);
    }
}
