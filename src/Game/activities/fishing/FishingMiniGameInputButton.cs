/// <summary>An on-screen button of the fishing bar: while a finger or the mouse holds it, it adds its share to the steering.</summary>
public sealed class FishingMiniGameInputButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public FishingMiniGameInput fishingMiniGameInput = null!;
    public float inputOnPress;
    public Image? image;
    public Color heldColor = new(1f, 1f, 1f, 0.5f);

    [NonSerialized] private bool _isPressed;
    [NonSerialized] private Color _restColor;

    public bool IsPressed => _isPressed;

    /// <summary>
    /// The input raises this event at the start of its update, before it looks at the keys, so a
    /// held button's share counts in the same frame.
    /// </summary>
    protected override void OnStart() => fishingMiniGameInput.OnExternalInputUpdateEvent += ProviderInput;

    protected override void OnDestroyed()
    {
        if (fishingMiniGameInput is not null) fishingMiniGameInput.OnExternalInputUpdateEvent -= ProviderInput;
    }

    /// <summary>
    /// Hiding the panel mid-hold may bring no pointer-up; releasing here keeps the next game from
    /// starting with the button held.
    /// </summary>
    protected override void OnEnabled() => SetPressed(false);
    protected override void OnDisabled() => SetPressed(false);

    public void OnPointerDown(PointerEventData eventData) => SetPressed(true);
    public void OnPointerUp(PointerEventData eventData) => SetPressed(false);

    private void ProviderInput()
    {
        // Added, not set: two buttons held at 1 each give 2.
        if (_isPressed) fishingMiniGameInput.FrameInput += inputOnPress;
    }

    private void SetPressed(bool pressed)
    {
        // A repeated press must stop here, or heldColor would be saved as the rest colour and the
        // image would stay lit after release.
        if (pressed == _isPressed) return;
        _isPressed = pressed;
        if (!image.Exists()) return;
        if (pressed) _restColor = image.Color;
        image.Color = pressed ? heldColor : _restColor;
    }
}
