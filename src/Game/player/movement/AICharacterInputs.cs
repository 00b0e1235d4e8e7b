/// <summary>Movement and look directions for a character driven by code rather than the player.</summary>
public struct AICharacterInputs
{
    public Vector3 MoveVector;
    public Vector3 LookVector;
}
