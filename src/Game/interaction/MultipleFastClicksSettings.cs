/// <summary>Each press adds <see cref="valueGainPerClick"/>; the object is used at <see cref="valueRequired"/>; idle, the value drains.</summary>
[Serializable]
public struct MultipleFastClicksSettings
{
    public float valueRequired;
    public float valueGainPerClick;
    /// <summary>Per second.</summary>
    public float valueIdleDecreaseSpeed;
}
