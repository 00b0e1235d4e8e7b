/// <summary>Once before its first frame, puts another object at this one's position plus an offset.</summary>
public sealed class ChangePositionOnStart : Behaviour
{
    public Transform transformToMove = null!;
    public Vector3 offsetPosition;
    public bool useOutsideEditor;

    protected override void OnStart()
    {
        if (useOutsideEditor) transformToMove.Position = Transform.Position + offsetPosition;
    }
}
