/// <summary>Keeps an object at another's world position plus an offset.</summary>
public sealed class PositionFollower : TransformFollower
{
    public override void SetAutoOffset() => followOffset = Following.Position - Followed.Position;

    public override void FollowTarget() => Following.Position = Followed.Position + followOffset;
}
