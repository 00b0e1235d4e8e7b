namespace Inventory;

/// <summary>The containers' icons, drawn from their models and registered by path ("Icons/Containers/Chest").</summary>
public static class ContainerAssets
{
    public const string ChestIconPath = "Icons/Containers/Chest";

    public static void Register(AssetStore assets) => assets.Register(ChestIconPath, ModelIcons.Draw("Chest", ModelLibrary.Chest));
}
