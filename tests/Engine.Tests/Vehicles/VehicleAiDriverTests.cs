/*
 * Builds a four-point route and a car at the origin, then steps the runtime and checks what the
 * driver does through its position, speed, steering, target index and two events. Each test gets
 * its own runtime and car from the constructor. The limits asserted are read from the driver's own
 * settings, so they follow when those are tuned.
 */
namespace Engine.Tests.Vehicles;

/// <summary>The AI driver on a square route of 20 metres a side, stepped at 60 frames a second.</summary>
public sealed class VehicleAiDriverTests : IDisposable
{
    private const float Dt = 1f / 60f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly VehicleAiDriver _driver;
    private readonly List<string> _calls = new();

    public VehicleAiDriverTests()
    {
        var route = new GameObject("Route").AddComponent<VehicleWaypoints>();
        // The car starts at the origin, which is also the last corner, so a lap is the full 80
        // metres and ends where it began.
        foreach (var p in new Vector3[] { new(0, 0, 20), new(20, 0, 20), new(20, 0, 0), new(0, 0, 0) })
        {
            var point = new GameObject("Waypoint").Transform;
            point.Position = p;
            route.waypoints.Add(point);
        }
        _driver = new GameObject("Car").AddComponent<VehicleAiDriver>();
        _driver.route = route;
        // Both events write to one list, so the order between them can be checked as well as the
        // order within each.
        _driver.OnWaypointPassed += i => _calls.Add($"passed {i}");
        _driver.OnLapFinished += () => _calls.Add("lap");
    }

    public void Dispose() => _rt.Dispose();

    private Vector3 Position => _driver.Transform.Position;

    [Fact]
    public void A_lap_passes_every_waypoint_in_order_then_finishes_and_begins_again_at_the_first()
    {
        _rt.StepSeconds(30f, Dt);
        Assert.True(_calls.Count >= 5, string.Join(", ", _calls));
        // The lap is the last call after the last waypoint, and the next lap starts again from waypoint 0.
        Assert.Equal(["passed 0", "passed 1", "passed 2", "passed 3", "lap", "passed 0"], _calls.Take(6));
    }

    [Fact]
    public void It_steers_smoothly_no_tighter_than_its_turning_radius_and_keeps_near_the_route()
    {
        float lastYaw = _driver.Transform.EulerAngles.Y, lastSteering = 0f;
        float maxTurn = 0f, maxSteeringStep = 0f, widest = 0f;
        for (int i = 0; i < 600; i++)
        {
            _rt.Step(Dt);
            float yaw = _driver.Transform.EulerAngles.Y;
            // DeltaAngle takes the short way round, so a yaw going from 359 to 1 counts as 2
            // degrees, not 358.
            float turned = MathF.Abs(Maths.DeltaAngle(lastYaw, yaw)) * MathF.PI / 180f;
            // Radians turned per metre driven is the curvature of the path. The floor on the
            // distance keeps a standing car from dividing by zero.
            maxTurn = MathF.Max(maxTurn, turned / MathF.Max(1e-4f, _driver.Speed * Dt));
            maxSteeringStep = MathF.Max(maxSteeringStep, MathF.Abs(_driver.Steering - lastSteering));
            lastYaw = yaw;
            lastSteering = _driver.Steering;
            // Outside the square by no more than a turning circle and the reach.
            float outside = MathF.Max(MathF.Max(-Position.X, Position.X - 20f), MathF.Max(-Position.Z, Position.Z - 20f));
            widest = MathF.Max(widest, outside);
        }
        // A circle of radius r has curvature 1/r, so this holds the car to its turning radius,
        // with a little room for rounding.
        Assert.True(maxTurn <= 1f / _driver.turningRadius + 1e-3f, $"curvature {maxTurn}");
        Assert.True(maxSteeringStep <= _driver.steeringSpeed * Dt + 1e-4f, $"steering step {maxSteeringStep}");
        Assert.True(widest < _driver.turningRadius + _driver.reachDistance, $"strayed {widest} m");
        Assert.True(_driver.Speed <= _driver.topSpeed);
    }

    [Fact]
    public void Reload_clears_speed_and_steering_but_not_the_route_position()
    {
        _rt.StepSeconds(4f, Dt);
        // Four seconds is enough to pass waypoint 0 and be turning towards waypoint 1, so Reload
        // has a speed and a steering value to clear.
        Assert.Equal(1, _driver.TargetIndex);
        Assert.True(_driver.Speed > 1f);
        Assert.NotEqual(0f, _driver.Steering);

        _driver.Reload();
        Assert.Equal(0f, _driver.Speed);
        Assert.Equal(0f, _driver.Steering);
        Assert.Equal(1, _driver.TargetIndex);
    }

    [Fact]
    public void A_pause_or_a_hidden_car_holds_it_where_it_is()
    {
        _rt.StepSeconds(1f, Dt);
        var at = Position;
        // Frames still run at time scale zero, so this shows that the driver moves by scaled time.
        _rt.Clock.TimeScale = 0f;
        _rt.StepSeconds(1f, Dt);
        Assert.Equal(at, Position);
        _rt.Clock.TimeScale = 1f;
        _driver.GameObject.SetActive(false);
        _rt.StepSeconds(1f, Dt);
        Assert.Equal(at, Position);
        // The car never reached the first corner, 20 metres off, and holding it raised no events.
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_driver_without_a_route_or_its_waypoints_stands_still()
    {
        // An empty list is tried first and a missing route second; both must leave the car at the
        // origin without an exception.
        _driver.route.waypoints.Clear();
        _rt.StepSeconds(1f, Dt);
        Assert.Equal(Vector3.Zero, Position);
        _driver.route = null!;
        _rt.StepSeconds(1f, Dt);
        Assert.Equal(Vector3.Zero, Position);
    }
}
