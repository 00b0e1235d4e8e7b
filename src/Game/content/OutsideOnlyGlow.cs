/// <summary>
/// A window's night glow, seen only from outside: from inside the house (behind the wall's plane) it is hidden, so
/// the window shows the night instead of a solid pane.
/// </summary>
public sealed class OutsideOnlyGlow : Behaviour
{
    public Renderer glow = null!;
    /// <summary>Out of the wall, in world space.</summary>
    public Vector3 outward;
    /// <summary>How far in front of the wall the glow hangs.</summary>
    public float wallOffset;

    protected override void OnLateUpdate()
    {
        var camera = Camera.Main;
        if (!camera.Exists() || !glow.Exists()) return;
        var wall = Transform.Position - outward * wallOffset;
        glow.Enabled = Vector3.Dot(camera.Transform.Position - wall, outward) > 0f;
    }
}
