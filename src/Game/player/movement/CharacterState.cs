/// <summary>
/// Gates the controller's player input and motor updates, which act only in Default.
/// </summary>
public enum CharacterState
{
    Default = 0,
}
