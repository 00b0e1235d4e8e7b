/// <summary>Flips another object's active flag; for authored event lists.</summary>
public sealed class OffItem : Behaviour
{
    public GameObject item = null!;

    public void SwapOnOffItem() => item.SetActive(!item.ActiveSelf);
}
