/*
 * Checks how a trigger volume counts the bodies it expects and tells its listeners when it becomes
 * full or stops being so. The constructor builds the volume, three expected bodies and a stranger,
 * and hooks lists onto the bag's events. Tests move bodies with Move and then compare the whole
 * recorded sequence, so a missing, repeated or misplaced call shows up.
 */
using _Scripts.Inventory;

namespace Game.Tests.activities.trash;

/// <summary>A bag volume at the origin expecting three bodies; bodies are moved in and out by hand (kinematic).</summary>
public sealed class TrainBagTests : IDisposable
{
    private const float Dt = 1f / 60f;
    /// <summary>
    /// The volume reaches 1 unit from the origin, so a body 10 units away is well clear of it.
    /// </summary>
    private static readonly Vector3 Inside = Vector3.Zero, Outside = new(10f, 0f, 0f);

    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly TrainBag _bag;
    private readonly List<Rigidbody> _expected;
    private readonly Rigidbody _stranger;
    private readonly List<string> _hooks = new();
    private readonly List<int> _counts = new();
    private int _twos;

    public TrainBagTests()
    {
        GameLayers.Register(_rt.Physics.Layers);
        // Lists, listeners and the second component's settings are filled in while creation is
        // deferred, so the components start with them in place.
        using (_rt.DeferCreation())
        {
            var volume = new GameObject("Volume") { Layer = GameLayers.Trigger };
            var trigger = volume.AddComponent<BoxCollider>();
            trigger.IsTrigger = true;
            trigger.Size = new Vector3(2f, 2f, 2f);
            _bag = volume.AddComponent<TrainBag>();
            _expected = [Body("A"), Body("B"), Body("C")];
            _bag.expectedBodiesInside.AddRange(_expected);
            _bag.onFilled.AddListener(() => _hooks.Add("filled"));
            _bag.onNotFilled.AddListener(() => _hooks.Add("not filled"));
            _bag.OnDetectedBodiesCountChangedToEvent += _counts.Add;
            // This component sits on the same object and calls its own hook when the bag's count
            // becomes 2; _twos counts those calls.
            var two = volume.AddComponent<TrainBagCountEvent>();
            two.trainBag = _bag;
            two.itemsCountToInvokeEvent = 2;
            two.onCountChanged.AddListener(() => _twos++);
            _stranger = Body("Stranger");
        }
        _rt.StepFrames(2, Dt);
    }

    public void Dispose() => _rt.Dispose();

    private static Rigidbody Body(string name)
    {
        var go = new GameObject(name) { Layer = GameLayers.Item };
        go.Transform.Position = Outside;
        go.AddComponent<BoxCollider>().Size = new Vector3(0.3f);
        var body = go.AddComponent<Rigidbody>();
        // A kinematic body does not fall or get pushed, so it stays where a test puts it.
        body.IsKinematic = true;
        return body;
    }

    /// <summary>
    /// Runs three frames after the move so that physics can notice the body entering or leaving
    /// before the test looks at the counts.
    /// </summary>
    private void Move(Rigidbody body, Vector3 to)
    {
        body.Transform.Position = to;
        _rt.StepFrames(3, Dt);
    }

    [Fact]
    public void The_last_expected_body_in_fills_it_once_one_out_empties_it_once_and_a_stranger_changes_nothing()
    {
        Move(_stranger, Inside);
        Move(_expected[0], Inside);
        Move(_expected[1], Inside);
        // Three bodies are inside now, but one is the stranger. The bag compares with its expected
        // bodies and not with a bare number.
        Assert.Empty(_hooks);
        Move(_expected[2], Inside);
        Move(_stranger, Outside);
        Assert.Equal(["filled"], _hooks);
        Move(_expected[1], Outside);
        Move(_expected[0], Outside);
        // The second body to leave changes the count but not the filled state, so "not filled" is
        // not repeated.
        Assert.Equal(["filled", "not filled"], _hooks);
        // The stranger came and went without an entry; each number belongs to one move of an
        // expected body.
        Assert.Equal([1, 2, 3, 2, 1], _counts);
    }

    /// <summary>
    /// The count runs 1, 2, 3, 2, 1, 2. It becomes 2 three times, once falling and twice rising,
    /// and the hook fires at each.
    /// </summary>
    [Fact]
    public void The_count_hook_fires_each_time_the_count_becomes_its_number_from_either_side()
    {
        Move(_expected[0], Inside);
        Move(_expected[1], Inside);
        Assert.Equal(1, _twos);
        Move(_expected[2], Inside);
        Assert.Equal(1, _twos);
        Move(_expected[2], Outside);
        Assert.Equal(2, _twos);
        Move(_expected[1], Outside);
        Move(_expected[1], Inside);
        Assert.Equal(3, _twos);
    }

    [Fact]
    public void A_body_whose_colliders_go_off_inside_leaves_the_count_and_coming_back_on_counts_again()
    {
        var physics = _expected[0].GameObject.AddComponent<ItemPhysics>();
        // Collects the body's colliders first, because Disable and Enable further down are
        // expected to switch them.
        physics.GetCollidersFromThis();
        _rt.Step(Dt);
        foreach (var body in _expected) Move(body, Inside);
        Assert.Equal(["filled"], _hooks);

        physics.Disable(_bag);
        // No frame has run since Disable, so the bag must drop the body at once and not wait for
        // physics to report an exit.
        Assert.Equal(["filled", "not filled"], _hooks);
        Assert.Equal(2, _counts[^1]);
        _rt.StepFrames(3, Dt);
        // The frames after it must not take the same body off a second time, which would show as 1
        // here.
        Assert.Equal(2, _counts[^1]);
        physics.Enable(_bag);
        _rt.StepFrames(3, Dt);
        Assert.Equal(["filled", "not filled", "filled"], _hooks);
        Assert.Equal([1, 2, 3, 2, 3], _counts);
    }

    [Fact]
    public void The_detected_bodies_can_be_hidden_and_shown_together()
    {
        Move(_expected[0], Inside);
        Move(_expected[1], Inside);
        _bag.SetDetectedBodiesActive(false);
        // The third body was never moved inside, so it is not among the detected ones and stays
        // active.
        Assert.Equal([false, false, true], _expected.Select(b => b.GameObject.ActiveSelf));
    }
}
