/*
 * Checks that the hand, the slot views, the hand model and the name label stay in step as input
 * and inventory change. A new InventoryPlayerFixture for each test supplies the player and six
 * slots, with a hoe in slot 0, a watering can in slot 1 and six carrot seeds in slot 2. Slot
 * indices start at 0 while number keys and labels start at 1, so key 1 takes slot 0. Most tests
 * act through the fixture's taps, scrolls and slot clicks, then compare the volume in hand with
 * the slot itself by reference.
 */
using Inventory;
using MyInput;

namespace Game.Tests.Inventory;

/// <summary>The hotbar, the item in hand and its model, driven by keys, the wheel and clicks.</summary>
public sealed class HandAndHotbarTests : IDisposable
{
    private readonly InventoryPlayerFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Its CurrentView is null while there is nothing to show and is replaced when another item is
    /// taken, so a view kept from before a change is the old one.
    /// </summary>
    private CurrentItem3DView HandModel => _f.Runtime.FindObjectOfType<CurrentItem3DView>()!;

    /// <summary>
    /// Tells whether the slot is marked as selected, going by the first of the objects it shows for
    /// that; the list must not be empty.
    /// </summary>
    private bool Framed(InventoryView view, int slot) =>
        view.GetSlots[slot].GetComponent<SelectableInventorySlotView>()!.showIfSelected[0].ActiveSelf;

    [Fact]
    public void Number_keys_take_a_slot_in_hand_and_the_hand_model_follows()
    {
        Assert.Null(_f.Hand.GetCurrentVolume);
        _f.Tap(Key.Alpha1);
        Assert.Same(_f.Slot(0), _f.Hand.GetCurrentVolume);
        var hoe = HandModel.CurrentView!;
        Assert.Equal("Hand Hoe", hoe.GameObject.Name);
        Assert.Equal(GameLayers.Hand, hoe.GameObject.Layer);
        Assert.Same(PlayerData.ItemsHandObject.Transform, hoe.Transform.Parent);
        Assert.True(Framed(_f.Hotbar, 0));

        _f.Tap(Key.Alpha2);
        Assert.Same(_f.Slot(1), _f.Hand.GetCurrentVolume);
        Assert.Equal("Hand WateringCan", HandModel.CurrentView!.GameObject.Name);
        // The former model must be gone, not merely hidden. The variable still refers to it, so
        // Exists is asked instead of comparing with null.
        Assert.False(hoe.Exists());
        Assert.False(Framed(_f.Hotbar, 0));
        Assert.True(Framed(_f.Hotbar, 1));

        // The key of the slot already in hand leaves it there, unlike a second click on the slot,
        // which empties the hand. Key 9 has no slot among the six and changes nothing either.
        _f.Tap(Key.Alpha2);
        Assert.Same(_f.Slot(1), _f.Hand.GetCurrentVolume);
        _f.Tap(Key.Alpha9);
        Assert.Same(_f.Slot(1), _f.Hand.GetCurrentVolume);
    }

    /// <summary>
    /// A positive scroll goes to the next index and a negative one to the previous. With six slots,
    /// 5 + 1 wraps to 0 and 0 - 1 wraps to 5.
    /// </summary>
    [Theory]
    [InlineData(5, -1f, 4)]
    [InlineData(5, 1f, 0)]
    [InlineData(0, -1f, 5)]
    [InlineData(2, 1f, 3)]
    public void The_wheel_steps_through_the_slots_and_wraps(int inHand, float scroll, int expected)
    {
        _f.Hand.SetNewVolume(_f.Slot(inHand));
        _f.Scroll(scroll);
        Assert.Same(_f.Slot(expected), _f.Hand.GetCurrentVolume);
    }

    [Fact]
    public void With_nothing_in_hand_the_wheel_does_nothing()
    {
        _f.Scroll(1f);
        Assert.Null(_f.Hand.GetCurrentVolume);
    }

    [Fact]
    public void A_tap_on_a_hotbar_slot_takes_it_and_a_second_tap_empties_the_hand()
    {
        var inputs = new List<SlotInput>();
        _f.Presenter.OnSlotInputEvent += inputs.Add;
        _f.Tap(Key.Tab); // the cursor is free while the full inventory is open
        _f.ClickSlot(_f.Hotbar, 2);
        Assert.Same(_f.Slot(2), _f.Hand.GetCurrentVolume);
        Assert.NotNull(HandModel.CurrentView);
        _f.ClickSlot(_f.Hotbar, 2);
        Assert.Null(_f.Hand.GetCurrentVolume);
        Assert.Null(HandModel.CurrentView);
        // Both clicks arrive as the same input, so whether one takes the slot or empties the hand
        // depends on what is held at that moment.
        Assert.Equal([new SlotInput(2, InputType.MouseLeftClick, ActionModificator.All), new SlotInput(2, InputType.MouseLeftClick, ActionModificator.All)], inputs);
    }

