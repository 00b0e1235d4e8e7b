/// <summary>Turns an object as another turns: its world Euler angles plus an offset, in degrees.</summary>
public class RotationFollower : TransformFollower
{
    public override void SetAutoOffset() => followOffset = Following.EulerAngles - Followed.EulerAngles;

    public override void FollowTarget() => Following.EulerAngles = Followed.EulerAngles + followOffset;
}
