/*
 * Covers containers from the slot logic up to the panel, and from start items to the saved model.
 * Slot clicks are sent either straight to OnSlotInput or through the mouse on the shown views, and
 * the manager's current container decides whether a stack moves and where. A chest must be opened
 * before its clicks have any effect. The later tests cover disposal, relaunching, damaged data and
 * the reminder, which depend on stepping the runtime or on the order of quit and dispose.
 */
using Game.Tests.Inventory;
using Inventory;
using static Game.Tests.inventory.containers.ContainersFixture;

namespace Game.Tests.inventory.containers;

public sealed class ContainersTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the relaunch test swaps in a second fixture; Dispose then releases
    /// whichever is current.
    /// </summary>
    private ContainersFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Makes a plain left click on a slot, skipping the mouse and the views.
    /// </summary>
    private static SlotInput Click(int slot) => new(slot, InputType.MouseLeftClick, ActionModificator.All);

    [Theory]
    // carrots in the chest, carrots the player already has (the other five slots full), carrots left in the chest
    [InlineData(30, 44, 10)]
    [InlineData(30, 0, 0)]
    [InlineData(30, 64, 30)]
    public void A_chest_slot_click_moves_what_fits_into_the_inventory_and_the_rest_stays(int inChest, int carried, int left)
    {
        if (carried > 0) _f.Give(0, "Carrot", carried);
        // Hoes stack to 1, so these five slots can take nothing. Only slot 0 matters: 44 carrots
        // leave room for 20 of the 30, so 10 stay in the chest.
        for (int i = 1; i < 6; i++) _f.Give(i, "Hoe", 1);
        var chest = _f.Chest(start: ("Carrot", inChest));
        _f.Open(chest);
        chest.OnSlotInput(Click(0));
        Assert.Equal(left == 0 ? ("", 0) : ("Carrot", left), Stack(chest.GetModel.Slots[0].ItemsVolume));
        // Nothing may be lost or doubled: the player's carrots must equal those carried plus those
        // that left the chest.
        Assert.Equal(carried + inChest - left, _f.Player.Slots.Where(s => s.ItemsVolume.CompareID(Config("Carrot").ID)).Sum(s => s.ItemsVolume.Count));
    }

    [Fact]
    public void A_player_slot_click_moves_the_stack_into_the_chest_and_what_does_not_fit_stays_in_that_slot()
    {
        var chest = _f.Chest(size: 2, start: [("Carrot", 60), ("Hoe", 1)]);
        _f.Give(3, "Carrot", 10);
        // No chest is open yet, so the click has no destination and the ten carrots stay.
        _f.Manager.playerInventory!.OnSlotInput(Click(3));
        Assert.Equal(("Carrot", 10), Stack(_f.Player.Slots[3].ItemsVolume));

        _f.Open(chest);
        _f.Manager.playerInventory.OnSlotInput(Click(3));
        // The chest's carrot slot has room for 4 and its other slot holds a hoe, so 10 - 4 = 6
        // remain in the slot they came from.
        Assert.Equal(("Carrot", 6), Stack(_f.Player.Slots[3].ItemsVolume));
        Assert.Equal(("Carrot", 64), Stack(chest.GetModel.Slots[0].ItemsVolume));
        // Slot 5 is empty, so clicking it must leave everything as it was.
        _f.Manager.playerInventory.OnSlotInput(Click(5));
        Assert.Equal(("Carrot", 6), Stack(_f.Player.Slots[3].ItemsVolume));
    }

    [Fact]
    public void Opening_a_second_chest_replaces_the_first_whose_clicks_then_move_nothing()
    {
        var a = _f.Chest("a", start: ("Log", 3));
        var b = _f.Chest("b", start: ("Firewood", 2));
        var opened = new List<ItemsContainer>();
        ContainersManager.OnContainerOpenedEvent += opened.Add;
        _f.Open(a);
        _f.Open(b);
        Assert.Equal([a, b], opened);
        Assert.Same(b, _f.Manager.GetCurrentContainer);
        // Chest a is no longer the current container, so its click is ignored even though it still
        // holds logs.
        a.OnSlotInput(Click(0));
        Assert.Equal(("Log", 3), Stack(a.GetModel.Slots[0].ItemsVolume));
        b.OnSlotInput(Click(0));
        Assert.Equal(("Firewood", 2), Stack(_f.Player.Slots[0].ItemsVolume));
        Assert.Contains(_f.Runtime.Audio.PlayingSources, s => s.Clip?.Name == GameSounds.ChestOpen);
    }

    [Fact]
    public void The_panel_shows_the_chest_beside_the_players_slots_with_the_cursor_free_and_clicks_move_stacks_both_ways_until_tab()
    {
        var chest = _f.Chest(start: [("Log", 3), ("TrashBag", 4)]);
        _f.Open(chest);
        _f.Step(0.05f);
        Assert.True(_f.View.IsShown);
        Assert.True(_f.Runtime.Input.CursorVisible && !_f.Runtime.Input.CursorLocked);
        Assert.False(_f.InventoryPanel.IsOpen);
        Assert.Equal("Farmhouse chest", _f.View.containerNameText!.Value);
        Assert.Equal(6, _f.PanelSlots.GetSlots.Count);
        var slots = _f.Manager.currentContainerView;
        Assert.Equal(4, slots.GetSlots.Count);
        // Chest slots show no key label, unlike a hotbar slot that a key can select.
        Assert.All(slots.GetSlots, s => Assert.Equal("", s.GetComponent<SlotKeyLabel>()!.label.Value));

        // The player's slots are all empty, so the bags land in slot 0.
        _f.ClickSlot(slots, 1);
        Assert.Equal(("TrashBag", 4), Stack(_f.Player.Slots[0].ItemsVolume));
        Assert.True(chest.GetModel.Slots[1].ItemsVolume.IsEmpty);
        _f.ClickSlot(_f.PanelSlots, 0);
        Assert.True(_f.Player.Slots[0].ItemsVolume.IsEmpty);
        // The bags return to slot 1 because slot 0 of the chest still holds logs.
        Assert.Equal(("TrashBag", 4), Stack(chest.GetModel.Slots[1].ItemsVolume));

        // Tab closes the chest here and must not also open the full inventory in the same press.
        _f.Tap(Key.Tab);
        Assert.False(_f.InventoryPanel.IsOpen);
        Assert.False(_f.View.IsShown);
        Assert.Null(_f.Manager.GetCurrentContainer);
        Assert.True(_f.Runtime.Input.CursorLocked);
        // After closing, a direct click on the chest is ignored again.
        chest.OnSlotInput(Click(0));
        Assert.Equal(("Log", 3), Stack(chest.GetModel.Slots[0].ItemsVolume));
    }

    [Fact]
    public void Opening_a_chest_shuts_the_full_inventory_and_the_close_button_closes_the_chest()
    {
        // The inventory is opened first, to show that opening a chest shuts it.
        _f.Tap(Key.Tab);
        Assert.True(_f.InventoryPanel.IsOpen);
        _f.Open(_f.Chest(start: ("Log", 3)));
        _f.Step(0.05f);
        Assert.False(_f.InventoryPanel.IsOpen);
        _f.Click(_f.Runtime.FindObjectsOfType<Button>().Single(b => b.Name == "Close Container Button").RectTransform);
        Assert.False(_f.View.IsShown);
        Assert.Null(_f.Manager.GetCurrentContainer);
        Assert.True(_f.Runtime.Input.CursorLocked);
    }

    [Fact]
    public void With_empty_slots_hidden_a_slot_emptied_by_a_move_leaves_the_panel()
    {
        var chest = _f.Chest(start: [("Log", 3), ("TrashBag", 4)]);
        // The flag is set before opening, since the views are shown or hidden when the chest is
        // displayed.
        chest.hideEmptySlots = true;
        _f.Open(chest);
        var views = _f.Manager.currentContainerView.GetSlots;
        Assert.Equal([true, true, false, false], views.Select(v => v.GameObject.ActiveSelf));
        chest.OnSlotInput(Click(0));
        // Views keep their positions: emptying slot 0 hides the first view and does not shift the
        // second.
        Assert.Equal([false, true, false, false], views.Select(v => v.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_disposable_chest_gives_way_once_emptied_closing_the_panel_and_storing_its_empty_model()
    {
        var chest = _f.Chest("parcel", start: ("Log", 3));
        var flat = new GameObject("Flattened Box");
        // The template is inactive, so the copy is searched for with inactive objects included and
        // the template itself left out.
        flat.SetActive(false);
        var disposable = chest.GameObject.AddComponent<DisposableItemsContainer>();
        disposable.itemsContainer = chest;
        disposable.replaceWithOnDestroy = flat;
        _f.Step(0.05f);
        // The chest is moved after its start, so the replacement must take the position at the
        // time of removal.
        chest.Transform.Position = new Vector3(1f, 0f, 2f);
        _f.Open(chest);
        chest.OnSlotInput(Click(0));
        _f.Step(0.05f);
        Assert.False(chest.Exists());
        Assert.False(_f.View.IsShown);
        Assert.Null(_f.Manager.GetCurrentContainer);
        var replacement = Assert.Single(_f.Runtime.FindObjectsOfType<Transform>(includeInactive: true), t => t.Name == "Flattened Box" && t.GameObject != flat);
        Assert.Equal(new Vector3(1f, 0f, 2f), replacement.Position);
        Assert.Equal(("Log", 3), Stack(_f.Player.Slots[0].ItemsVolume));
        // The model starts with one slot, so finding four afterwards shows that the size came from
        // the stored text.
        var stored = new InventoryModel(1);
        stored.LoadFromSaveData(_f.Store.GetString("parcel"));
        Assert.Equal(4, stored.Slots.Count);
        Assert.All(stored.Slots, s => Assert.True(s.ItemsVolume.IsEmpty));
    }

    [Fact]
    public void A_chest_keeps_what_was_moved_across_a_relaunch_and_a_blank_id_starts_afresh_every_time()
    {
        var chest = _f.Chest("kept", start: [("Log", 3), ("TrashBag", 4)]);
        var blank = _f.Chest("", start: ("Firewood", 2));
        string firstBlankId = blank.ID;
        // A blank ID is replaced by a generated one, which is why its contents cannot be found
        // again after a relaunch.
        Assert.False(string.IsNullOrWhiteSpace(firstBlankId));
        _f.Open(chest);
        chest.OnSlotInput(Click(0));
        _f.Open(blank);
        blank.OnSlotInput(Click(0));
        _f.Quit();
        // The store reference is taken before the fixture is disposed; it carries the data written
        // by Quit into the next one.
        var store = _f.Store;
        _f.Dispose();

        _f = new ContainersFixture(store);
        var again = _f.Chest("kept", start: [("Log", 3), ("TrashBag", 4)]);
        // The same start items are passed again, so an empty slot 0 proves that stored contents
        // win over authored ones.
        Assert.True(again.GetModel.Slots[0].ItemsVolume.IsEmpty);
        Assert.Equal(("TrashBag", 4), Stack(again.GetModel.Slots[1].ItemsVolume));
        var blankAgain = _f.Chest("", start: ("Firewood", 2));
        Assert.NotEqual(firstBlankId, blankAgain.ID);
        Assert.Equal(("Firewood", 2), Stack(blankAgain.GetModel.Slots[0].ItemsVolume));
        // The three logs come from the player's own save, as a fixture given a store does not
        // clear the slots.
        Assert.Equal(3, _f.Player.Slots.Where(s => s.ItemsVolume.CompareID(Config("Log").ID)).Sum(s => s.ItemsVolume.Count));
    }

    /// <summary>
    /// The rows break at different depths: text that is no JSON, a list where an object is needed,
    /// and an object whose field has the wrong type.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"slotsCount\": \"many\"}")]
    public void A_stored_chest_that_does_not_read_is_refused_with_an_error_and_starts_as_authored(string stored)
    {
        _f.Store.SetString("damaged", stored);
        _f.Store.SetInt("Money", 42);
        var chest = _f.Chest("damaged", start: ("Log", 3));
        Assert.Equal(("Log", 3), Stack(chest.GetModel.Slots[0].ItemsVolume));
        Assert.Contains(_f.Errors, e => e.Contains("\"damaged\""));
        // Refusing the chest's entry must leave other keys in the store untouched.
        Assert.Equal(42, _f.Store.GetInt("Money"));
    }

    [Fact]
    public void A_chest_not_saved_writes_nothing_and_start_items_that_do_not_fit_are_dropped()
    {
        var chest = _f.Chest("loose", size: 1, save: false, start: [("Log", 20), ("Hoe", 1)]);
        // The single slot takes 16 logs, a full stack, so 4 logs and the hoe find no place.
        Assert.Equal(("Log", 16), Stack(chest.GetModel.Slots[0].ItemsVolume));
        _f.Quit();
        // Checked after Quit, when a chest that saves would have written its entry.
        Assert.False(_f.Store.HasKey("loose"));
    }

    [Fact]
    public void The_reminder_shows_once_after_its_wait_unless_the_chest_was_opened_first()
    {
        var reminded = _f.Chest("reminded", start: ("Log", 1));
        var opened = _f.Chest("opened", start: ("Log", 1));
        NotificationsDisplay display;
        using (_f.Runtime.DeferCreation())
        {
            foreach (var (chest, title) in new[] { (reminded, "first"), (opened, "second") })
            {
                var note = chest.GameObject.AddComponent<ContainerOpenNotification>();
                note.itemsContainer = chest;
                // The wait is one second: about 0.8 s is too early and about 1.2 s is past it.
                note.waitTimeForNotification = 1f;
                note.notificationData = new NotificationData { Title = title, Icon = Assets.Load<Sprite>(ContainerAssets.ChestIconPath) };
            }
            display = new GameObject("Notifications").AddComponent<NotificationsDisplay>();
            display.notificationPanel = new GameObject("Panel");
            display.titleText = new GameObject("Title").AddComponent<Text>();
        }
        _f.Step(InventoryPlayerFixture.Dt);
        _f.Open(opened);
        _f.Step(0.8f);
        Assert.Equal("", display.titleText.Value);
        _f.Step(0.4f);
        Assert.Equal("first", display.titleText.Value);
        // The text is blanked by hand, so any reminder during the next three seconds, a repeat or
        // the opened chest's "second", would show up.
        display.titleText.Value = "";
        _f.Step(3f);
        Assert.Equal("", display.titleText.Value);
    }
}
