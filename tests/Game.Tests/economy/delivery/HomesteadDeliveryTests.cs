/*
 * Follows one purchase of carrot seeds from the shop to the player's inventory, in a single long
 * test. The van's event hands over the package, while steps of 0.1 s let the test watch the van
 * and the marker on the way. The player is then placed before the package, opens it with E and
 * empties it with a click, after which package, marker and van must all be gone. Each stage relies
 * on the one before, so their order matters.
 */
using Inventory;

namespace Game.Tests.Economy;

/// <summary>The delivery as the homestead authors it: the van up the road, the package through the gate, taken with E and a click.</summary>
public sealed class HomesteadDeliveryTests : IDisposable
{
    private readonly HomesteadEconomyFixture _game = new(inYard: true);

    public void Dispose() => _game.Dispose();

    private DeliveryCar Car => _game.The<DeliveryCar>();
    private Waypoint Marker => _game.Named<Waypoint>("Delivery Marker");

    [Fact]
    public void Bought_seeds_come_up_the_road_in_a_package_dropped_inside_the_gate_and_are_taken_from_it()
    {
        var shop = _game.The<ItemsShop>();
        var seeds = shop.GetProducts.First(p => p.GetPurchasedItems[0].itemConfig.Name == "CarrotSeeds");
        int before = _game.Count("CarrotSeeds");
        Assert.False(Marker.GameObject.ActiveSelf);
        Assert.True(shop.TryPurchaseProduct(seeds));

        ItemsContainer? package = null;
        Car.OnPackageDeliveredEvent += p => package = p;
        var van = Car.GetCarObject;
        // Starts at the largest float, so the range check after the loop also fails if the van was
        // never seen active.
        float nearest = float.MaxValue;
        // At most 400 steps of 0.1 s, which is 40 s; the loop ends as soon as the event has set
        // the package.
        for (int i = 0; i < 40 * 10 && package == null; i++)
        {
            _game.Step(0.1f);
            if (!van.ActiveSelf) continue;
            // It keeps to the road: never near the yard's fence line but at the gate.
            nearest = MathF.Min(nearest, MathF.Abs(van.Transform.Position.Z - HomesteadLayout.YardMinZ));
            Assert.True(Marker.GameObject.ActiveSelf);
            Assert.Same(Marker.GetTarget, _game.Named<DeliveryWaypointPosition>("Delivery Marker Anchor").Transform);
        }
        Assert.NotNull(package);
        Assert.InRange(nearest, 1.5f, 5f);
        _game.Step(3f);

        var at = package.Transform.Position;
        Assert.InRange(at.Z, HomesteadLayout.YardMinZ + 0.5f, HomesteadLayout.YardMinZ + 8f);
        Assert.InRange(at.X, -HomesteadLayout.GateHalfWidth - 3f, HomesteadLayout.GateHalfWidth + 3f);
        Assert.InRange(at.Y, -0.05f, 0.3f);
        Assert.Equal("Package", LocalizationManager.GetText(package.GetDisplayData!.PublicName, true));

        _game.StandBefore(at + new Vector3(0f, 0.25f, 0f), at + new Vector3(0f, 0f, 3f), 1.6f);
        _game.Tap(Key.E);
        _game.Step(0.1f);
        // The key press must have opened this very package, since the click below acts on the
        // container currently open.
        Assert.Same(package, PlayerData.ContainersManager!.GetCurrentContainer);
        _game.Click(_game.Named<RectTransform>("Container Slots").Transform.GetChild(0));
        _game.Step(0.2f);
        Assert.Equal(before + 5, _game.Count("CarrotSeeds"));
        Assert.False(package.Exists());
        Assert.False(Marker.GameObject.ActiveSelf);

        // Allows the van up to 30 s more to drive off and be hidden.
        for (int i = 0; i < 300 && van.ActiveSelf; i++) _game.Step(0.1f);
        Assert.False(van.ActiveSelf);
        Assert.False(Car.IsCarDriving);
        Assert.Empty(_game.Errors);
    }
}
