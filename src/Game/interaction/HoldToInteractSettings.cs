/// <summary>Scales the screen-normalised pointer movement that a hold-to-interact object receives.</summary>
[Serializable]
public struct HoldToInteractSettings
{
    public float mouseDeltaMultiplier;
}
