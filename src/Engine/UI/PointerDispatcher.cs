namespace Engine;

/// <summary>
/// Turns the mouse into pointer events. Enter and exit go to every object between the hit graphic and the root
/// whose hover changed; down goes to the nearest handler up from the hit; up to the object that took the press;
/// click when the button is released over the same handler it went down on; drag to the nearest drag handler,
/// starting at the first movement with the button held (a press taken by another object is then cancelled).
/// Each of the three buttons keeps its own press.
/// </summary>
internal sealed class PointerDispatcher
{
    private readonly Runtime _runtime;
    private readonly PointerEventData[] _buttons = { new(), new() { Button = PointerButton.Right }, new() { Button = PointerButton.Middle } };
    private readonly bool[] _eligibleForClick = new bool[3];
    private readonly PointerEventData _hover = new();
    private List<GameObject> _hovered = new();
    private List<GameObject> _hovering = new();
    private Vector2 _last;

    public PointerDispatcher(Runtime runtime) => _runtime = runtime;

    public void Dispatch(InputState input, GameObject? hit)
    {
        var pos = input.MousePosition;
        var delta = input.CursorLocked ? Vector2.Zero : pos - _last;
        _last = pos;
        _hover.Position = pos;
        _hover.Delta = delta;
        _hover.PointerEnter = hit;
        UpdateHover(hit);
        for (int b = 0; b < 3; b++) ProcessButton(b, input, hit, pos, delta);
    }

    private void UpdateHover(GameObject? hit)
    {
        _hovering.Clear();
        for (var t = hit?.Transform; t != null; t = t.Parent) _hovering.Add(t.GameObject);
        foreach (var go in _hovered)
            if (!_hovering.Contains(go)) Execute<IPointerExitHandler>(go, _hover, static (h, d) => h.OnPointerExit(d));
        foreach (var go in _hovering)
            if (!_hovered.Contains(go)) Execute<IPointerEnterHandler>(go, _hover, static (h, d) => h.OnPointerEnter(d));
        (_hovered, _hovering) = (_hovering, _hovered);
    }

    private void ProcessButton(int b, InputState input, GameObject? hit, Vector2 pos, Vector2 delta)
    {
        var data = _buttons[b];
        var button = (MouseButton)b;
        data.Position = pos;
        data.Delta = delta;
        data.PointerEnter = hit;
        if (input.GetMouseButtonDown(button)) Press(b, data, hit);
        if (input.GetMouseButton(button) && data.PointerDrag.Exists() && delta != Vector2.Zero) Drag(b, data);
        if (input.GetMouseButtonUp(button)) Release(b, data, hit);
    }

    private void Press(int b, PointerEventData data, GameObject? hit)
    {
        data.PressPosition = data.Position;
        data.Dragging = false;
        var press = FindHandler<IPointerDownHandler>(hit);
        if (press != null) Execute<IPointerDownHandler>(press, data, static (h, d) => h.OnPointerDown(d));
        data.PointerPress = press ?? FindHandler<IPointerClickHandler>(hit);
        data.PointerDrag = FindHandler<IDragHandler>(hit);
        _eligibleForClick[b] = true;
    }

    private void Drag(int b, PointerEventData data)
    {
        var drag = data.PointerDrag!;
        if (!data.Dragging)
        {
            Execute<IBeginDragHandler>(drag, data, static (h, d) => h.OnBeginDrag(d));
            data.Dragging = true;
            if (data.PointerPress != null && data.PointerPress != drag)
            {
                Execute<IPointerUpHandler>(data.PointerPress, data, static (h, d) => h.OnPointerUp(d));
                _eligibleForClick[b] = false;
                data.PointerPress = null;
            }
        }
        Execute<IDragHandler>(drag, data, static (h, d) => h.OnDrag(d));
    }

    private void Release(int b, PointerEventData data, GameObject? hit)
    {
        var press = data.PointerPress;
        if (press != null) Execute<IPointerUpHandler>(press, data, static (h, d) => h.OnPointerUp(d));
        if (press != null && _eligibleForClick[b] && press == FindHandler<IPointerClickHandler>(hit))
            Execute<IPointerClickHandler>(press, data, static (h, d) => h.OnPointerClick(d));
        if (data.Dragging && data.PointerDrag.Exists())
            Execute<IEndDragHandler>(data.PointerDrag, data, static (h, d) => h.OnEndDrag(d));
        data.PointerPress = null;
        data.PointerDrag = null;
        data.Dragging = false;
        _eligibleForClick[b] = false;
    }

    /// <summary>The nearest object from <paramref name="go"/> up that has an active, enabled handler of T.</summary>
    private static GameObject? FindHandler<T>(GameObject? go) where T : class
    {
        for (var t = go?.Transform; t != null; t = t.Parent)
            foreach (var c in t.GameObject.ComponentList)
                if (c is T && c.IsActiveAndEnabled) return t.GameObject;
        return null;
    }

    private void Execute<T>(GameObject go, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (!go.Exists()) return;
        var list = go.ComponentList;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T handler && list[i].IsActiveAndEnabled)
                Send(list[i], handler, data, call);
    }

    /// <summary>Like the runtime's hook calls, a failing handler is logged and the frame goes on; without a closure per event.</summary>
    private void Send<T>(Component target, T handler, PointerEventData data, Action<T, PointerEventData> call)
    {
        if (_runtime.Options.RethrowHookExceptions)
        {
            call(handler, data);
            return;
        }
        try { call(handler, data); }
        catch (Exception e) { Log.Error($"{target.GetType().Name} pointer handler failed: {e}", target); }
    }
}
