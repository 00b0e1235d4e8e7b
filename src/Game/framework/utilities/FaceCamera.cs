/// <summary>
/// A billboard: every frame it faces the way the main camera looks, world up kept up; after the frame's updates,
/// so it meets the camera where it ends the frame.
/// </summary>
public sealed class FaceCamera : Behaviour
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera) Transform.Rotation = Rotations.LookRotation(camera.Transform.Forward, Vector3.UnitY);
    }
}
