/// <summary>The pictures of the purchasables' states, drawn from their models and registered by path.</summary>
public static class PurchasableIcons
{
    /// <summary>
    /// Ends in a slash because the names are joined on directly.
    /// </summary>
    public const string Folder = "Icons/Purchasables/";

    public static void Register(AssetStore assets)
    {
        // The name becomes the end of the path, as in Icons/Purchasables/Greenhouse, so renaming
        // an entry breaks lookups by the old path.
        foreach (var (name, mesh) in Models()) assets.Register(Folder + name, ModelIcons.Draw(name, mesh));
    }

    /// <summary>
    /// The fixed seed 71 keeps the overgrown picture the same whenever it is drawn.
    /// </summary>
    private static IEnumerable<(string, Mesh)> Models() =>
    [
        ("Overgrown", ModelLibrary.OvergrownPatch(4.9f, 4.4f, 71)),
        ("FourBeds", ModelLibrary.CropBedBlock(2, 2)),
        ("EightBeds", ModelLibrary.CropBedBlock(4, 2)),
        ("BrokenFence", ModelLibrary.BrokenFence(6f, 1)),
        ("MendedFence", ModelLibrary.MendedFence(6f, 1)),
        ("GreenhouseSite", ModelLibrary.GreenhouseSite),
        ("GreenhouseFrame", ModelLibrary.GreenhouseFrame),
        ("Greenhouse", ModelLibrary.Greenhouse),
    ];
}
