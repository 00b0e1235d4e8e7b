/*
 * Creates a runtime, sets the static screen size and builds one canvas, then turns pointer calls
 * into mouse input followed by one step of 1/60 s. A test can therefore assert as soon as a call
 * returns, with the frame already run. Dispose ends the runtime and must be called.
 */
namespace Engine.Tests.UI;

/// <summary>A 1280x720 canvas and a mouse to drive it, for UI tests.</summary>
internal sealed class UiScene : IDisposable
{
    public Runtime Rt { get; }
    public Canvas Canvas { get; }

    public UiScene(int width = 1280, int height = 720)
    {
        Rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        Screen.Width = width;
        Screen.Height = height;
        Canvas = new GameObject("Canvas").AddComponent<Canvas>();
    }

    public RectTransform Rect(string name, Vector2 topLeft, Vector2 size, Transform? parent = null)
    {
        var r = RectTransform.Create(name, parent ?? Canvas.Transform);
        r.Place(Vector2.Zero, size, topLeft);
        return r;
    }

    public T Add<T>(string name, Vector2 topLeft, Vector2 size, Transform? parent = null) where T : Component, new()
    {
        var go = Rect(name, topLeft, size, parent).GameObject;
        // A Selectable gets an Image on the same object, added first so that it is already there
        // when T arrives.
        if (typeof(Selectable).IsAssignableFrom(typeof(T))) go.AddComponent<Image>();
        return go.AddComponent<T>();
    }

    public void MoveTo(Vector2 p)
    {
        Rt.Input.SetMousePosition(p);
        Rt.Step(1f / 60f);
    }

    public void Press(PointerButton b = PointerButton.Left)
    {
        Rt.Input.SetMouseButton((MouseButton)b, true);
        Rt.Step(1f / 60f);
    }

    public void Release(PointerButton b = PointerButton.Left)
    {
        Rt.Input.SetMouseButton((MouseButton)b, false);
        Rt.Step(1f / 60f);
    }

    public void Click(Vector2 p, PointerButton b = PointerButton.Left)
    {
        // Three frames: the pointer rests on p before the button goes down, and press and release
        // never share a frame.
        MoveTo(p);
        Press(b);
        Release(b);
    }

    public void Dispose()
    {
        // The screen size is static and outlives the scene, so a test with another size must not
        // leave it behind.
        Screen.Width = 1280;
        Screen.Height = 720;
        Rt.Dispose();
    }
}
