using System.Collections;

/// <summary>
/// Tells the player which tool an object needs: shows the hint's text and points a marker at where that tool is,
/// for a while. For authored event lists; a new hint replaces the one showing.
/// </summary>
public sealed class InteractionToolHints : Behaviour
{
    private static readonly Service<InteractionToolHints> InstanceSlot = new();

    public List<RightToolHintData> hints = new();
    public WaypointPlacer? rightToolWaypointPlacer;
    public float waypointShowTime;
    public Text hintText = null!;

    public static InteractionToolHints? Instance => InstanceSlot.Value;

    protected override void OnCreated() => InstanceSlot.Value = this;

    public void ShowHintForInteractionItemType(InteractionItemType kind)
    {
        foreach (var hint in hints)
            if (ReferenceEquals(hint.GetItemType, kind))
            {
                ShowHint(hint);
                return;
            }
    }

    public void ShowHint(RightToolHintData hint)
    {
        StopAllRoutines();
        StartRoutine(Showing(hint));
    }

    private IEnumerator Showing(RightToolHintData hint)
    {
        hintText.Value = StaticFunctions.Localized(hint.GetHintText, true);
        if (rightToolWaypointPlacer.Exists()) rightToolWaypointPlacer.SetWaypointTarget(hint.GetHighlightTarget);
        yield return new WaitSeconds(waypointShowTime);
        hintText.Value = "";
        if (rightToolWaypointPlacer.Exists()) rightToolWaypointPlacer.ReSetWaypointTarget();
    }
}
