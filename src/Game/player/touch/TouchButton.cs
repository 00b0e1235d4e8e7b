/// <summary>An on-screen button that holds a key while pressed, so the game reads it like the keyboard; it lights up while held.</summary>
public sealed class TouchButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Key key;
    public Image? image;
    public Color heldColor = new(1f, 1f, 1f, 0.45f);

    [NonSerialized] private Color _restColor;
    [NonSerialized] private bool _held;

    public void OnPointerDown(PointerEventData eventData) => Hold(true);

    public void OnPointerUp(PointerEventData eventData) => Hold(false);

    protected override void OnDisabled() => Hold(false);

    private void Hold(bool held)
    {
        Runtime.Current.Input.SetVirtualKey(key, held);
        if (held == _held) return;
        _held = held;
        if (!image.Exists()) return;
        if (held) _restColor = image.Color;
        image.Color = held ? heldColor : _restColor;
    }
}