    /// <summary>
    /// With both keys held, One wins over Half. The right click carries None even while the One key
    /// is down.
    /// </summary>
    [Theory]
    [InlineData(MouseButton.Left, false, false, InputType.MouseLeftClick, ActionModificator.All)]
    [InlineData(MouseButton.Left, true, false, InputType.MouseLeftClick, ActionModificator.One)]
    [InlineData(MouseButton.Left, false, true, InputType.MouseLeftClick, ActionModificator.Half)]
    [InlineData(MouseButton.Left, true, true, InputType.MouseLeftClick, ActionModificator.One)]
    [InlineData(MouseButton.Right, true, false, InputType.MouseRightClick, ActionModificator.None)]
    public void A_slot_click_carries_its_button_and_the_held_modifier(MouseButton button, bool one, bool half, InputType type, ActionModificator modifier)
    {
        var inputs = new List<SlotInput>();
        _f.Presenter.OnSlotInputEvent += inputs.Add;
        // The keys are taken from the input config, so the test follows a changed binding. They
        // stay set through the click, which is when the modifier matters.
        _f.Runtime.Input.SetKey(MyInputManager.InputConfig!.InventoryOneButton, one);
        _f.Runtime.Input.SetKey(MyInputManager.InputConfig.InventoryHalfButton, half);
        _f.Tap(Key.Tab);
        _f.ClickSlot(_f.Hotbar, 1, button);
        Assert.Equal([new SlotInput(1, type, modifier)], inputs);
    }

    [Fact]
    public void Slots_show_counts_above_one_and_the_cans_water()
    {
        var can = _f.Hotbar.GetSlots[1];
        var seeds = _f.Hotbar.GetSlots[2];
        // A single can leaves the count label empty, since only counts above one are shown. Its
        // water goes to the data label as amount over capacity.
        Assert.Equal("", can._itemCountText.Value);
        Assert.Equal("5/10", can._itemDataText.Value);
        Assert.Equal("6", seeds._itemCountText.Value);
        Assert.Same(ItemsFixture.Config("CarrotSeeds").InventoryIcon, seeds._itemImage.Sprite);
        Assert.False(_f.Hotbar.GetSlots[5]._itemBlock.ActiveSelf);
        Assert.Equal(["1", "2", "3", "4", "5", "6"], _f.Hotbar.GetSlots.Select(s => s.GetComponent<SlotKeyLabel>()!.label.Value));
    }

    [Fact]
    public void Water_poured_from_the_can_in_hand_reaches_the_slot_the_label_and_the_hand_model()
    {
        _f.Tap(Key.Alpha2);
        int modelUpdates = 0;
        // Listens on the view now in hand, so the count of 1 below also shows that this view was
        // updated and not replaced by a new one.
        HandModel.CurrentView!.OnViewUpdatedEvent += _ => modelUpdates++;
        ((WaterContainerInstance)_f.Slot(1).ItemInstance!).TryTakeWater(2);
        // Taking 2 from 5 leaves 3. No frame is stepped in between, so the change must reach the
        // label and the model at once.
        Assert.Equal("3/10", _f.Hotbar.GetSlots[1]._itemDataText.Value);
        Assert.Equal(1, modelUpdates);
        Assert.Equal("Watering Can", _f.Runtime.FindObjectOfType<SelectedVolumeView>()!.objectNameText.Value);
    }

    [Fact]
    public void Emptying_the_slot_in_hand_removes_the_model_and_the_name_but_keeps_the_mark()
    {
        _f.Tap(Key.Alpha1);
        var name = _f.Runtime.FindObjectOfType<SelectedVolumeView>()!;
        Assert.True(name.objectNamePanel.ActiveSelf);
        // The slot holds a single hoe, so removing one empties it.
        _f.Presenter.RemoveOneFromSlot(0);
        _f.Runtime.Step(InventoryPlayerFixture.Dt);
        Assert.Null(HandModel.CurrentView);
        Assert.False(name.objectNamePanel.ActiveSelf);
        // The mark belongs to the slot and not to its item. That is why a hoe added back shows up
        // in hand again without another key press.
        Assert.True(Framed(_f.Hotbar, 0));
        _f.Presenter.AddOne(ItemsFixture.Config("Hoe"));
        Assert.NotNull(HandModel.CurrentView);
    }

    [Fact]
    public void Throw_and_use_in_the_same_frame_only_throws()
    {
        _f.Tap(Key.Alpha3);
        var actions = _f.Runtime.FindObjectOfType<SelectedVolumeActionsInput>()!;
        // Both keys go down before the one step, so throw and use are asked for in the same frame.
        // One seed of six leaves the slot, giving 5, and one item lies in the world.
        _f.Runtime.Input.Press(actions.throwKey);
        _f.Runtime.Input.Press(actions.useKey);
        _f.Runtime.Step(InventoryPlayerFixture.Dt);
        Assert.Equal(5, _f.Slot(2).Count);
        Assert.Single(_f.WorldItems());
    }

