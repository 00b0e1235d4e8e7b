/*
 * Compares where HUD pieces lie on the screen and what a UI raycast finds there, with the game in
 * several states. The fixture supplies a running homestead along with key taps, clicks and
 * lookups. After a state is set up, a short step lets the HUD follow, and the draw list is rebuilt
 * before raycasts or rectangle checks. Most tests first require that there is something to check,
 * since an empty list would pass unnoticed.
 */
using Game.Tests.Economy;
using Inventory;

namespace Game.Tests.Content;

/// <summary>
/// The homestead's HUD with its panels open: every control takes the click meant for it (the on-screen look pad
/// and stick, faded out over the whole screen, never sit over them), and an open panel leaves the task list clear.
/// </summary>
public class HomesteadHudClicksTests
{
    private static Transform TouchControls(Runtime rt) => rt.FindObjectOfType<TouchControlsFade>()!.Transform;

    private static Vector2 Centre(Component c) => c.GetComponent<RectTransform>()!.Rect.PointAt(new Vector2(0.5f, 0.5f));

    /// <summary>Every active HUD piece that answers a press or a click, outside the on-screen controls.</summary>
    private static List<Behaviour> Controls(Runtime rt)
    {
        var touch = TouchControls(rt);
        // The "or" belongs to the type pattern, so the active and rectangle conditions apply to
        // both kinds of handler.
        return rt.FindObjectsOfType<Behaviour>()
            .Where(b => b is IPointerClickHandler or IPointerDownHandler && b.IsActiveAndEnabled && b.GetComponent<RectTransform>() != null)
            .Where(b => !b.Transform.IsChildOf(touch))
            .Where(b => Centre(b) is var p && p.X >= 0 && p.Y >= 0 && p.X < Screen.Width && p.Y < Screen.Height)
            .ToList();
    }

    private static void AssertNoneUnderTheTouchControls(Runtime rt, string moment)
    {
        rt.Ui.BuildDrawList();
        var touch = TouchControls(rt);
        // A control counts as covered only if the topmost hit belongs to the on-screen controls.
        // Finding nothing, or another piece of the HUD, is not reported.
        var covered = Controls(rt).Where(c => rt.Ui.Raycast(Centre(c)) is { } hit && hit.Transform.IsChildOf(touch))
            .Select(c => $"{c.GameObject.Name} ({c.GetType().Name}) at {Centre(c)}").ToList();
        Assert.True(covered.Count == 0, $"{moment}: under the on-screen controls: {string.Join(", ", covered)}");
    }

    [Fact]
    public void No_control_of_the_hud_the_inventory_or_a_chest_lies_under_the_on_screen_controls()
    {
        using var f = new HomesteadEconomyFixture();
        f.Inventory.GetModel.SelectSlot(f.Inventory.GetModel.Slots[0].ItemsVolume.ItemInstance!);
        f.Step(0.1f);
        AssertNoneUnderTheTouchControls(f.Runtime, "playing, a hoe in hand");

        f.Tap(Key.Tab);
        Assert.True(f.The<InventoryPanelKeys>().IsOpen);
        AssertNoneUnderTheTouchControls(f.Runtime, "the inventory open");
        // The second Tab closes the inventory, so the chest is checked as a state of its own.
        f.Tap(Key.Tab);

        // Opens a chest directly through the manager, without walking the player up to it.
        f.The<ContainersManager>().SetCurrentContainer(f.Runtime.FindObjectsOfType<ItemsContainer>().First());
        f.Step(0.1f);
        AssertNoneUnderTheTouchControls(f.Runtime, "a chest open");
    }

