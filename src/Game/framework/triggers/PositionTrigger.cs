/// <summary>Fires when an object's offset from an origin along one axis reaches a set value.</summary>
public sealed class PositionTrigger : Behaviour
{
    public bool triggerMultipleTimes;
    public BoundEvent onTriggered = new();
    public bool disableOnTrigger;
    public Transform originTransform = null!;
    public Transform objectTransform = null!;
    public AxisSelection axisToCount;
    /// <summary>
    /// Only the component on the counted axis is compared; the other two are ignored.
    /// </summary>
    public Vector3 triggerPositionDifference;
    public bool greaterThan;

    [NonSerialized]
    private bool _wasTriggered;

    public event Action? OnTriggered;

    protected override void OnUpdate()
    {
        if (_wasTriggered && !triggerMultipleTimes) return;
        if (!FirstCountedAxis(out int axis)) return;
        float d = Component(objectTransform.Position, axis) - Component(originTransform.Position, axis);
        float t = Component(triggerPositionDifference, axis);
        // The bound is inclusive. With x counted, origin x 2, object x 5 and a difference of 3, d
        // and t are both 3, so it fires whichever way greaterThan is set. With
        // triggerMultipleTimes it fires again on each update while the comparison holds.
        if (greaterThan ? d >= t : d <= t) Trigger();
    }

    public void Trigger()
    {
        // Checked here as well as in the update because outside callers can fire this directly,
        // without any position test.
        if (_wasTriggered && !triggerMultipleTimes) return;
        OnTriggered?.Invoke();
        onTriggered.Invoke();
        _wasTriggered = true;
        if (disableOnTrigger) GameObject.SetActive(false);
    }

    // Only one axis is ever tested: the first counted one.
    private bool FirstCountedAxis(out int axis)
    {
        // x wins over y and y over z; with none ticked the axis is -1 and the update stops before
        // measuring.
        axis = axisToCount.x ? 0 : axisToCount.y ? 1 : axisToCount.z ? 2 : -1;
        return axis >= 0;
    }

    private static float Component(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };
}
