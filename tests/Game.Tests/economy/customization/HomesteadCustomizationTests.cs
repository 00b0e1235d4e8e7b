/*
 * Plays the roof's customization through simulated input: a test stands the player under the
 * farmhouse eave with the brush, taps E, clicks slots and buttons, then checks the roof, the
 * panel, the wallet and the player's controls. xUnit builds a new instance for each test case, so
 * each starts on its own empty store; the relaunch test also builds a second instance over the
 * store of the first. The helpers depend on order: EnterAtTheRoof opens the panel, and only then
 * can ClickSlot and Apply find what they click. Scene objects are looked up again at each access,
 * so a check reads the present state.
 */
using Inventory;

namespace Game.Tests.Economy.Customization;

/// <summary>
/// Customizing as the homestead authors it: with the paint brush in hand the roof offers its button, E opens the
/// panel of looks, clicks preview, buy and apply, and Done or Escape leave. Looks on the roof: the shingled roof
/// (the default, red; $15 for each of its four colours) and the tin roof ($45 for each of three).
/// </summary>
public sealed class HomesteadCustomizationTests : IDisposable
{
    private readonly HomesteadEconomyFixture _game;

    public HomesteadCustomizationTests() : this(new MemoryStore()) { }

    /// <summary>
    /// Takes the store so the relaunch test can open what an earlier game saved. It stays private
    /// because xUnit accepts only one public constructor on a test class.
    /// </summary>
    private HomesteadCustomizationTests(MemoryStore store) => _game = new HomesteadEconomyFixture(store, inYard: true);

    public void Dispose() => _game.Dispose();

    private ItemsCustomizationManager Manager => _game.The<ItemsCustomizationManager>();
    private ItemsCustomizationUi Panel => _game.The<ItemsCustomizationUi>();
    private Customizable Roof => _game.Named<Customizable>("Roof");
    private GameObject CustomizeButton => _game.Named<Button>("Customize Button").GameObject;
    private GameObject Hint => _game.Named<RectTransform>("Customization Hint").GameObject;
    private CustomizationPreset Shingles => Load("ShingleRoof");
    private CustomizationPreset Tin => Load("TinRoof");
    private List<GameObject> BaseHud => UIManager.Instance!.BaseHUD;

    /// <summary>Counts its plays: the sounds player reads the clip once for each.</summary>
    private sealed class CountedSound : SoundPresetBase
    {
        /// <summary>
        /// Goes up on each read of GetClip, which answers null, so plays are counted without any
        /// audio clip.
        /// </summary>
        public int Plays;

        public override AudioClip? GetClip
        {
            get
            {
                Plays++;
                return null;
            }
        }
    }

    private static CustomizationPreset Load(string name) => Assets.Load<CustomizationPreset>("CustomizationPresets/" + name)!;

    private void BrushInHand()
    {
        // The stack must be in the inventory before it can be selected, and the step lets the
        // frame updates see the new selection before a test looks.
        _game.Give("CustomizationTool", 1);
        PlayerData.SelectedVolumeController.SetNewVolume(_game.Stack("CustomizationTool"));
        _game.Step(0.1f);
    }

    /// <summary>Under the front eaves, looking up at the roof's edge.</summary>
    private void AimAtTheRoof()
    {
        // The aim point lies 2.5 to the side of the farmhouse position, 2.75 up, and 0.4 further
        // toward negative Z than half the house's depth.
        var eave = HomesteadLayout.FarmhousePosition + new Vector3(-2.5f, 2.75f, -ModelLibrary.HouseDepth / 2 - 0.4f);
        _game.StandBefore(eave, PlayerData.PlayerTransform.Position, 1.4f);
    }

    private void EnterAtTheRoof()
    {
        BrushInHand();
        AimAtTheRoof();
        _game.Tap(Key.E);
        _game.Step(0.1f);
    }

    /// <summary>
    /// The default look has two slots, its own at the head of the panel and one among its colours.
    /// Last picks the one among the colours: for (Shingles, 0) that is index 1, not index 0.
    /// </summary>
    private SingleCustomizationPresetView Slot(CustomizationPreset look, int colour) =>
        Panel.GetSlots.Last(s => s.GetPreset == look && s.GetPresetColorIndex == colour);

    private void ClickSlot(CustomizationPreset look, int colour) => _game.Click(Slot(look, colour));

    private void Apply() => _game.Click(_game.Named<Button>("Apply Button"));

    /// <summary>
    /// Reads the model showing now, so during a preview this is the previewed colour and not the
    /// applied one.
    /// </summary>
    private Color RoofPaint => Roof.CurrentModelObject!.GetComponent<MeshRenderer>()!.SharedMaterials[0]!.Color;

