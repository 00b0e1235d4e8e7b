/// <summary>
/// The numbers a designer sets for ladders, the fall guard and the stored pose ("Tuning/Ladders"): the climbing
/// speed, the height below which the player counts as fallen out of the world and how often that is checked,
/// where a fallen player comes back, the top of the world a stored pose may lie under, and the pose's store key.
/// </summary>
public sealed class LaddersTuning : DataAsset
{
    public float ladderClimbSpeed;
    public float outOfWorldHeight;
    public int updateFrequency;
    public Vector3 recoveryPoint;
    public float worldTop;
    [Required] public string poseSaveKey = "";
    public bool logPose;
}
