/*
 * Checks which objects receive pointer events and in what order. Recorder implements the pointer
 * and drag handler interfaces and writes each call to its own Log under its object's name, so a
 * test can compare whole sequences. The tests add an Image beside each Recorder, move, press and
 * release through UiScene, then read the logs.
 */
namespace Engine.Tests.UI;

public class PointerEventTests
{
    private sealed class Recorder : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
        IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Log = new();
        public void OnPointerEnter(PointerEventData e) => Log.Add($"{Name} enter");
        public void OnPointerExit(PointerEventData e) => Log.Add($"{Name} exit");
        public void OnPointerDown(PointerEventData e) => Log.Add($"{Name} down {e.Button}");
        public void OnPointerUp(PointerEventData e) => Log.Add($"{Name} up {e.Button}");
        public void OnPointerClick(PointerEventData e) => Log.Add($"{Name} click {e.Button}");
        public void OnBeginDrag(PointerEventData e) => Log.Add($"{Name} begin");
        /// <summary>
        /// Logs the horizontal part of the movement since the last event, so vertical movement does
        /// not show up in the expected strings.
        /// </summary>
        public void OnDrag(PointerEventData e) => Log.Add($"{Name} drag {e.Delta.X}");
        public void OnEndDrag(PointerEventData e) => Log.Add($"{Name} end");
    }

    [Theory]
    [InlineData(PointerButton.Left)]
    [InlineData(PointerButton.Right)]
    [InlineData(PointerButton.Middle)]
    public void Each_button_goes_down_up_and_clicks_on_the_slot_under_it(PointerButton button)
    {
        using var ui = new UiScene();
        var slot = ui.Add<Recorder>("Slot", new Vector2(0, 0), new Vector2(100, 100));
        slot.GameObject.AddComponent<Image>();
        ui.Click(new Vector2(50, 50), button);
        // The whole log is compared, so order and number both count: a click comes after its up,
        // and the pointer enters once although press and release follow.
        Assert.Equal(new[] { "Slot enter", $"Slot down {button}", $"Slot up {button}", $"Slot click {button}" }, slot.Log);
    }

    /// <summary>
    /// The child lies inside the panel and is its child in the hierarchy, so hovering the child
    /// also counts as hovering the panel. Moving from the child to the bare panel must therefore
    /// give the panel neither an exit nor a second enter.
    /// </summary>
    [Fact]
    public void Enter_and_exit_reach_each_object_whose_hover_changed()
    {
        using var ui = new UiScene();
        var panel = ui.Add<Recorder>("Panel", new Vector2(0, 0), new Vector2(400, 400));
        panel.GameObject.AddComponent<Image>();
        var child = ui.Add<Recorder>("Child", new Vector2(0, 0), new Vector2(100, 100), panel.Transform);
        child.GameObject.AddComponent<Image>();
        var log = new List<string>();
        void Move(float x, float y)
        {
            ui.MoveTo(new Vector2(x, y));
            // The child's entries are put before the panel's, so the list shows which events each
            // move caused but not their order between the two objects. Clearing both logs keeps
            // the moves apart.
            log.AddRange(child.Log.Concat(panel.Log));
            child.Log.Clear();
            panel.Log.Clear();
        }

        Move(50, 50);
        Move(300, 300);
        Move(900, 600);

        Assert.Equal(new[] { "Child enter", "Panel enter", "Child exit", "Panel exit" }, log);
    }

    [Fact]
    public void A_drag_begins_at_the_first_move_and_ends_at_release()
    {
        using var ui = new UiScene();
        var handle = ui.Add<Recorder>("Handle", new Vector2(0, 0), new Vector2(100, 100));
        handle.GameObject.AddComponent<Image>();
        ui.MoveTo(new Vector2(50, 50));
        ui.Press();
        ui.MoveTo(new Vector2(60, 50));
        ui.MoveTo(new Vector2(300, 50));
        ui.Release();
        // A move of 10 units is already enough to begin, and that same move is also reported as
        // the first drag. At x = 300 the pointer has left the handle, yet the drag goes on with
        // 300 - 60 = 240. Up comes before end, and no click follows.
        Assert.Equal(new[] { "Handle enter", "Handle down Left", "Handle begin", "Handle drag 10", "Handle exit", "Handle drag 240",
            "Handle up Left", "Handle end" }, handle.Log);
    }

    /// <summary>
    /// The press lands on the button, but the list above it in the hierarchy handles drags, so the
    /// first move starts a drag of the list and takes the press away from the button.
    /// </summary>
    [Fact]
    public void Dragging_a_list_behind_a_button_cancels_the_button_press()
    {
        using var ui = new UiScene();
        var list = ui.Add<Recorder>("List", new Vector2(0, 0), new Vector2(400, 400));
        list.GameObject.AddComponent<Image>();
        var button = ui.Add<Button>("Button", new Vector2(0, 0), new Vector2(100, 100), list.Transform);
        int clicks = 0;
        button.OnClick += () => clicks++;
        ui.MoveTo(new Vector2(50, 50));
        ui.Press();
        ui.MoveTo(new Vector2(55, 50));
        // The pointer returns to the button before release, so the missing click is due to the
        // drag and not to where it was released.
        ui.MoveTo(new Vector2(50, 50));
        ui.Release();
        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
        Assert.Contains("List end", list.Log);
    }

    /// <summary>
    /// Rejects every screen point, so the object it sits on cannot be hit while the filter is in
    /// force.
    /// </summary>
    private sealed class TurnsAway : Behaviour, IRaycastFilter
    {
        public bool IsRaycastLocationValid(Vector2 screenPoint) => false;
    }

    [Fact]
    public void A_raycast_filter_lets_clicks_through_to_what_lies_behind_while_it_is_enabled()
    {
        using var ui = new UiScene();
        var behind = ui.Add<Recorder>("Behind", new Vector2(0, 0), new Vector2(200, 200));
        behind.GameObject.AddComponent<Image>();
        var cover = ui.Add<Recorder>("Cover", new Vector2(0, 0), new Vector2(200, 200));
        cover.GameObject.AddComponent<Image>();
        var filter = cover.GameObject.AddComponent<TurnsAway>();

        ui.Click(new Vector2(50, 50));
        Assert.Contains("Behind click Left", behind.Log);
        // The cover is the later sibling and would normally win. Its empty log shows that the
        // filter keeps hover events away too, not just the click.
        Assert.Empty(cover.Log);

        // A disabled filter is not consulted, so the cover catches the pointer again.
        filter.Enabled = false;
        ui.Click(new Vector2(60, 60));
        Assert.Contains("Cover click Left", cover.Log);
    }
}
