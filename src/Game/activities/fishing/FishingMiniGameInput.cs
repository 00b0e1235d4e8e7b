/// <summary>
/// Gathers the bar's steering each frame and hands it to the mini-game. Pressed on-screen buttons add their share
/// and win over the keys; else the right and left arrows steer, and holding Space or the left mouse button pulls
/// the zone right. With nothing held the zone drifts by <see cref="releasedInput"/>, so one held button is enough
/// to play (hold to go right, let go to come back).
/// </summary>
public sealed class FishingMiniGameInput : Behaviour
{
    /// <summary>Each pressed on-screen button adds its share to <see cref="FrameInput"/> here.</summary>
    public event Action? OnExternalInputUpdateEvent;

    public FishingMiniGame fishingMiniGame = null!;
    public Key holdKey = Key.Space;
    public float releasedInput = -1f;

    public float FrameInput { get; set; }

    /// <summary>Runs before the mini-game's own update, so the zone moves on this frame's input.</summary>
    protected override void OnUpdate()
    {
        OnExternalInputUpdateEvent?.Invoke();
        if (FrameInput == 0f) FrameInput = KeysInput();
        fishingMiniGame.FrameInput = FrameInput;
        FrameInput = 0f;
    }

    private float KeysInput()
    {
        bool right = Input.GetKey(Key.Right), left = Input.GetKey(Key.Left);
        bool hold = Input.GetKey(holdKey) || Input.GetMouseButton(MouseButton.Left);
        if (right || left) return (right ? 1f : 0f) + (left ? -1f : 0f);
        return hold ? 1f : releasedInput;
    }
}
