/// <summary>Trash lying about, and the pallet where the crates are stacked.</summary>
public static partial class ModelLibrary
{
    /// <summary>
    /// Shared by the can's body and the small cylinder in the junk heap, so a change here recolours
    /// both.
    /// </summary>
    private static readonly Color CanRed = Color.FromHex("#B8382E");
    private static readonly Color BottleGreen = Color.FromHex("#3E7A4A");
    /// <summary>
    /// Used for both crumpled balls and the flat sheet of the "Paper" mesh.
    /// </summary>
    private static readonly Color TrashPaper = Color.FromHex("#E4E0D4");
    private static readonly Color Junk = Color.FromHex("#5A5148");
    /// <summary>
    /// Colours a mesh kept apart from the pallet's, so the flag can be shown and hidden on its own.
    /// </summary>
    private static readonly Color Pennant = Color.FromHex("#4FB35A");

    /// <summary>The trash kinds the homestead places: "Can", "Bottle", "Paper" and "Junk".</summary>
    public static Mesh Trash(string kind) => kind switch
    {
        "Can" => Cached("Trash can", b => b
            .AddCylinder(At(0, 0.04f, 0, 0.08f, 0.14f, 0.08f, 30, 90), CanRed, 8)
            .AddCylinder(At(0.036f, 0.04f, 0.062f, 0.075f, 0.005f, 0.075f, 30, 90), Palette.Iron, 8)),
        "Bottle" => Cached("Trash bottle", b => b
            .AddCylinder(At(0, 0.045f, 0, 0.09f, 0.2f, 0.09f, -20, 90), BottleGreen, 8)
            .AddCylinder(At(-0.048f, 0.045f, 0.132f, 0.04f, 0.08f, 0.04f, -20, 90), BottleGreen, 6)),
        "Paper" => Cached("Trash paper", b => b
            .AddSphere(At(0, 0.06f, 0, 0.14f, 0.11f, 0.13f, 20), TrashPaper, 6, 4)
            .AddSphere(At(0.12f, 0.04f, 0.08f, 0.1f, 0.08f, 0.09f, 70), TrashPaper, 5, 3)
            .Block(-0.1f, 0, -0.06f, 0.16f, 0.01f, 0.12f, TrashPaper, 35)),
        _ => Cached("Trash junk", b => b
            .AddSphere(At(0, 0.1f, 0, 0.34f, 0.2f, 0.28f, 15), Junk, 7, 4)
            .Block(0.1f, 0.12f, 0.05f, 0.12f, 0.1f, 0.08f, Palette.WoodDark, 40)
            .AddCylinder(At(-0.12f, 0.06f, 0.1f, 0.06f, 0.12f, 0.06f, 0, 80), CanRed, 6)),
    };

    /// <summary>
    /// The two slabs stack to 0.08 + 0.04 = 0.12, and the upper one is 1.4 wide; TrashInstaller's
    /// deck collider repeats these numbers, so change them together. The pole spans 0.725 to 0.775
    /// on X and Z, just outside the deck's edge at 0.7, and so lies outside that collider. Its top
    /// at 1.2 clears the pennant, which reaches 1.05 + 0.13 = 1.18.
    /// </summary>
    public static Mesh CratePallet => Cached("Crate pallet", b => b
        .Block(0, 0, 0, 1.3f, 0.08f, 1.3f, Palette.WoodDark)
        .Block(0, 0.08f, 0, 1.4f, 0.04f, 1.4f, Palette.WoodLight)
        .Block(0.75f, 0, 0.75f, 0.05f, 1.2f, 0.05f, Palette.Wood));

    /// <summary>The flag on the pallet's pole, shown when every crate is on it.</summary>
    public static Mesh PalletPennant => Cached("Pallet pennant", b => b
        .AddBox(At(0.75f, 1.05f, 0.55f, 0.02f, 0.26f, 0.36f), Pennant));
}
