/// <summary>Shows one indicator while a given object is within reach under the crosshair and the other while not.</summary>
public sealed class PointedAtIndicator : Behaviour
{
    public GameObject? targetPointedAtObject;
    public GameObject? pointedIndicator;
    public GameObject? notPointedIndicator;

    protected override void OnUpdate()
    {
        var reachable = PlayerCrosshair.Instance?.GetReachablePointedAtObject;
        // No target set counts as pointed while nothing reachable is under the crosshair.
        bool pointed = ReferenceEquals(reachable, targetPointedAtObject.Exists() ? targetPointedAtObject : null);
        if (pointedIndicator.Exists()) pointedIndicator.SetActive(pointed);
        if (notPointedIndicator.Exists()) notPointedIndicator.SetActive(!pointed);
    }
}
