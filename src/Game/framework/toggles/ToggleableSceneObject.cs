/// <summary>Flips its own object's active flag; for authored event lists.</summary>
public sealed class ToggleableSceneObject : Behaviour
{
    public void Toggle() => GameObject.SetActive(!GameObject.ActiveSelf);
}
