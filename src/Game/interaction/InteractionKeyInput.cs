using Inventory;

/// <summary>
/// The desktop's interaction key: E, the on-screen button (which holds E) and, while the cursor is captured,
/// the left mouse button pressed while it was. Pressing starts the interaction input, so holds run while it is
/// held; letting go clicks the interaction button (the hand item is used, and the input ends two frames later).
/// Nothing while paused.
/// </summary>
public sealed class InteractionKeyInput : Behaviour
{
    public InteractionButton interactionButton = null!;
    public InteractionInput interactionInput = null!;
    public Key interactKey = Key.E;

    [NonSerialized] private bool _held;
    [NonSerialized] private bool _mousePressedWhileCaptured;

    protected override void OnUpdate()
    {
        bool paused = PauseManager.Instance?.PauseToggle.IsEnabled ?? false;
        // A press made while the cursor was free (on a panel, the fishing bar) is not an aimed click once it is captured.
        if (Input.GetMouseButtonDown(MouseButton.Left)) _mousePressedWhileCaptured = Input.CursorLocked;
        bool mouse = Input.CursorLocked && _mousePressedWhileCaptured && Input.GetMouseButton(MouseButton.Left);
        bool held = !paused && (Input.GetKey(interactKey) || mouse);
        if (held == _held) return;
        _held = held;
        if (held) interactionInput.StartInput();
        else if (!paused && (Input.GetKeyUp(interactKey) || Input.GetMouseButtonUp(MouseButton.Left))) interactionButton.OnButtonClicked();
        // Paused, or the cursor was freed mid-press: end the hold without using anything.
        else interactionInput.StopInput();
    }

    /// <summary>A press still held when this goes away must not leave the input on.</summary>
    protected override void OnDisabled()
    {
        if (_held && interactionInput.Exists()) interactionInput.StopInput();
        _held = false;
    }
}
