/// <summary>
/// Copies another transform's position or rotation, plus an offset, every frame while it is on (it is on unless
/// some client asked it off) and following. A missing transform stops it at start with a warning.
/// </summary>
public abstract class TransformFollower : AToggleableEnabled
{
    public Transform? followingTransform;
    public Transform? followedTransform;
    public bool autoOffsetOnStart;
    public Vector3 followOffset;
    public bool isFollowing;

    protected override void OnStart()
    {
        base.OnStart();
        if (followingTransform == null || followedTransform == null)
        {
            isFollowing = false;
            Log.Warning("Object follower script has unassigned fields!", this);
        }
        else if (autoOffsetOnStart) SetAutoOffset();
    }

    protected override void OnUpdate()
    {
        if (IsEnabled && isFollowing) FollowTarget();
    }

    public abstract void SetAutoOffset();

    public abstract void FollowTarget();

    protected Transform Following => followingTransform!;
    protected Transform Followed => followedTransform!;
}
