/// <summary>
/// Where the homestead ends: a fence on a circle round the yard with a wall behind it the player cannot climb, a
/// belt of trees, then ground rising into hills that hide everything beyond.
/// </summary>
public sealed class HomesteadBoundaryTuning : DataAsset
{
    public float centerX;
    public float centerZ;
    /// <summary>Metres from the centre to the boundary fence; the road ends there at a closed gate.</summary>
    public float fenceRadius;
    /// <summary>Height of the invisible wall just outside the fence.</summary>
    public float wallHeight;
    /// <summary>Metres of level ground between the fence and the foot of the hills, and how far and high the hills rise.</summary>
    public float hillFoot;
    public float hillWidth;
    public float hillHeight;
    /// <summary>Metres between the pines along the fence and along the ridge.</summary>
    public float treeSpacing;
}
