/// <summary>This frame's pointer movement as a share of the screen, for the objects that are turned by dragging.</summary>
public sealed class MouseData : Behaviour
{
    private static readonly Service<MouseData> InstanceSlot = new();

    [NonSerialized] private Vector3 _mousePositionDelta;

    public static MouseData? Instance => InstanceSlot.Value;
    public Vector2 GetMousePositionDelta => new(_mousePositionDelta.X, _mousePositionDelta.Y);

    protected override void OnCreated() => InstanceSlot.Value = this;

    protected override void OnUpdate() =>
        _mousePositionDelta = new Vector3(Input.GetAxis("Mouse X") / Math.Max(1, Screen.Width), Input.GetAxis("Mouse Y") / Math.Max(1, Screen.Height), 0f);
}
