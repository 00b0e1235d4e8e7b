/// <summary>What the shop offers, in display order, and where its phone stands beside the bed.</summary>
public sealed class ShopTuning : DataAsset
{
    [Required] public List<ItemsShopProduct> products = [];
    public NotificationData productLockedNotification = null!;
    /// <summary>In the farmhouse's own space.</summary>
    public Vector3 phonePosition;
    public float phoneYaw;
}
