/// <summary>The on-screen stick: pressing or dragging inside its ring moves the knob and sets the move axes.</summary>
public sealed class TouchJoystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public RectTransform ring = null!;
    public RectTransform knob = null!;

    public void OnPointerDown(PointerEventData eventData) => MoveTo(eventData.Position);

    public void OnDrag(PointerEventData eventData) => MoveTo(eventData.Position);

    public void OnPointerUp(PointerEventData eventData) => Set(Vector2.Zero);

    protected override void OnDisabled() => Set(Vector2.Zero);

    private void MoveTo(Vector2 screen)
    {
        var rect = ring.Rect;
        var centre = rect.PointAt(new Vector2(0.5f, 0.5f));
        float radius = rect.Width * 0.5f;
        if (radius <= 0f) return;
        Set(Vectors.ClampMagnitude((screen - centre) / radius, 1f));
    }

    /// <summary>Screen y grows downward, the stick's up is forward.</summary>
    private void Set(Vector2 stick)
    {
        var input = Runtime.Current.Input;
        input.SetVirtualAxis(TouchControls.JoystickX, stick.X);
        input.SetVirtualAxis(TouchControls.JoystickY, -stick.Y);
        if (knob.Exists()) knob.AnchoredPosition = stick * (ring.SizeDelta.X * 0.5f);
    }
}
