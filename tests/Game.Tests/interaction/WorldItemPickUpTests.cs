/*
 * Runs the pick-up path from end to end with the real player setup: the interaction rig is built
 * on the player's own camera, view switch and hand, a loose item is spawned in front of it, and
 * the key is pressed. The results are read from the inventory slots, the item's existence and the
 * indicator. The player fixture has to exist before the rig is built, because the rig takes its
 * parts from the player.
 */
using Game.Tests.Inventory;
using Inventory;

namespace Game.Tests.interaction;

/// <summary>The game's player picking up a loose item by aiming at it and pressing the interaction key.</summary>
public sealed class WorldItemPickUpTests : IDisposable
{
    private readonly InventoryPlayerFixture _f = new();
    private readonly InteractionRig.Parts _rig;

    public WorldItemPickUpTests()
    {
        using (_f.Runtime.DeferCreation())
            _rig = InteractionRig.Build(PlayerData.PlayerCamera.Transform, ViewSetupController.Instance.interactionSwitch, _f.Hand, null);
        _f.Step(0.05f);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>A loose carrot held still in the air straight ahead of the eye.</summary>
    private WorldItemObject LooseCarrotAhead(float distance)
    {
        var view = PlayerData.PlayerCamera.Transform;
        var carrot = WorldItemsFactory.CreateFor(ItemsFixture.Carrot.CreateInstance(), view.Position + view.Forward * distance, Quaternion.Identity, null)!;
        // Without this, gravity would pull the carrot out of the line of sight while the game
        // steps.
        carrot.GetPhysicsBody!.IsKinematic = true;
        _f.Step(0.05f);
        return carrot;
    }

    /// <summary>
    /// Down and up are stepped separately so that both are seen by the input, and the longer second
    /// step lets the pick-up finish.
    /// </summary>
    private void PressE()
    {
        _f.Runtime.Input.Press(Key.E);
        _f.Step(0.05f);
        _f.Runtime.Input.Release(Key.E);
        _f.Step(0.1f);
    }

    [Fact]
    public void Aiming_at_a_loose_item_shows_the_hint_and_the_key_picks_it_up_once()
    {
        var carrot = LooseCarrotAhead(1.2f);
        var indicator = _rig.PossibleIndicator;
        Assert.True(indicator.ActiveSelf);
        // The player may own carrots already, so the sum over the slots is compared with its later
        // value instead of a fixed number.
        int before = _f.Model.Slots.Sum(s => s.ItemsVolume.CompareID(ItemsFixture.Carrot.ID) ? s.ItemsVolume.Count : 0);

        PressE();
        // The second press finds nothing ahead; the total must still grow by one and not by two.
        PressE();

        Assert.False(carrot.Exists());
        int after = _f.Model.Slots.Sum(s => s.ItemsVolume.CompareID(ItemsFixture.Carrot.ID) ? s.ItemsVolume.Count : 0);
        Assert.Equal(before + 1, after);
        Assert.False(indicator.ActiveSelf);
    }

    [Fact]
    public void A_loose_item_out_of_reach_shows_no_hint_and_stays()
    {
        // Taken from the crosshair's own ray length, so the test holds if that setting changes.
        var carrot = LooseCarrotAhead(_rig.Crosshair.rayCastSettings.distance + 1f);
        Assert.False(_rig.PossibleIndicator.ActiveSelf);
        PressE();
        Assert.True(carrot.Exists());
    }
}