    [Fact]
    public void The_customize_button_shows_while_the_brush_is_in_hand_and_the_roof_is_aimed_at_and_the_hint_with_the_brush_alone()
    {
        AimAtTheRoof();
        // The roof is already the aimed-at object without the brush, so the missing button below
        // is due to the empty hand and not to a missed aim.
        Assert.Same(Roof, _game.The<CustomizableInteractionsHandler>().GetCurrentInteractionObject!.Customizable);
        Assert.False(Hint.ActiveInHierarchy);
        Assert.False(CustomizeButton.ActiveInHierarchy);

        BrushInHand();
        AimAtTheRoof();
        Assert.True(Hint.ActiveInHierarchy);
        Assert.True(CustomizeButton.ActiveInHierarchy);

        // Turns the view down and away from the roof with the brush still selected, which parts
        // the two conditions: the button goes, the hint stays.
        PlayerData.CameraController.LookAtPosition(PlayerData.PlayerTransform.Position + new Vector3(0, -1f, -3f));
        _game.Step(0.1f);
        Assert.False(CustomizeButton.ActiveInHierarchy);
        Assert.True(Hint.ActiveInHierarchy);

        PlayerData.SelectedVolumeController.SetNewVolume(null);
        _game.Step(0.1f);
        Assert.False(Hint.ActiveInHierarchy);
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData("Done")]
    [InlineData("Escape")]
    public void Customizing_takes_movement_look_and_the_base_HUD_and_leaving_gives_them_back(string leaveBy)
    {
        EnterAtTheRoof();

        Assert.Same(Roof, Manager.GetCurrentCustomizable);
        Assert.False(PlayerData.MovementInput.IsEnabled);
        Assert.False(PlayerData.CameraInput.IsEnabled);
        Assert.All(BaseHud, hud => Assert.False(hud.ActiveSelf, hud.Name));
        Assert.True(_game.Named<RectTransform>("Customization Panel").GameObject.ActiveSelf);
        Assert.False(_game.Runtime.Input.CursorLocked);
        // The default comes first, then each look in each of its colours: 1 + 4 + 3 = 8 slots,
        // with (Shingles, 0) at both index 0 and index 1.
        var expected = new List<(CustomizationPreset, int)> { (Shingles, 0) };
        expected.AddRange(Enumerable.Range(0, 4).Select(c => (Shingles, c)));
        expected.AddRange(Enumerable.Range(0, 3).Select(c => (Tin, c)));
        Assert.Equal(expected, Panel.GetSlots.Select(s => (s.GetPreset!, s.GetPresetColorIndex)));

        if (leaveBy == "Done") _game.Click(_game.Named<Button>("Done Button"));
        else _game.Tap(Key.Escape);
        _game.Step(0.1f);

        Assert.Null(Manager.GetCurrentCustomizable);
        Assert.True(PlayerData.MovementInput.IsEnabled);
        Assert.True(PlayerData.CameraInput.IsEnabled);
        Assert.All(BaseHud, hud => Assert.True(hud.ActiveSelf, hud.Name));
        Assert.False(_game.Named<RectTransform>("Customization Panel").GameObject.ActiveSelf);
        Assert.True(_game.Runtime.Input.CursorLocked);
        // Whichever way the mode is left, time must be running at normal speed afterwards.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Leaving_gives_the_movement_back_only_when_no_one_else_holds_it()
    {
        var other = new GameObject("Other client").Transform;
        // Requests are kept per client, here a bare transform. Leaving the mode withdraws only the
        // mode's own request, so movement stays off until this one is discarded too, while the
        // camera, held by no one else, comes back at once.
        PlayerData.MovementInput.SetEnabled(false, other);
        EnterAtTheRoof();
        Manager.ResetCurrentCustomizable();
        _game.Step(0.1f);

        Assert.False(PlayerData.MovementInput.IsEnabled);
        Assert.True(PlayerData.CameraInput.IsEnabled);
        PlayerData.MovementInput.DiscardClientRequests(other);
        Assert.True(PlayerData.MovementInput.IsEnabled);
    }

    [Fact]
    public void A_selected_look_shows_on_the_roof_in_place_until_it_is_clicked_again_or_the_mode_is_left()
    {
        EnterAtTheRoof();
        var red = RoofPaint;

        ClickSlot(Tin, 1);
        Assert.Equal("TinRoof", Roof.CurrentModelObject!.Name);
        Assert.Equal(Tin.AvailableColors[1], RoofPaint);
        Assert.Equal((Tin, 1), (Panel.GetSelectedPreset, Panel.GetSelectedPresetColorIndex));
        // A preview changes the model but not the selected look, which is what the roof returns
        // to.
        Assert.Same(Shingles, Roof.GetSelectedPreset);
        Assert.True(Slot(Tin, 1).selectedIndicator!.ActiveSelf);

        // A second click on the selected slot clears the selection and puts the applied look back.
        ClickSlot(Tin, 1);
        Assert.Null(Panel.GetSelectedPreset);
        Assert.Equal("ShingleRoof", Roof.CurrentModelObject!.Name);
        Assert.Equal(red, RoofPaint);

        // Two previews in a row, then leaving: the roof must return to the applied red, not to
        // colour 2, which was showing before the last click.
        ClickSlot(Shingles, 2);
        ClickSlot(Shingles, 3);
        Assert.Equal(Shingles.AvailableColors[3], RoofPaint);
        _game.Click(_game.Named<Button>("Done Button"));
        Assert.Equal(red, RoofPaint);
        Assert.Equal((Shingles, 0), (Roof.GetSelectedPreset, Roof.GetSelectedPresetColorIndex));
        Assert.Null(Panel.GetSelectedPreset);
    }

    /// <summary>
    /// Against the tin roof's price of 45: 100 leaves 55, 44 is one short, and 0 is an empty
    /// wallet.
    /// </summary>
    public static TheoryData<int, bool> Balances() => new() { { 100, true }, { 44, false }, { 0, false } };

    [Theory]
    [MemberData(nameof(Balances))]
    public void Buying_a_look_takes_its_price_and_applies_it_and_too_little_money_says_so_and_changes_nothing(int balance, bool enough)
    {
        _game.Wallet.SetBalance(balance);
        EnterAtTheRoof();
        ClickSlot(Tin, 2);
        var notification = _game.Named<RectTransform>("Notification Panel").GameObject;
        // Hidden before Apply, so a notification seen afterwards was raised by the purchase.
        Assert.False(notification.ActiveInHierarchy);

        Apply();

        if (enough)
        {
            Assert.Equal(balance - Tin.Price, _game.Wallet.GetBalance);
            Assert.Equal((Tin, 2), (Roof.GetSelectedPreset, Roof.GetSelectedPresetColorIndex));
            Assert.True(_game.Named<Text>("Applied Mark").GameObject.ActiveInHierarchy);
            Assert.True(Slot(Tin, 2).showIfPurchased[0].ActiveSelf);
            Assert.False(notification.ActiveInHierarchy);
        }
        else
        {
            Assert.Equal(balance, _game.Wallet.GetBalance);
            Assert.Same(Shingles, Roof.GetSelectedPreset);
            // A purchase is recorded for a look together with its colour, so both are asked for.
            Assert.False(_game.The<CustomizationPresetsShop>().IsPurchased(Tin, 2));
            Assert.True(notification.ActiveInHierarchy);
            Assert.Equal("TinRoof", Roof.CurrentModelObject!.Name); // still previewed
        }
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_look_bought_in_this_run_is_applied_again_for_nothing_and_silently_when_applied_already_and_the_default_never_costs_money()
    {
        // 60 pays for the tin roof (45) and leaves exactly the 15 the shingles cost. Were the
        // default charged for, the balance would end at 0 instead of 15.
        _game.Wallet.SetBalance(60);
        EnterAtTheRoof();
        ClickSlot(Tin, 0);
        Apply();
        ClickSlot(Shingles, 0);
        Assert.True(Shingles.Price > 0);
        Apply();
        Assert.Equal((60 - Tin.Price, Shingles), (_game.Wallet.GetBalance, Roof.GetSelectedPreset));

        var sound = new CountedSound();
        // Swapped in only now, so the two applies above are not counted. Of the next two, the
        // first changes shingles to tin and the second changes nothing, which leaves one play.
        _game.The<CustomizationSounds>().customizationSound = sound;
        ClickSlot(Tin, 0);
        Apply();
        Apply();
        Assert.Equal((60 - Tin.Price, Tin), (_game.Wallet.GetBalance, Roof.GetSelectedPreset));
        Assert.Equal(1, sound.Plays); // only a change sounds
        // With an empty wallet the default must still apply, although its price is above zero.
        _game.Wallet.SetBalance(0);
        ClickSlot(Shingles, 0);
        Apply();
        Assert.Same(Shingles, Roof.GetSelectedPreset);
        Assert.Equal(0, _game.Wallet.GetBalance);
    }

    [Fact]
    public void The_applied_look_survives_a_relaunch_but_what_was_bought_and_not_applied_must_be_bought_again()
    {
        _game.Wallet.SetBalance(200);
        EnterAtTheRoof();
        ClickSlot(Tin, 1);
        Apply();
        ClickSlot(Shingles, 2);
        Apply();
        ClickSlot(Tin, 2);
        Apply();
        int paid = _game.Wallet.GetBalance;
        // Each colour is paid for separately, so tin is charged twice: 200 - 2 * 45 - 15 = 95.
        Assert.Equal(200 - 2 * Tin.Price - Shingles.Price, paid);
        // Raised before the second game opens the store, so anything the first writes on quitting
        // is there to be read.
        _game.Runtime.RaiseQuit();

        using var again = new HomesteadCustomizationTests(_game.Store);
        var roof = again.Roof;
        Assert.Equal((again.Tin, 2), (roof.GetSelectedPreset, roof.GetSelectedPresetColorIndex));
        Assert.Equal("TinRoof", roof.CurrentModelObject!.Name);
        Assert.Equal(paid, again._game.Wallet.GetBalance);
        // Tin in colour 1 was paid for but replaced before the quit. Only the applied look, tin in
        // colour 2, comes back, and the panel below must agree with the shop.
        Assert.False(again._game.The<CustomizationPresetsShop>().IsPurchased(again.Tin, 1));
        again.EnterAtTheRoof();
        Assert.False(again.Slot(again.Tin, 1).showIfPurchased[0].ActiveSelf);
        Assert.Empty(again._game.Errors);
    }
}
