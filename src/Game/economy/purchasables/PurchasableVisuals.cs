/// <summary>Objects elsewhere that show while their purchasable is in one of the listed states.</summary>
[Serializable]
public sealed class PurchasableVisuals
{
    public List<GameObject> ShowTargets = [];
    public List<int> StatesWhenVisible = [];
}
