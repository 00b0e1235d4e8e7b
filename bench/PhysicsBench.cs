/*
 * Times 0.02 s physics steps, building a fresh homestead runtime for each measurement. Run takes
 * three measurements per round (falling crates, settled crates, the motor) and keeps the lowest
 * value of each figure, so the reported numbers can come from different rounds. BodiesStep and
 * MotorStep set up and warm the scene, then hand it to Time, which averages over a run of steps.
 */
using System.Diagnostics;

namespace Bench;

/// <summary>
/// Physics step time with 200 dynamic bodies falling onto and resting in the homestead's yard among its static
/// colliders, and the character motor's cost per step while it walks round the yard. Goal: both together under 2 ms per step.
/// </summary>
public static class PhysicsBench
{
    private const int Bodies = 200;
    private const float Step = 0.02f;
    private const int Rounds = 3;

    public static void Run()
    {
        double falling = double.MaxValue, resting = double.MaxValue, motor = double.MaxValue, bytes = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            falling = Math.Min(falling, BodiesStep(settle: false));
            resting = Math.Min(resting, BodiesStep(settle: true));
            motor = Math.Min(motor, MotorStep(out double b));
            bytes = Math.Min(bytes, b);
        }
        Report.Row("physics", $"step, {Bodies} bodies falling", falling, "ms", "< 2 ms with the motor");
        Report.Row("physics", $"step, {Bodies} bodies at rest", resting, "ms");
        Report.Row("physics", "motor per step", motor, "ms");
        Report.Row("physics", "falling bodies + motor", falling + motor, "ms", "< 2 ms");
        Report.Row("physics", "motor allocation per step", bytes, "bytes", "0");
    }

    /// <summary>The real homestead, with all its static colliders.</summary>
    private static Runtime Homestead()
    {
        var rt = new Runtime();
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        return rt;
    }

    /// <summary>
    /// With settle the crates get 400 untimed steps, 8 s of simulated time, to come down first;
    /// without it the 50 timed steps begin at the drop.
    /// </summary>
    private static double BodiesStep(bool settle)
    {
        using var rt = Homestead();
        for (int i = 0; i < Bodies; i++)
        {
            var go = new GameObject("crate");
            // Two layers of ten by ten: i = 137 gives x = 6.4, y = 3, z = -8.4. The 1.2 spacing
            // leaves gaps of 0.6 between the crates, so none start inside another.
            go.Transform.Position = new Vector3(-2 + i % 10 * 1.2f, 1 + i / 100 * 2f, -12 + i / 10 % 10 * 1.2f);
            go.AddComponent<BoxCollider>().Size = new Vector3(0.6f);
            go.AddComponent<Rigidbody>();
        }
        if (settle) for (int i = 0; i < 400; i++) rt.Physics.Simulate(Step);
        return Time(rt, 50);
    }

    /// <summary>
    /// The motor's cost is a difference: one runtime timed with the motor enabled, then disabled,
    /// with a negative result from noise cut to 0. The bytes are read before the motor goes off and
    /// cover the whole step on this thread, not the motor alone.
    /// </summary>
    private static double MotorStep(out double bytesPerStep)
    {
        using var rt = Homestead();
        var go = new GameObject("player");
        go.Transform.Position = new Vector3(1, 0.05f, -9);
        var motor = go.AddComponent<CharacterMotor>();
        var walker = new CircleWalker(motor);
        motor.CharacterController = walker;
        for (int i = 0; i < 50; i++) rt.Physics.Simulate(Step);
        double withMotor = Time(rt, 500);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) rt.Physics.Simulate(Step);
        bytesPerStep = (GC.GetAllocatedBytesForCurrentThread() - before) / 100.0;
        motor.Enabled = false;
        double without = Time(rt, 500);
        return Math.Max(withMotor - without, 0);
    }

    private static double Time(Runtime rt, int steps)
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < steps; i++) rt.Physics.Simulate(Step);
        return watch.Elapsed.TotalMilliseconds / steps;
    }

    /// <summary>Runs in a wide circle through the yard at 6 m/s, falling under gravity when off the ground.</summary>
    private sealed class CircleWalker(CharacterMotor motor) : GroundWalker(motor)
    {
        private float _angle;

        public override void BeforeCharacterUpdate(float dt)
        {
            // 0.3 rad/s at 6 m/s gives a circle of radius 20 where nothing blocks the way.
            _angle += dt * 0.3f;
            Wish = new Vector3(MathF.Cos(_angle), 0, MathF.Sin(_angle)) * 6f;
        }
    }
}
