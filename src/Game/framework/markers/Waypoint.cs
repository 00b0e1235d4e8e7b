/// <summary>
/// A screen marker of a world target: on the target's projection while it is in view, clamped to the screen's
/// edge otherwise. On unless some client asks it off; its graphics show exactly while it is on.
/// </summary>
public class Waypoint : AToggleableEnabled
{
    public Transform? target;
    public GameObject? waypointGraphics;
    public bool disablePositionCalculationWhenDisabled;

    [NonSerialized] private WaypointPositionData _positionData;
    [NonSerialized] private RectTransform? _rect;

    /// <summary>After each position computation; the hide rules and the arrow listen.</summary>
    public event Action? OnPositionDataUpdatedEvent;

    public WaypointPositionData PositionData => _positionData;
    public Transform? GetTarget => target;

    /// <summary>Withdraws only the marker's own off request, so the hide rules keep theirs.</summary>
    public void SetTarget(Transform? newTarget)
    {
        target = newTarget;
        if (newTarget.Exists() && IsDisabled) Enable(this);
    }

    protected override void OnStateChanged(bool isEnabledNewState)
    {
        if (waypointGraphics.Exists()) waypointGraphics.SetActive(isEnabledNewState);
    }

    /// <summary>After every other per-frame step, so the target has moved and the camera has turned.</summary>
    protected override void OnLateUpdate()
    {
        if (!target.Exists())
        {
            if (IsEnabled) Disable(this);
            return;
        }
        if (disablePositionCalculationWhenDisabled && IsDisabled) return;
        _positionData = WaypointPositionCalculator.GetWaypointPositionDataStatic(target);
        OnPositionDataUpdatedEvent?.Invoke();
        if (IsEnabled && (_rect ??= GetComponent<RectTransform>()) is { } rect)
            rect.ScreenPosition = _positionData.OnScreenPosition;
    }
}
