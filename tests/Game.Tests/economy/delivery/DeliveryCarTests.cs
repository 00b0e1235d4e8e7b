/*
 * Follows purchases through the delivery car's whole trip: a purchase joins the queue, a periodic
 * check sends the car, passing the delivery waypoint drops a package filled from the queue, and
 * the lap's end hides the car. Each test builds its own DeliveryFixture with the settings its case
 * needs, steps the simulated clock and compares the packages, the remaining queue and the event
 * log. Times such as 4.9 and 5.1 seconds sit just either side of the default five-second check.
 * UntilLapEnds has to be called while a lap is still under way, because it waits for the next one
 * to finish.
 */
using Inventory;

namespace Game.Tests.Economy;

/// <summary>The delivery car: sending, the drop at the delivery waypoint, a full package, the lap's end, the throw and the anchor.</summary>
public sealed class DeliveryCarTests
{
    [Fact]
    public void A_bought_item_arrives_with_the_car_in_a_package_and_the_car_hides_after_its_lap()
    {
        using var f = new DeliveryFixture();
        f.Buy(("CarrotSeeds", 5));
        // A tenth of a second short of the first check at 5 s; the next step crosses it.
        f.Step(4.9f);
        Assert.False(f.Van.ActiveSelf);
        f.Step(0.2f);
        Assert.True(f.Van.ActiveSelf);
        Assert.True(f.Car.IsCarDriving);
        Assert.Contains(f.Runtime.Logger.Entries, e => e.Level == LogLevel.Info && e.Message == "Sending delivery car");

        f.UntilLapEnds();
        var package = Assert.Single(f.Packages);
        Assert.Equal([("CarrotSeeds", 5)], DeliveryFixture.Contents(package));
        var at = package.Transform.Position;
        // Height is left out because the package has a body and falls from the deliver point at y
        // = 0.5; only X and Z must stay near (3, 20).
        Assert.True(Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(3f, 20f)) < 0.1f, $"dropped at {at}");
        // The package hangs under no other object, so hiding the van cannot hide it.
        Assert.Null(package.Transform.Parent);
        Assert.Empty(f.Queue.GetToDeliverProducts);
        Assert.False(f.Van.ActiveSelf);
        Assert.False(f.Car.IsCarDriving);
        // The drop sound plays at the delivery spot.
        var drop = f.Runtime.FindObjectsOfType<AudioSource>().Single(s => s.Clip?.Name == DeliveryAssets.PackageDropSoundPath);
        Assert.Equal(f.Car.deliverPoint.Position, drop.Transform.Position);

        // Nothing more waits: the car stays parked.
        f.Step(12f);
        Assert.False(f.Van.ActiveSelf);
        Assert.Single(f.Packages);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void A_purchase_just_after_enabling_is_sent_at_the_first_check_not_at_once()
    {
        using var f = new DeliveryFixture(checkFrequency: 5f);
        f.Step(0.1f);
        f.Buy(("CarrotSeeds", 5));
        // 0.1 + 4.8 = 4.9 s, still before the check. The log then reads 5.00: the interval runs
        // from enabling, since counting from the purchase would give about 5.10.
        f.Step(4.8f);
        Assert.Empty(f.Events);
        f.Step(0.2f);
        Assert.Equal("sent 5.00", Assert.Single(f.Events));
    }

    [Fact]
    public void An_overflowing_order_is_split_over_drives_in_queue_order_losing_nothing()
    {
        // One slot of carrot seeds holds 64: 70 need two slots, and the potatoes wait behind them.
        using var f = new DeliveryFixture(packageSize: 1);
        f.Buy(("CarrotSeeds", 70), ("PotatoSeeds", 5));

        f.NextTrip();
        Assert.Equal([("CarrotSeeds", 64)], DeliveryFixture.Contents(f.Packages[0]));
        // The remainder keeps its place at the head of the queue, 70 - 64 = 6, so the potatoes
        // cannot overtake it.
        Assert.Equal([("CarrotSeeds", 6), ("PotatoSeeds", 5)], f.Queued);

        // The next check after the lap sends the car again.
        f.NextTrip();
        Assert.Equal(2, f.Packages.Count);
        // Six seeds take the only slot, though it is far from full, because a slot holds one kind
        // of item. The potatoes need a third drive.
        Assert.Equal([("CarrotSeeds", 6)], DeliveryFixture.Contents(f.Packages[1]));
        Assert.Equal([("PotatoSeeds", 5)], f.Queued);

        f.NextTrip();
        Assert.Equal([("PotatoSeeds", 5)], DeliveryFixture.Contents(f.Packages[2]));
        Assert.Empty(f.Queued);
        Assert.Equal(3, f.Events.Count(e => e.StartsWith("sent")));
    }

