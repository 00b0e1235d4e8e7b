/// <summary>One solid box of the sell stall, in the stall's own space.</summary>
[Serializable]
public sealed class StallBox
{
    public Vector3 center;
    public Vector3 size;
}
