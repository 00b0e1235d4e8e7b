/// <summary>
/// Bakes the enemies' navigation mesh again after every purchase: it was baked from the states shown at start, so
/// enemies would otherwise walk through what was built since and round what was cleared.
/// </summary>
public sealed class PurchasableNavigationRefresh : Behaviour
{
    public NavMeshSurface navigationSurface = null!;

    protected override void OnEnabled() => PurchasableBuyingHandler.OnPurchasedEvent += Rebake;

    protected override void OnDisabled() => PurchasableBuyingHandler.OnPurchasedEvent -= Rebake;

    private void Rebake() => Runtime.Current.Navigation.Bake(navigationSurface.settings);
}
