/// <summary>The delivery's package icon and drop sound, made in code and registered by path.</summary>
public static class DeliveryAssets
{
    public const string PackageIconPath = "Icons/Containers/Package";
    public const string PackageDropSoundPath = "Sounds/PackageDrop";

    public static void Register(AssetStore assets)
    {
        assets.Register(PackageIconPath, ModelIcons.Draw("Package", ModelLibrary.Package));
        assets.Register(PackageDropSoundPath, PackageDrop(PackageDropSoundPath));
    }

    /// <summary>A cardboard box landing on the ground: a dull thud with a papery slap.</summary>
    private static AudioClip PackageDrop(string name) => new Synth(0.4f, seed: 31)
        .Tone(0, 0.22f, 90, Waveform.Sine, 0.9f, Envelope.Hit(0.2f), 55)
        .Noise(0, 0.08f, 0.6f, Envelope.Hit(0.07f), 1600, 200)
        .Noise(0.09f, 0.05f, 0.25f, Envelope.Hit(0.04f), 1200)
        .Normalize(0.8f).ToClip(name);
}
