/*
 * Plays the homestead's purchasables as a player does: stand before a board, read the panel, press
 * B. AimAt places the player, Tap sends the key, and the tests then read the wallet, the state
 * index and the scene objects each state turns on or off. The panel is checked a step after a
 * purchase, because it is brought up to date as the game runs. All tests work on the fixture in
 * _game, and the relaunch test starts a second one over its store.
 */
using __Scipts.Plants_System;

namespace Game.Tests.Economy;

/// <summary>The purchasables as the homestead authors them: aimed at in the yard and bought with B.</summary>
public sealed class HomesteadPurchasablesTests : IDisposable
{
    private readonly HomesteadEconomyFixture _game = new(inYard: true);

    public void Dispose() => _game.Dispose();

    private PurchasableBuyingHandler Handler => _game.The<PurchasableBuyingHandler>();
    /// <summary>
    /// The three properties rely on the order of the handler's list: field, fence, greenhouse. The
    /// stored array has the same order, so moving an entry breaks these lookups and gives old saves
    /// to the wrong objects.
    /// </summary>
    private PurchasableObject Field => Handler.allPurchasableObjects[0];
    private PurchasableObject Fence => Handler.allPurchasableObjects[1];
    private PurchasableObject Greenhouse => Handler.allPurchasableObjects[2];
    private GameObject Panel => _game.Named<RectTransform>("Purchasable Panel").GameObject;
    private Text PanelText(string name) => Panel.Transform.Find(name)!.GameObject.GetComponent<Text>()!;

    private static Vector3 Board(PurchasableObject purchasable) => purchasable.Transform.Find("Plan Board")!.Position + new Vector3(0f, 1.05f, 0f);

    /// <summary>
    /// The player's position at the time of the call goes into the result, so a second aim in a
    /// test starts from where the first one left the player.
    /// </summary>
    private void AimAt(Vector3 point, float distance = 1.6f) => _game.StandBefore(point, PlayerData.PlayerTransform.Position, distance);

    /// <summary>
    /// Finds beds that are still inactive too, which the tests need to look at a bed before it is
    /// bought.
    /// </summary>
    private PlantPlaceContext Plot(int number) => _game.Named<PlantPlaceContext>($"CropPlot {number}");

