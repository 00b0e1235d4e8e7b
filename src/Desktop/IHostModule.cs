namespace Desktop;

/// <summary>
/// A part of the desktop host with its own device or drawing (the UI, audio). The host calls, in order: Open once
/// after the window exists; every frame AfterStep (the runtime has just stepped) and DrawOverlay (the world is
/// drawn; draw on top, in screen pixels); Close once before the window closes.
/// </summary>
internal interface IHostModule
{
    void Open(Runtime runtime) { }
    /// <summary>Open, for modules that show what the world renderer drew into textures.</summary>
    void Open(Runtime runtime, Rendering.WorldRenderer world) => Open(runtime);
    void AfterStep(Runtime runtime) { }
    void DrawOverlay(Runtime runtime) { }
    void Close() { }
}
