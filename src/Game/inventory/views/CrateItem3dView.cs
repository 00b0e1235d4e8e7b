namespace Inventory;

/// <summary>A hand model with one object per unit: as many show as the stack holds.</summary>
public sealed class CrateItem3dView : Item3DView
{
    public List<GameObject> singleItemView = [];

    public override void OnViewUpdated(ItemsVolume items)
    {
        for (int i = 0; i < singleItemView.Count; i++)
            if (singleItemView[i].Exists()) singleItemView[i].SetActive(i < items.Count);
    }
}