    [Fact]
    public void With_the_inventory_open_a_click_on_a_slot_in_the_right_half_of_the_screen_takes_it_in_hand()
    {
        using var f = new HomesteadEconomyFixture();
        f.Tap(Key.Tab);
        var slots = f.The<InventoryPanelKeys>().panelView.GetSlots;
        // The view's slots and the model's slots share their indices, so one index picks both the
        // place to click and the expected contents. First throws if the right half holds no filled
        // slot.
        var right = Enumerable.Range(0, slots.Count).Where(i => Centre(slots[i]).X > Screen.Width / 2f && !f.Inventory.GetModel.Slots[i].ItemsVolume.IsEmpty).First();

        f.Click(slots[right]);

        Assert.Same(f.Inventory.GetModel.Slots[right].ItemsVolume, PlayerData.SelectedVolumeController.GetCurrentVolume);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_open_inventory_leaves_every_task_line_clear_at_each_backpack_size(int backpackLevel)
    {
        using var f = new HomesteadEconomyFixture();
        // Sets the size that the config gives for this level directly, without buying an upgrade,
        // and before the panel opens so that it is laid out at that size.
        Assets.Load<IntContainer>("Values/InventorySize")!.SetValue(Assets.Load<IntValueConfig>("Values/InventorySizeByLevel")!.GetValueForLevel(backpackLevel));
        f.Step(0.1f);
        f.Tap(Key.Tab);
        f.Runtime.Ui.BuildDrawList();
        var panel = f.The<InventoryPanelKeys>().panel.GetComponent<RectTransform>()!.Rect;
        var lines = f.Runtime.FindObjectsOfType<DayTaskUiSlot>().Select(l => l.GetComponent<RectTransform>()!.Rect).ToList();
        // Assert.All passes on an empty list, so the task lines must be shown to exist first.
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.False(Overlap(line, panel), $"the task line {line} lies under the inventory panel {panel}"));
    }

    [Fact]
    public void With_alt_held_each_on_screen_button_takes_a_click_anywhere_on_it_beside_the_hand_buttons()
    {
        using var f = new HomesteadEconomyFixture();
        // A seed packet in hand: the use and throw buttons show beside the hotbar.
        f.Tap(Key.Alpha3);
        f.Runtime.Input.Press(Key.LeftAlt);
        f.Step(0.2f);
        f.Runtime.Ui.BuildDrawList();
        var touch = TouchControls(f.Runtime);
        // The cast lets buttons and joysticks share one list of components.
        var buttons = touch.GameObject.GetComponentsInChildren<TouchButton>().Select(b => (Component)b)
            .Concat(touch.GameObject.GetComponentsInChildren<TouchJoystick>()).ToList();
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            var rect = button.GetComponent<RectTransform>()!.Rect;
            // The centre and four points 5% in from the corners: on a button 100 wide, X is 5, 50
            // or 95. A neighbour that covers just an edge is found this way.
            foreach (var at in new[] { new Vector2(0.5f, 0.5f), new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.05f), new Vector2(0.05f, 0.95f), new Vector2(0.95f, 0.95f) })
            {
                // A hit on a graphic inside the button counts as well, since the click then still
                // lands on that button.
                var hit = f.Runtime.Ui.Raycast(rect.PointAt(at));
                Assert.True(hit != null && hit.Transform.IsChildOf(button.Transform),
                    $"{button.GameObject.Name} at {rect.PointAt(at)} is under {hit?.Name ?? "nothing"}");
            }
        }
        f.Runtime.Input.Release(Key.LeftAlt);
    }

    [Fact]
    public void A_locked_product_says_so_clear_of_its_name()
    {
        using var f = new HomesteadEconomyFixture();
        f.The<ShopWindow>().Open();
        f.Step(0.1f);
        f.Runtime.Ui.BuildDrawList();
        // Products already unlocked hide the indicator and are skipped; at least one locked
        // product must remain.
        var locked = f.Runtime.FindObjectsOfType<ItemsShopProductView>().Where(v => v.lockedIndicator.ActiveSelf).ToList();
        Assert.NotEmpty(locked);
        foreach (var slot in locked)
        {
            var caption = slot.lockedIndicator.GetComponentsInChildren<Text>().Single().RectTransform.Rect;
            var name = slot.nameText!.RectTransform.Rect;
            Assert.False(Overlap(caption, name), $"\"Locked\" at {caption} lies over the name {slot.nameText.Value} at {name}");
        }
    }

    /// <summary>
    /// The rectangles overlap if they do so on both axes. The comparisons are strict, so spans of 0
    /// to 10 and 10 to 20 merely touch and count as clear.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
