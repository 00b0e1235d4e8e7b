namespace _Scripts.Inventory;

/// <summary>Moves a held object to the hand's layers, so the hand camera draws it over the world, and back.</summary>
public sealed class InventoryItemRenderController : Behaviour
{
    public int inHandRenderLayer;
    public int inHandUiRenderLayer;
    public int outOfHandRenderLayer;
    public int outOfHandUiRenderLayer;

    public void SetInHand(ItemBase item, bool inHand) =>
        SetLayers(item.Transform, inHand ? inHandRenderLayer : outOfHandRenderLayer, inHand ? inHandUiRenderLayer : outOfHandUiRenderLayer);

    private static void SetLayers(Transform t, int layer, int uiLayer)
    {
        t.GameObject.Layer = t.GetComponent<RectTransform>() != null ? uiLayer : layer;
        foreach (var child in t.Children) SetLayers(child, layer, uiLayer);
    }
}
