/// <summary>The shop's phone: a small bedside table with a telephone on it.</summary>
public static partial class ModelLibrary
{
    private static readonly Color PhoneBody = Color.FromHex("#2E3A33");
    private static readonly Color PhoneDial = Color.FromHex("#E8E2D0");

    /// <summary>
    /// ShopInstaller.BuildPhone sizes the phone's collider from this mesh's bounds, so moving or
    /// resizing a block here also changes what the player can hit.
    /// </summary>
    public static Mesh ShopPhone => Cached("Shop phone", b =>
    {
        foreach (var (x, z) in new[] { (-0.2f, -0.2f), (0.2f, -0.2f), (-0.2f, 0.2f), (0.2f, 0.2f) })
            b.Block(x, 0, z, 0.06f, 0.55f, 0.06f, Palette.WoodDark);
        // Heights stack from the floor: legs end at 0.55, the top at 0.61, the phone body at 0.71
        // and the dial at 0.73, where the handset begins.
        b.Block(0, 0.55f, 0, 0.5f, 0.06f, 0.5f, Palette.Wood)
         .Block(0, 0.3f, 0, 0.44f, 0.04f, 0.44f, Palette.WoodLight)
         .Block(0, 0.61f, 0, 0.26f, 0.1f, 0.2f, PhoneBody)
         .Block(0, 0.71f, 0.02f, 0.1f, 0.02f, 0.1f, PhoneDial)
         .Block(0, 0.73f, -0.07f, 0.3f, 0.05f, 0.07f, PhoneBody)
         .Block(-0.13f, 0.7f, -0.07f, 0.07f, 0.05f, 0.08f, PhoneBody)
         .Block(0.13f, 0.7f, -0.07f, 0.07f, 0.05f, 0.08f, PhoneBody);
        return b;
    });
}
