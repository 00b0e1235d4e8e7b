/// <summary>Follows only the other object's yaw; pitch and roll stay at the offset's.</summary>
public sealed class RotationYFollower : RotationFollower
{
    public override void FollowTarget() =>
        Following.EulerAngles = new Vector3(followOffset.X, Followed.EulerAngles.Y + followOffset.Y, followOffset.Z);
}