    [Fact]
    public void What_fits_goes_in_one_package_and_the_walk_stops_at_the_first_remainder()
    {
        using var f = new DeliveryFixture(packageSize: 2);
        // The seeds fill both slots as 64 + 36. The potatoes then find no room, and they and the
        // firewood stay queued in their order.
        f.Buy(("CarrotSeeds", 100), ("PotatoSeeds", 5), ("Firewood", 3));
        f.Step(5.1f);
        f.UntilLapEnds();
        Assert.Equal([("CarrotSeeds", 64), ("CarrotSeeds", 36)], DeliveryFixture.Contents(f.Packages[0]));
        Assert.Equal([("PotatoSeeds", 5), ("Firewood", 3)], f.Queued);
    }

    [Fact]
    public void A_purchase_before_the_drop_comes_in_the_same_package_and_one_after_it_waits_for_the_next_trip()
    {
        using var f = new DeliveryFixture();
        f.Buy(("CarrotSeeds", 5));
        f.Step(5.1f);
        Assert.True(f.Car.IsCarDriving);
        f.Buy(("PotatoSeeds", 3));
        // Stops on the frame of the drop, while the car is still on its lap. The limit of 400
        // frames is 20 s, so a drop that never comes fails the test instead of hanging it.
        for (int i = 0; i < 400 && f.Packages.Count == 0; i++) f.Runtime.Step(DeliveryFixture.Dt);
        // The potatoes were bought after the car was sent, so the package is filled from the queue
        // at the drop and not at the sending.
        Assert.Equal([("CarrotSeeds", 5), ("PotatoSeeds", 3)], DeliveryFixture.Contents(f.Packages[0]));

        // Bought after the drop but before the lap's end: this lap must not drop a second package.
        f.Buy(("WheatSeeds", 2));
        f.UntilLapEnds();
        Assert.Single(f.Packages);
        Assert.Equal([("WheatSeeds", 2)], f.Queued);
        f.NextTrip();
        Assert.Equal([("WheatSeeds", 2)], DeliveryFixture.Contents(f.Packages[1]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Only_the_delivery_waypoint_drops_a_package_whichever_it_is(int index)
    {
        using var f = new DeliveryFixture(deliveryIndex: index);
        var passed = new List<int>();
        f.Driver.OnWaypointPassed += i => passed.Add(i);
        // -1 stands for the drop among the waypoint indices, so one list records the order of both
        // events.
        f.Car.OnPackageDeliveredEvent += _ => passed.Add(-1);
        f.Buy(("CarrotSeeds", 5));
        f.Step(5.1f);
        f.UntilLapEnds();
        // The drop follows right after the delivery waypoint's pass.
        var expected = new List<int> { 0, 1, 2, 3 };
        // Index 0 gives 0, -1, 1, 2, 3 and index 3 gives 0, 1, 2, 3, -1.
        expected.Insert(index + 1, -1);
        Assert.Equal(expected, passed);
    }

    [Fact]
    public void A_delivery_waypoint_outside_the_route_never_drops_and_the_car_drives_lap_after_lap()
    {
        // The route's indices run from 0 to 3, so 9 is never passed. The queue therefore stays
        // full and each check after a lap sends the car again.
        using var f = new DeliveryFixture(deliveryIndex: 9, checkFrequency: 1f);
        f.Buy(("CarrotSeeds", 5));
        f.NextTrip();
        f.NextTrip();
        Assert.Empty(f.Packages);
        Assert.Equal([("CarrotSeeds", 5)], f.Queued);
        Assert.Equal(2, f.Events.Count(e => e.StartsWith("sent")));
    }

    [Fact]
    public void A_sent_car_starts_again_at_the_start_point_with_its_momentary_state_cleared()
    {
        using var f = new DeliveryFixture(checkFrequency: 1f);
        f.Buy(("CarrotSeeds", 5));
        f.Step(1.1f);
        f.UntilLapEnds();
        var endRotation = f.Van.Transform.Rotation;
        Assert.Equal(0, f.Driver.TargetIndex);

        f.Buy(("CarrotSeeds", 5));
        // Sent directly instead of by the check, and no frame is stepped before the assertions, so
        // they see the reset itself before the driver moves. Position, speed and steering are
        // reset; the rotation stays as the lap left it.
        f.Car.SendDeliveryCar();
        Assert.Equal(Vector3.Zero, f.Van.Transform.Position);
        Assert.Equal(endRotation, f.Van.Transform.Rotation);
        Assert.Equal(0f, f.Driver.Speed);
        Assert.Equal(0f, f.Driver.Steering);
    }

    [Theory]
    // throw, a body, the target at the package itself -> thrown
    [InlineData(true, true, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, true, false)]
    public void A_package_is_thrown_toward_the_point_only_when_asked_with_a_body_and_somewhere_to_go(bool throwIt, bool body, bool atItself, bool thrown)
    {
        using var f = new DeliveryFixture(throwPackage: throwIt, packageBody: body);
        // With the target on the deliver point there is no direction left to throw in.
        if (atItself) f.Car.throwToDirection!.Position = f.Car.deliverPoint.Position;
        f.Buy(("CarrotSeeds", 5));
        f.Step(5.1f);
        for (int i = 0; i < 400 && f.Packages.Count == 0; i++) f.Runtime.Step(DeliveryFixture.Dt);
        var package = Assert.Single(f.Packages);
        var start = package.Transform.Position;
        f.Step(0.3f);
        float eastward = package.Transform.Position.X - start.X;
        // The throw target lies 5 m east of the deliver point, so a throw shows as a gain in X;
        // less than 0.2 m counts as a plain drop.
        Assert.Equal(thrown, eastward > 0.2f);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void The_marker_anchor_follows_the_car_then_the_package_and_stays_where_it_was_once_the_package_is_gone()
    {
        using var f = new DeliveryFixture();
        f.Buy(("CarrotSeeds", 5));
        // Half a second after the sending the van has gone about 5 m at 10 m/s, well short of the
        // drop at z = 20, so the anchor must still be with it.
        f.Step(5.5f);
        AssertFollows(f, f.Van.Transform);
        for (int i = 0; i < 400 && f.Packages.Count == 0; i++) f.Runtime.Step(DeliveryFixture.Dt);
        // Once it has come to rest on the ground.
        f.Step(1.5f);
        var package = f.Packages[0];
        Assert.Equal(package.Transform.Position, f.Anchor.Transform.Position);

        // Taking the last stack removes the package.
        package.GetModel.Slots[0].ItemsVolume.GetAll();
        // Gives the emptied package time to be removed before the anchor's last place is read.
        f.Step(0.2f);
        Assert.False(package.Exists());
        var last = f.Anchor.Transform.Position;
        f.Step(1f);
        Assert.Equal(last, f.Anchor.Transform.Position);

        // The next car sent takes the anchor back.
        f.Buy(("CarrotSeeds", 5));
        f.UntilSent();
        f.Step(0.5f);
        AssertFollows(f, f.Van.Transform);
    }

    /// <summary>Within the frame's travel: the anchor moves in the same update phase as the car, before or after it.</summary>
    private static void AssertFollows(DeliveryFixture f, Transform target) =>
        Assert.True(Vector3.Distance(target.Position, f.Anchor.Transform.Position) <= f.Driver.topSpeed * DeliveryFixture.Dt + 1e-3f);

    [Fact]
    public void A_queued_entry_that_names_no_item_is_reported_and_dropped_while_the_rest_is_delivered()
    {
        using var f = new DeliveryFixture();
        // Put straight into the list, ahead of the seeds, to show that a bad entry does not hold
        // up those behind it.
        f.Queue.GetToDeliverProducts.Add(new ItemAmount { itemConfig = null!, amount = 3 });
        f.Buy(("CarrotSeeds", 5));
        f.NextTrip();
        Assert.Equal([("CarrotSeeds", 5)], DeliveryFixture.Contents(Assert.Single(f.Packages)));
        Assert.Empty(f.Queue.GetToDeliverProducts);
        Assert.Contains("A queued delivery names no item; it is dropped from the queue.", f.Errors);
    }
}
