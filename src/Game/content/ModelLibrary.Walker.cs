public static partial class ModelLibrary
{
    /// <summary>The walker's parts, each hanging from (or standing on) its joint at the origin.</summary>
    public static Mesh WalkerTorso => Cached("Walker torso", b => b
        .Block(0, 0, 0, 0.5f, 0.62f, 0.3f, Palette.Blanket)
        .Block(0, -0.06f, 0, 0.52f, 0.12f, 0.32f, Palette.WoodDark)
        .Block(0, 0.62f, 0, 0.14f, 0.08f, 0.14f, Palette.Plaster));

    /// <summary>
    /// The neck joint is the origin and the skull starts a centimetre above it. AddBox takes a
    /// centre where Block takes a bottom. The eyes straddle the front face at z = 0.15, so half
    /// their depth shows.
    /// </summary>
    public static Mesh WalkerHead => Cached("Walker head", b => b
        .AddBox(At(0, 0.17f, 0, 0.3f, 0.32f, 0.3f), Palette.Plaster)
        .Block(0, 0.3f, 0, 0.36f, 0.06f, 0.36f, Palette.Hay)
        .Block(0, 0.36f, 0, 0.24f, 0.1f, 0.24f, Palette.Hay)
        .Block(-0.07f, 0.17f, 0.15f, 0.05f, 0.05f, 0.02f, Palette.Iron)
        .Block(0.07f, 0.17f, 0.15f, 0.05f, 0.05f, 0.02f, Palette.Iron));

    /// <summary>
    /// Sleeve and hand meet at y = -0.42; the sleeve rises 0.04 above the shoulder joint.
    /// </summary>
    public static Mesh WalkerArm => Cached("Walker arm", b => b
        .Block(0, -0.42f, 0, 0.13f, 0.46f, 0.13f, Palette.Blanket)
        .Block(0, -0.56f, 0, 0.11f, 0.14f, 0.11f, Palette.Plaster));

    /// <summary>
    /// The sole is at -0.9, so the hip joint must stand 0.9 above the ground.
    /// </summary>
    public static Mesh WalkerLeg => Cached("Walker leg", b => b
        .Block(0, -0.78f, 0, 0.17f, 0.78f, 0.19f, Palette.WoodDark)
        .Block(0, -0.9f, 0.04f, 0.19f, 0.12f, 0.28f, Palette.Iron));
}
