using System.Diagnostics;
using Desktop;
using Desktop.Rendering;
using Raylib_cs;
using Camera = Engine.Camera;

namespace Bench;

/// <summary>
/// Frame time of the full homestead (see <see cref="FullHomestead"/>) drawn by the engine (runtime step, culling,
/// ordering, materials, the lit shader, the HUD) against a bare raylib loop drawing the same GPU meshes with the same
/// shader and shadow pass (as often), in one window at 1280x720; the processor time behind a frame (a software
/// renderer's threads do most of the work, and on a shared machine the wall clock counts the other sessions too);
/// the bytes the engine's frames allocate once warm (goal: none) and the process's resident memory. Needs a display.
/// </summary>
public static class RenderBench
{
    // Long enough for the start-up events (the day notice hiding after 4 s, physics sizing its contact storage) to pass.
    private const int WarmFrames = 300;
    private const int Frames = 200;
    private const int Rounds = 5;
    private const float Dt = 1f / 60f;

    public static void Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("render: skipped, no display (run under xvfb-run -a -s \"-screen 0 1280x720x24\")");
            return;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Homestead render bench");
        Raylib.SetTargetFPS(0);
        using (var rt = new Runtime())
        {
            var world = new WorldRenderer();
            var hud = new Desktop.Ui.UiModule();
            ((IHostModule)hud).Open(rt);
            Measure(rt, world, hud);
            ((IHostModule)hud).Close();
            world.Dispose();
        }
        Raylib.CloseWindow();
    }

    private static void Measure(Runtime rt, WorldRenderer world, IHostModule hud)
    {
        FullHomestead.Load(rt);
        for (int i = 0; i < WarmFrames; i++) EngineFrame(rt, world, hud);
        var bare = new BareScene(rt, world);
        bool carAtStart = FullHomestead.CarDriving(rt);

        var engine = Timing.None;
        var bareLoop = Timing.None;
        Action engineFrame = () => EngineFrame(rt, world, hud);
        _stepBytes = _worldBytes = _hudBytes = 0;
        for (int round = 0; round < Rounds; round++)
        {
            engine = engine.Best(Time(engineFrame));
            bareLoop = bareLoop.Best(Time(bare.Frame));
        }
        double frames = (double)Frames * Rounds;
        (double step, double draw, double hudBytes) = (_stepBytes / frames, _worldBytes / frames, _hudBytes / frames);
        world.ShadowsEnabled = false;
        var unshadowed = Timing.None;
        for (int round = 0; round < Rounds; round++) unshadowed = unshadowed.Best(Time(engineFrame));
        world.ShadowsEnabled = true;
        // A quick turn (180 degrees a second) sweeps the whole homestead past the view. Turned through the player's
        // camera, which sets the view's rotation itself every frame.
        var look = PlayerData.CameraController;
        var turn = Rotations.AngleAxis(3f, Vector3.UnitY);
        Action turningFrame = () =>
        {
            look.PlanarDirection = Vector3.Transform(look.PlanarDirection, turn);
            EngineFrame(rt, world, hud);
        };
        var turning = Timing.None;
        for (int round = 0; round < Rounds; round++) turning = turning.Best(Time(turningFrame));
        string car = carAtStart ? "the car driving" : "the car parked";
        Report.Row("render", $"full homestead at night, {FullHomestead.EnemyCount} enemies, {car}, HUD ({bare.Count} renderers)", engine.Wall, "ms");
        Report.Row("render", "bare raylib frame, same meshes", bareLoop.Wall, "ms");
        Report.Row("render", "homestead / bare", engine.Wall / bareLoop.Wall, "x", "<= 1.25");
        Report.Row("render", "homestead frames per second", 1000 / engine.Wall, "fps", ">= 60");
        Report.Row("render", "homestead frame, processor time on the main thread", engine.Main, "ms");
        Report.Row("render", "homestead frame, processor time of all threads", engine.All, "ms");
        Report.Row("render", "bare frame, processor time of all threads", bareLoop.All, "ms");
        Report.Row("render", "homestead frame without shadows", unshadowed.Wall, "ms");
        Report.Row("render", "homestead frame, camera turning", turning.Wall, "ms", "<= 16.7");
        Report.Row("render", "homestead frame, camera turning, processor time on the main thread", turning.Main, "ms");
        Report.Row("render", "world drawing allocation, steady state", draw, "bytes/frame", "0");
        Report.Row("render", "HUD drawing allocation, steady state", hudBytes, "bytes/frame", "0");
        Report.Row("render", "game step allocation, steady state", step, "bytes/frame", "0");
        Report.Row("render", "resident memory", Process.GetCurrentProcess().WorkingSet64 / 1048576.0, "MB", "< 400");
    }

    /// <summary>Milliseconds per frame: on the wall clock, and of processor time on the main thread and on all threads.</summary>
    private readonly record struct Timing(double Wall, double Main, double All)
    {
        public static readonly Timing None = new(double.MaxValue, double.MaxValue, double.MaxValue);

        /// <summary>Each figure's best: a shared machine only ever adds to them.</summary>
        public Timing Best(Timing other) => new(Math.Min(Wall, other.Wall), Math.Min(Main, other.Main), Math.Min(All, other.All));
    }

    private static Timing Time(Action frame)
    {
        var cpu = CpuClock.Now();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < Frames; i++) frame();
        double wall = Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames;
        var after = CpuClock.Now();
        return new Timing(wall, (after.Main - cpu.Main) / Frames, (after.Process - cpu.Process) / Frames);
    }

    // Bytes allocated by each part of the engine's frames, summed over the measured frames.
    private static long _stepBytes, _worldBytes, _hudBytes;

    private static void EngineFrame(Runtime rt, WorldRenderer world, IHostModule hud)
    {
        long a = GC.GetAllocatedBytesForCurrentThread();
        rt.Step(Dt);
        long b = GC.GetAllocatedBytesForCurrentThread();
        Raylib.BeginDrawing();
        world.Draw(rt);
        long c = GC.GetAllocatedBytesForCurrentThread();
        hud.DrawOverlay(rt);
        long d = GC.GetAllocatedBytesForCurrentThread();
        Raylib.EndDrawing();
        _stepBytes += b - a;
        _worldBytes += c - b;
        _hudBytes += d - c;
    }

    /// <summary>The scene flattened to GPU meshes and model matrices, drawn with nothing else around them.</summary>
    private sealed class BareScene
    {
        private readonly List<(Raylib_cs.Mesh Mesh, Matrix4x4 Model)> _draws = new();
        private readonly List<Engine.Mesh> _meshes = new();
        private readonly LitShader _shader;
        private readonly WorldRenderer _world;
        private readonly Camera _engineCamera;
        private readonly Light? _sun;
        private int _frame;
        private readonly Camera3D _camera;

        public BareScene(Runtime rt, WorldRenderer world)
        {
            _world = world;
            _shader = world.Shader;
            _engineCamera = Camera.Main!;
            _sun = rt.RenderSettings.ActiveSun;
            _camera = RaylibConvert.ToCamera(_engineCamera);
            foreach (var r in rt.FindObjectsOfType<MeshRenderer>())
            {
                Count++;
                _meshes.Add(r.Mesh!);
                foreach (var part in world.Cache.Get(r.Mesh!))
                    if (part.VertexCount > 0) _draws.Add((part, RaylibConvert.ToModelMatrix(r.Transform.LocalToWorld)));
            }
        }

        public int Count { get; }

        public void Frame()
        {
            // Some of these things are switched off while it runs (the van after its trip); using their meshes keeps
            // the shared cache from unloading what this loop still draws.
            foreach (var mesh in _meshes) _world.Cache.Get(mesh);
            var shadows = _world.Shadows;
            if (shadows != null && _sun != null && _frame++ % ShadowMap.RefreshFrames == 0)
            {
                shadows.Begin(_engineCamera, _sun);
                _shader.SetMode(LitShader.DepthOnly);
                foreach (var (mesh, model) in _draws) Raylib.DrawMesh(mesh, _shader.Material, model);
                shadows.End();
            }
            _shader.SetShadows(shadows);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
            Raylib.BeginMode3D(_camera);
            _shader.SetMode(LitShader.Lit);
            foreach (var (mesh, model) in _draws) Raylib.DrawMesh(mesh, _shader.Material, model);
            _world.DrawSky(_engineCamera);
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        }
    }
}
