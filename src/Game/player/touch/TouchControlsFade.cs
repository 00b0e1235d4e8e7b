/// <summary>
/// The on-screen controls show while they are in use (the free-cursor key held, or a press that began on them) and
/// fade out a moment after, so on a desktop they do not cover the view. Faded out they still take touches.
/// </summary>
public sealed class TouchControlsFade : Behaviour
{
    public CanvasGroup group = null!;
    public FreeCursorKey freeCursorKey = null!;
    public float lingerSeconds = 1.5f;
    public float fadeSeconds = 0.35f;

    [NonSerialized] private float _sinceUse = float.PositiveInfinity;
    [NonSerialized] private bool _pressedOnControls;

    protected override void OnUpdate()
    {
        float dt = Time.UnscaledDeltaTime;
        _sinceUse = InUse() ? 0f : _sinceUse + dt;
        float target = _sinceUse <= lingerSeconds ? 1f : 0f;
        group.Alpha = fadeSeconds > 0f ? Maths.MoveTowards(group.Alpha, target, dt / fadeSeconds) : target;
    }

    private bool InUse()
    {
        if (Input.GetMouseButtonDown(MouseButton.Left))
            _pressedOnControls = Runtime.Current.Ui.Hovered is { } hit && hit.Transform.IsChildOf(Transform);
        else if (!Input.GetMouseButton(MouseButton.Left))
            _pressedOnControls = false;
        return _pressedOnControls || Input.GetKey(freeCursorKey.key);
    }
}
