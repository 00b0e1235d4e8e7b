/// <summary>Which of the three axes count.</summary>
[Serializable]
public struct AxisSelection
{
    public bool x;
    public bool y;
    public bool z;
}