    [Fact]
    public void Aiming_at_the_field_board_offers_four_beds_and_B_buys_them_into_beds_that_can_be_dug()
    {
        _game.Wallet.SetBalance(500);
        Assert.False(Plot(13).GameObject.ActiveInHierarchy);
        AimAt(Board(Field));

        Assert.True(Panel.ActiveSelf);
        Assert.Equal("Build: Four new beds", PanelText("Name").Value);
        Assert.Equal("$100", PanelText("Cost").Value);
        Assert.Same(Assets.Load<Sprite>("Icons/Purchasables/FourBeds"), Panel.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!.Sprite);

        _game.Tap(Key.B);
        Assert.Equal(400, _game.Wallet.GetBalance);
        Assert.Equal(1, Field.GetCurrentStateIndex);
        Assert.All(new[] { 13, 14, 15, 16 }, n => Assert.True(Plot(n).GameObject.ActiveInHierarchy));
        // The second half belongs to the field's next state, so it must stay hidden after the
        // first purchase.
        Assert.All(new[] { 17, 18, 19, 20 }, n => Assert.False(Plot(n).GameObject.ActiveInHierarchy));
        // The board now offers the second half, at its own price; the other first steps cost more.
        _game.Step(0.1f);
        Assert.Equal("Build: Eight new beds", PanelText("Name").Value);
        Assert.Equal("$250", PanelText("Cost").Value);
        // Up from the 100 that the fence costs while nothing has been begun; the field's purchase
        // raised it by 50.
        Assert.Equal(150, Fence.GetPrice);

        // A new bed works like any other: dig it with the hoe.
        _game.Tap(Key.Alpha1);
        AimAt(Plot(13).Transform.Position, 1.8f);
        _game.Tap(Key.E);
        _game.Step(0.2f);
        Assert.Equal(PlantPlaceContext.StatesEnum.Digged, Plot(13).CurrentState);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Too_little_money_shows_the_notice_and_builds_nothing()
    {
        // One less than the 100 asked for the first step, so this is the nearest balance that must
        // fail.
        _game.Wallet.SetBalance(99);
        AimAt(Board(Greenhouse));
        Assert.Equal("Build: Greenhouse frame", PanelText("Name").Value);

        _game.Tap(Key.B);
        Assert.Equal(99, _game.Wallet.GetBalance);
        Assert.Equal(0, Greenhouse.GetCurrentStateIndex);
        Assert.True(_game.Named<RectTransform>("Notification Panel").GameObject.ActiveSelf);
        Assert.Equal("Not enough money", _game.Named<Text>("Title").Value);
        // A refused purchase does not write the save, so the key is still missing.
        Assert.False(_game.Store.HasKey("PurchasableObjects"));
    }

    [Fact]
    public void The_broken_fence_itself_is_aimed_at_and_once_mended_nothing_is_offered_there_any_more()
    {
        _game.Wallet.SetBalance(500);
        var broken = Fence.Transform.Find("Broken Fence")!.GameObject;
        // A point in the broken fence's own coordinates, 6 along it and 0.7 up, so that the fence
        // is aimed at and not its board.
        AimAt(broken.Transform.TransformPoint(new Vector3(6f, 0.7f, 0f)), 1.8f);
        Assert.Equal("Build: Mended fence", PanelText("Name").Value);

        _game.Tap(Key.B);
        Assert.True(Fence.IsMaxLevel);
        Assert.False(broken.ActiveSelf);
        Assert.True(Fence.Transform.Find("Mended Fence")!.GameObject.ActiveSelf);
        Assert.False(Fence.Transform.Find("Plan Board")!.GameObject.ActiveSelf);
        _game.Step(0.1f);
        Assert.False(Panel.ActiveSelf);
        // Pressing B again from the same place must cost nothing: the balance stays at 500 - 100 =
        // 400.
        _game.Tap(Key.B);
        Assert.Equal(400, _game.Wallet.GetBalance);
    }

    [Fact]
    public void The_greenhouse_goes_from_site_to_frame_to_glass_with_two_beds_and_its_frame_offers_the_glass()
    {
        _game.Wallet.SetBalance(1000);
        AimAt(Board(Greenhouse));
        _game.Tap(Key.B);
        var frame = Greenhouse.Transform.Find("Greenhouse Frame")!.GameObject;
        Assert.True(frame.ActiveSelf);
        Assert.False(Greenhouse.Transform.Find("Greenhouse Site")!.GameObject.ActiveSelf);

        // Aim at the frame's front wall beside the door.
        AimAt(Greenhouse.Transform.TransformPoint(new Vector3(1.5f, 1.2f, 2.5f)), 1.8f);
        Assert.Equal("Build: Glazed greenhouse", PanelText("Name").Value);
        Assert.Equal("$400", PanelText("Cost").Value);
        _game.Tap(Key.B);

        // The frame costs 100 and the glass 400, so 1000 - 100 - 400 leaves 500. The glass keeps
        // its own price although one purchasable has already been begun.
        Assert.Equal(500, _game.Wallet.GetBalance);
        Assert.True(Greenhouse.IsMaxLevel);
        Assert.True(Plot(21).GameObject.ActiveInHierarchy && Plot(22).GameObject.ActiveInHierarchy);
        _game.Step(0.1f);
        Assert.False(Panel.ActiveSelf);
    }

    [Fact]
    public void Enemies_walk_round_what_was_built_since_the_start()
    {
        // The middle of the back wall, half the depth behind the greenhouse's origin. Ground can
        // be walked on there before the purchase, which shows that the frame is what closes it
        // afterwards.
        var backWall = Greenhouse.Transform.TransformPoint(new Vector3(0f, 0f, -ModelLibrary.GreenhouseDepth / 2));
        Assert.True(NavMesh.SamplePosition(backWall, out _, 0.1f));
        _game.Wallet.SetBalance(500);
        AimAt(Board(Greenhouse));

        _game.Tap(Key.B);

        // No extra step is run here: the navigation mesh must already have changed when Tap
        // returns.
        Assert.False(NavMesh.SamplePosition(backWall, out _, 0.1f));
    }

    [Fact]
    public void Nothing_is_offered_while_the_shop_window_has_the_player()
    {
        _game.Wallet.SetBalance(500);
        AimAt(Board(Field));
        Assert.True(Panel.ActiveSelf);
        // The aim is left as it was, so only the open window can be the reason that the panel
        // hides and B does nothing.
        _game.The<ShopWindow>().Open();
        _game.Step(0.1f);

        Assert.False(Panel.ActiveSelf);
        _game.Tap(Key.B);
        Assert.Equal(500, _game.Wallet.GetBalance);
        Assert.Equal(0, Field.GetCurrentStateIndex);
    }

    [Fact]
    public void Bought_states_and_the_beds_they_brought_survive_a_relaunch()
    {
        _game.Wallet.SetBalance(500);
        AimAt(Board(Field));
        _game.Tap(Key.B);
        _game.Tap(Key.Alpha1);
        AimAt(Plot(14).Transform.Position, 1.8f);
        _game.Tap(Key.E);
        _game.Step(0.2f);
        // Checked before quitting is raised, which shows that the purchase itself wrote the
        // states. Only the field, first in the list, has moved.
        Assert.Equal("""[{"StateIndex":1},{"StateIndex":0},{"StateIndex":0}]""", _game.Store.GetString("PurchasableObjects"));
        _game.Runtime.RaiseQuit();

        using var relaunch = new HomesteadEconomyFixture(_game.Store, inYard: true);
        var field = relaunch.The<PurchasableBuyingHandler>().allPurchasableObjects[0];
        Assert.Equal(1, field.GetCurrentStateIndex);
        Assert.Equal(PlantPlaceContext.StatesEnum.Digged, relaunch.Named<PlantPlaceContext>("CropPlot 14").CurrentState);
        // The store holds state indexes and no prices, so the greenhouse's 150 has to be worked
        // out again from the restored field.
        Assert.Equal(150, relaunch.The<PurchasableBuyingHandler>().allPurchasableObjects[2].GetPrice);
        Assert.Empty(relaunch.Errors);
    }

    [Fact]
    public void Every_crop_plot_of_the_homestead_has_its_own_id_bought_or_not()
    {
        // Inactive plots must be included, or the beds that are not yet bought would escape the
        // check. Two plots with one id could not be told apart by it.
        var ids = _game.Runtime.FindObjectsOfType<PlantPlaceContext>(includeInactive: true).Select(p => p.ID).ToList();
        Assert.Equal(22, ids.Count);
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.DoesNotContain(ids, string.IsNullOrWhiteSpace);
    }
}
