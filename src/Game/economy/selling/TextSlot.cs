/// <summary>
/// A text that floats at a point of the world: the object holds the world point, and its label on the HUD follows
/// that point's projection every frame (hidden while the point is behind the camera).
/// </summary>
public sealed class TextSlot : Behaviour
{
    public Text text = null!;

    [NonSerialized] private Vector3 _worldPosition;

    public Vector3 WorldPosition
    {
        get => _worldPosition;
        set => _worldPosition = value;
    }

    public void SetText(string content) => text.Value = content;

    protected override void OnLateUpdate()
    {
        var camera = PlayerData.PlayerCamera;
        if (!camera.Exists()) return;
        var screen = camera.WorldToScreenPoint(_worldPosition);
        text.Enabled = screen.Z > 0f;
        text.RectTransform.ScreenPosition = new Vector2(screen.X, screen.Y);
    }
}
