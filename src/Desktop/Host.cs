using Desktop.Rendering;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>The window and the frame loop: poll input, step the runtime once, draw the world, then the modules' overlays.</summary>
internal sealed class Host
{
    public const int Width = 1280, Height = 720;
    public const string Title = "Homestead";

    private readonly Runtime _runtime;
    private readonly HostOptions _options;
    private readonly List<IHostModule> _modules;
    private readonly InputBackend _input = new();
    private readonly Action<Runtime>? _frameShown;
    private int _appliedFrameRate = -1;
    private bool _inBackground;
    private volatile bool _quitSignalled;

    /// <param name="frameShown">Called after each frame reaches the window (the bench times the launch with it).</param>
    public Host(Runtime runtime, HostOptions options, List<IHostModule> modules, Action<Runtime>? frameShown = null)
    {
        _runtime = runtime;
        _options = options;
        _modules = modules;
        _frameShown = frameShown;
    }

    public void Run(Action<Runtime> startScene)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        MouseButtonPresses.Install();
        var world = new WorldRenderer();
        // A terminal's Ctrl+C or a system shutdown ends the game like closing the window, so the quit save runs.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnQuitSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnQuitSignal);
        try
        {
            foreach (var m in _modules) m.Open(_runtime, world);
            startScene(_runtime);
            Loop(world);
            _runtime.RaiseQuit();
        }
        finally
        {
            foreach (var m in _modules) m.Close();
            world.Dispose();
            Raylib.CloseWindow();
        }
    }

    private void Loop(WorldRenderer world)
    {
        for (int frame = 1; ; frame++)
        {
            ApplyFrameRate();
            Screen.Width = Raylib.GetScreenWidth();
            Screen.Height = Raylib.GetScreenHeight();
            _input.Poll(_runtime.Input);
            NoticeBackground();
            _runtime.Step(Raylib.GetFrameTime());
            foreach (var m in _modules) m.AfterStep(_runtime);
            _input.ApplyCursor(_runtime.Input);

            // The frame that reaches the count, asks to quit or sees the window closing is drawn and is the last.
            bool last = (_options.Frames > 0 && frame >= _options.Frames) || _runtime.QuitRequested || _quitSignalled ||
                        Raylib.WindowShouldClose();
            // A scene loaded at the end of this frame has not started or updated yet (its HUD would read 00:00 and
            // no money): the window keeps the last picture until the scene has run a frame.
            if (!last && _runtime.Scenes.ActiveScene.FramesRun == 0)
            {
                Raylib.PollInputEvents();
                continue;
            }
            Raylib.BeginDrawing();
            world.Draw(_runtime);
            foreach (var m in _modules) m.DrawOverlay(_runtime);
            if (last && _options.ScreenshotPath != null) SaveScreenshot(_options.ScreenshotPath);
            Raylib.EndDrawing();
            _frameShown?.Invoke(_runtime);
            if (last) break;
        }
    }

    private void OnQuitSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _quitSignalled = true;
    }

    /// <summary>Losing focus or being minimised counts as going to the background; getting both back as returning.</summary>
    private void NoticeBackground()
    {
        bool background = !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
        if (background == _inBackground) return;
        _inBackground = background;
        _runtime.RaiseAppBackground(background);
    }

    private void ApplyFrameRate()
    {
        if (_runtime.TargetFrameRate == _appliedFrameRate) return;
        _appliedFrameRate = _runtime.TargetFrameRate;
        Raylib.SetTargetFPS(Math.Max(0, _appliedFrameRate));
    }

    private static void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        bool ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (ok) Log.Info($"Screenshot saved to {full}");
        else Log.Error($"Could not save the screenshot to {full}");
    }
}
