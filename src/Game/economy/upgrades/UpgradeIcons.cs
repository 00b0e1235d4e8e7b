/// <summary>The upgrades' own pictures, drawn from their models and registered by path.</summary>
public static class UpgradeIcons
{
    public const string Backpack = "Icons/Upgrades/Backpack";
    public const string Boots = "Icons/Upgrades/Boots";

    public static void Register(AssetStore assets)
    {
        assets.Register(Backpack, ModelIcons.Draw("Backpack", ModelLibrary.Backpack));
        assets.Register(Boots, ModelIcons.Draw("Boots", ModelLibrary.Boots));
    }
}
