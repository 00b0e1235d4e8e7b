/// <summary>
/// Hides a glowing cage while the view is inside it or right at it (lying in the highlighted bed, say): from there
/// its edges would pass the eye as bars across the screen. It shows again a step away.
/// </summary>
public sealed class HighlightCageFade : Behaviour
{
    /// <summary>How close to the cage's box, in metres, the view may come before the cage goes.</summary>
    public const float Clearance = 0.5f;

    public MeshRenderer cage = null!;
    /// <summary>Half the cage's size, in its own space.</summary>
    public Vector3 halfSize;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } view) return;
        var p = Transform.InverseTransformPoint(view.Transform.Position);
        var reach = halfSize + new Vector3(Clearance);
        cage.Enabled = MathF.Abs(p.X) > reach.X || MathF.Abs(p.Y) > reach.Y || MathF.Abs(p.Z) > reach.Z;
    }
}
