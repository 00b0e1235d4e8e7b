/// <summary>On a collider of a purchasable: what the aim panel finds under the crosshair.</summary>
public sealed class PurchasableObjectCollider : Behaviour
{
    public PurchasableObject purchasableObject = null!;

    public PurchasableObject? GetPurchasableObject => purchasableObject.Exists() ? purchasableObject : null;
}
