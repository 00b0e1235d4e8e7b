/*
 * Checks when trigger volumes report enter and exit, and to whom. ZoneAndMover builds the common
 * scene, a trigger box and a smaller moving body, each with a log. The tests then move, disable or
 * re-layer the mover, step the runtime, and compare the logged strings, whose order and number
 * both count.
 */
namespace Engine.Tests.Physics;

public class TriggerTests
{
    private sealed class TriggerLog : Behaviour
    {
        public readonly List<string> Events = new();
        protected override void OnTriggerEnter(Collider other) => Events.Add("enter " + other.Name);
        protected override void OnTriggerExit(Collider other) => Events.Add("exit " + other.Name);
    }

    /// <summary>
    /// The zone covers z from 4 to 6 and the mover starts at the origin, outside it. With gravity
    /// off, the mover stays on the line that leads through the zone.
    /// </summary>
    private static (TriggerLog Zone, TriggerLog Mover, Rigidbody Body) ZoneAndMover(bool kinematic)
    {
        var zone = Build.Box("zone", new Vector3(0, 0, 5), new Vector3(2, 2, 2), trigger: true);
        var mover = Build.Box("mover", Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f));
        var body = Build.Body(mover, kinematic: kinematic);
        body.UseGravity = false;
        return (zone.GameObject.AddComponent<TriggerLog>(), mover.GameObject.AddComponent<TriggerLog>(), body);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Enter_and_exit_reach_both_sides_once_each(bool kinematic)
    {
        using var rt = Build.Runtime();
        var (zone, mover, body) = ZoneAndMover(kinematic);

        // Both variants advance 0.1 a step, since 6 / 60 = 0.1, and cover 12 units. The mover
        // touches the zone from about z = 3.75 to 6.25, so it passes right through.
        for (int i = 0; i < 120; i++)
        {
            if (kinematic) body.Transform.Position += new Vector3(0, 0, 0.1f);
            else body.Velocity = new Vector3(0, 0, 6f);
            rt.Step(1f / 60f);
        }

        Assert.Equal(new[] { "enter mover", "exit mover" }, zone.Events);
        Assert.Equal(new[] { "enter zone", "exit zone" }, mover.Events);
    }

    [Fact]
    public void An_object_with_two_colliders_enters_twice()
    {
        using var rt = Build.Runtime();
        var (zone, _, body) = ZoneAndMover(kinematic: true);
        var second = body.GameObject.AddComponent<SphereCollider>();
        second.Radius = 0.2f;
        // The sphere spans 0.3 to 0.7 above the body, clear of the box but well inside the zone.
        // Events count colliders rather than objects, hence the same name twice.
        second.Center = new Vector3(0, 0.5f, 0);
        body.Transform.Position = new Vector3(0, 0, 5);

        rt.StepFrames(4);

        Assert.Equal(new[] { "enter mover", "enter mover" }, zone.Events);
    }

    [Fact]
    public void A_collider_disabled_inside_a_trigger_exits_and_static_colliders_never_enter()
    {
        using var rt = Build.Runtime();
        var (zone, _, body) = ZoneAndMover(kinematic: true);
        // The wall sits inside the zone but has no body, so it must not appear in the log.
        Build.Box("wall", new Vector3(0, 0, 5), Vector3.One);
        body.Transform.Position = new Vector3(0, 0, 5);
        rt.StepFrames(4);
        // Nothing moves after this, so the exit comes from the disabling alone.
        body.GetComponent<BoxCollider>()!.Enabled = false;
        rt.StepFrames(4);

        Assert.Equal(new[] { "enter mover", "exit mover" }, zone.Events);
    }

    [Fact]
    public void Ignored_layer_pairs_raise_no_trigger_events()
    {
        using var rt = Build.Runtime();
        var (zone, _, body) = ZoneAndMover(kinematic: true);
        body.GameObject.Layer = 9;
        Engine.Physics.IgnoreLayerCollision(0, 9);
        body.Transform.Position = new Vector3(0, 0, 5);
        rt.StepFrames(4);
        Assert.Empty(zone.Events);
    }
}
