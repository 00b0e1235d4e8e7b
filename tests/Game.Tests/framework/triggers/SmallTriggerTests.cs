/*
 * Covers three simple triggers: one that remembers an object of a given type, one that compares
 * positions each frame, and one that reacts to marked colliders. Contact-based triggers are driven
 * by calling their hooks directly through small subclasses, while the position trigger needs
 * runtime steps to be evaluated. Listeners add to counters, so each test can tell how often a
 * trigger fired.
 */
namespace Game.Tests.framework.triggers;

public sealed class SmallTriggerTests : IDisposable
{
    private const float Dt = 1f / 60f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public void Dispose() => _rt.Dispose();

    private sealed class Thing : Behaviour;

    private sealed class Body : Collider;

    private sealed class ThingTrigger : TypeTrigger<Thing>
    {
        public void Enter(Collider c) => OnTriggerEnter(c);
        public void Exit(Collider c) => OnTriggerExit(c);
    }

    private sealed class Simple : SimpleTrigger
    {
        public void Enter(Collider c) => OnTriggerEnter(c);
    }

    /// <summary>
    /// The Thing sits on the same object as the collider, where the trigger can find it from the
    /// contact.
    /// </summary>
    private static Body ThingBody(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<Thing>();
        return go.AddComponent<Body>();
    }

    [Fact]
    public void A_type_trigger_remembers_the_last_entrant_and_clears_only_when_that_one_leaves()
    {
        var trigger = new GameObject("trigger").AddComponent<ThingTrigger>();
        int exits = 0;
        trigger.OnExit += () => exits++;
        var a = ThingBody("a");
        var b = ThingBody("b");
        trigger.Enter(a);
        // The newer entrant replaces the older one, although a has not left.
        trigger.Enter(b);
        Assert.Same(b.GetComponent<Thing>(), trigger.GetInside);
        // a is no longer the remembered object, so its exit neither clears GetInside nor raises
        // OnExit.
        trigger.Exit(a);
        Assert.Equal(0, exits);
        trigger.Exit(b);
        Assert.Null(trigger.GetInside);
        Assert.Equal(1, exits);
    }

    private PositionTrigger MakePositionTrigger(bool multiple, AxisSelection axes)
    {
        var origin = new GameObject("origin").Transform;
        var mover = new GameObject("mover").Transform;
        var go = new GameObject("position trigger");
        // The return inside this block is fine: the block closes on the way out, so creation is
        // finished before the caller gets the trigger.
        using (_rt.DeferCreation())
        {
            var trigger = go.AddComponent<PositionTrigger>();
            trigger.originTransform = origin;
            trigger.objectTransform = mover;
            trigger.axisToCount = axes;
            // The test moves the object only along x, so the 100 on z is never reached. If z were
            // tested too, the trigger could not fire.
            trigger.triggerPositionDifference = new Vector3(2f, 0f, 100f);
            trigger.greaterThan = true;
            trigger.triggerMultipleTimes = multiple;
            return trigger;
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_position_trigger_tests_only_the_first_counted_axis(bool multiple, int expectedFires)
    {
        var trigger = MakePositionTrigger(multiple, new AxisSelection { x = true, z = true });
        int fires = 0;
        trigger.OnTriggered += () => fires++;
        // Two frames at a difference of 0 show that the trigger stays quiet below the threshold.
        _rt.StepFrames(2, Dt);
        Assert.Equal(0, fires);
        // The difference equals the threshold of 2 exactly and still fires, so the comparison
        // includes the limit. Over three frames that gives three fires when repeats are allowed
        // and one when they are not.
        trigger.objectTransform.Position = new Vector3(2f, 0f, 0f);
        _rt.StepFrames(3, Dt);
        Assert.Equal(expectedFires, fires);
    }

    [Fact]
    public void A_position_trigger_can_switch_its_object_off_when_it_fires()
    {
        var trigger = MakePositionTrigger(false, new AxisSelection { x = true });
        trigger.disableOnTrigger = true;
        // Already 3 from the origin, past the limit of 2, before the first step, so one frame is
        // enough to fire and deactivate the object.
        trigger.objectTransform.Position = new Vector3(3f, 0f, 0f);
        _rt.Step(Dt);
        Assert.False(trigger.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_simple_trigger_fires_for_marked_colliders_only_on_each_entry()
    {
        var trigger = new GameObject("simple").AddComponent<Simple>();
        int fires = 0;
        trigger.OnTriggered += () => fires++;
        // Adding 10 here and 1 in the event keeps the two channels apart in one number. Each
        // marked entry gives 11, so two make 22, and the plain collider adds nothing.
        trigger.onTriggered.AddListener(() => fires += 10);
        var plain = new GameObject("plain").AddComponent<Body>();
        var marked = new GameObject("marked").AddComponent<Body>();
        // This component is the mark: the two bodies are otherwise built alike.
        marked.GameObject.AddComponent<TriggersTriggers>();
        trigger.Enter(plain);
        trigger.Enter(marked);
        trigger.Enter(marked);
        Assert.Equal(22, fires);
    }
}