    [Fact]
    public void The_throw_button_shows_only_while_something_is_in_hand()
    {
        var indicator = _f.Runtime.FindObjectOfType<ThrowItemPossibleIndicator>()!.indicator;
        Assert.False(indicator.ActiveSelf);
        _f.Tap(Key.Alpha1);
        Assert.True(indicator.ActiveSelf);
    }

    [Theory]
    [InlineData(Key.Tab)]
    [InlineData(Key.I)]
    public void Tab_or_I_opens_the_full_inventory_and_frees_the_cursor(Key key)
    {
        var panel = _f.Runtime.FindObjectOfType<InventoryPanelKeys>()!;
        Assert.True(Input.CursorLocked);
        _f.Tap(key);
        Assert.True(panel.IsOpen);
        Assert.False(Input.CursorLocked);
        Assert.True(Input.CursorVisible);

        // The panel and the hotbar show the same inventory, so a click on the panel's slot 3 also
        // moves the mark on the hotbar.
        _f.ClickSlot(panel.panelView, 3);
        Assert.Same(_f.Slot(3), _f.Hand.GetCurrentVolume);
        Assert.True(Framed(_f.Hotbar, 3));

        _f.Tap(key);
        Assert.False(panel.IsOpen);
        Assert.True(Input.CursorLocked);
    }

    [Fact]
    public void Growing_the_inventory_adds_slot_views()
    {
        _f.Model.SetSlotsCount(8);
        _f.Runtime.Step(InventoryPlayerFixture.Dt);
        Assert.Equal(8, _f.Hotbar.GetSlots.Count);
        // Key 8 had no slot while there were six, so this shows that the added ones answer to keys
        // as well.
        _f.Tap(Key.Alpha8);
        Assert.Same(_f.Slot(7), _f.Hand.GetCurrentVolume);
        Assert.True(Framed(_f.Hotbar, 7));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(12)]
    [InlineData(20)]
    public void A_grown_inventory_keeps_every_slot_on_screen_and_the_panel_the_name_and_the_hotbar_apart(int slots)
    {
        _f.Model.SetSlotsCount(slots);
        // Something must be in hand for the name to show, and the panel must be open, so that all
        // three are laid out together when they are measured.
        _f.Tap(Key.Alpha1);
        _f.Tap(Key.Tab);
        var screen = new ScreenRect(0, 0, Screen.Width, Screen.Height);
        var panel = _f.Runtime.FindObjectOfType<InventoryPanelKeys>()!;
        var panelBox = panel.panel.GetComponent<RectTransform>()!.Rect;
        var name = _f.Runtime.FindObjectOfType<SelectedVolumeView>()!.objectNamePanel.GetComponent<RectTransform>()!.Rect;
        // Along growing y the order is panel, name, hotbar. Edges may touch but not overlap: the
        // name starts at or after the panel's YMax, and each hotbar slot at or after the name's.
        Assert.True(name.Y >= panelBox.YMax, $"the name at {name} is under the open inventory at {panelBox}");
        // Hotbar slots are held to the screen, while the panel's slots must stay within the panel
        // itself.
        foreach (var (view, within) in new[] { (_f.Hotbar, screen), (panel.panelView, panelBox) })
        {
            Assert.Equal(slots, view.GetSlots.Count);
            foreach (var slot in view.GetSlots)
            {
                var r = slot.GetComponent<RectTransform>()!.Rect;
                Assert.True(r.X >= within.X && r.Y >= within.Y && r.XMax <= within.XMax && r.YMax <= within.YMax,
                    $"slot {slot.Index} of {slots} at {r} is outside {within}");
                if (view == _f.Hotbar) Assert.True(r.Y >= name.YMax, $"slot {slot.Index} at {r} is under the name at {name}");
            }
        }
    }

    [Fact]
    public void A_crate_model_shows_one_object_per_unit_up_to_its_count()
    {
        var go = new GameObject("Crate");
        var crate = go.AddComponent<CrateItem3dView>();
        crate.singleItemView = Enumerable.Range(0, 4).Select(i => new GameObject("Unit " + i)).ToList();
        // Two carrots against four unit objects: those at index 0 and 1 stay active and 2 and 3
        // are switched off, so list order decides which ones show.
        crate.UpdateView(ItemsFixture.Stack(ItemsFixture.Carrot, 2));
        Assert.Equal([true, true, false, false], crate.singleItemView.Select(u => u.ActiveSelf));
    }
}
