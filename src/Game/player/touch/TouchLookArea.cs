/// <summary>
/// The on-screen look pad: dragging across it turns the view. Each frame's drag becomes that frame's look axes
/// (in the mouse's units), and they fall back to zero on a frame without drag.
/// </summary>
public sealed class TouchLookArea : Behaviour, IDragHandler
{
    [NonSerialized] private Vector2 _pendingPixels;

    public void OnDrag(PointerEventData eventData) => _pendingPixels += eventData.Delta;

    protected override void OnUpdate()
    {
        var input = Runtime.Current.Input;
        input.SetVirtualAxis(TouchControls.LookX, _pendingPixels.X * input.MouseAxisPerPixel);
        input.SetVirtualAxis(TouchControls.LookY, -_pendingPixels.Y * input.MouseAxisPerPixel);
        _pendingPixels = Vector2.Zero;
    }

    protected override void OnDisabled()
    {
        _pendingPixels = Vector2.Zero;
        Runtime.Current.Input.SetVirtualAxis(TouchControls.LookX, 0f);
        Runtime.Current.Input.SetVirtualAxis(TouchControls.LookY, 0f);
    }
}
