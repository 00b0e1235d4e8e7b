/// <summary>The log on the stump: whole at the start of each chop, split into pieces pushed apart at the chop cue.</summary>
public sealed class ChoppingLogController : Behaviour
{
    public GameObject solidLogObject = null!;
    public List<Rigidbody> logParts = new();
    public Transform forceCenter = null!;
    /// <summary>x the weakest, y the strongest push factor.</summary>
    public Vector2 forceRange;

    public void ResetLogParts()
    {
        solidLogObject.SetActive(true);
        foreach (var part in logParts)
        {
            part.GameObject.SetActive(false);
            part.IsKinematic = true;
            part.Transform.LocalPosition = Vector3.Zero;
            part.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>The cut-scene's chop cue. The push grows with a piece's distance from the centre.</summary>
    public void OnChopFeedback()
    {
        solidLogObject.SetActive(false);
        foreach (var part in logParts)
        {
            part.GameObject.SetActive(true);
            float f = StaticFunctions.GetRandomValue(forceRange);
            part.IsKinematic = false;
            part.AddForce((part.Transform.Position - forceCenter.Position) * f, ForceMode.Impulse);
        }
    }
}
