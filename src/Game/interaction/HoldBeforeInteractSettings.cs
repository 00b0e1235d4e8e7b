/// <summary>How long the button must be held before the object is used, in seconds.</summary>
[Serializable]
public struct HoldBeforeInteractSettings
{
    public float holdTime;
}
