/// <summary>World containers: a wooden chest with iron bands, its front to +Z.</summary>
public static partial class ModelLibrary
{
    public static Mesh Chest => Cached("Chest", b => b
        .Block(0, 0, 0, 0.9f, 0.46f, 0.55f, Palette.Wood)
        .Block(0, 0.46f, 0, 0.93f, 0.14f, 0.58f, Palette.WoodDark)
        .Block(-0.3f, 0, 0, 0.06f, 0.61f, 0.6f, Palette.Iron)
        .Block(0.3f, 0, 0, 0.06f, 0.61f, 0.6f, Palette.Iron)
        .Block(0, 0.36f, 0.29f, 0.1f, 0.14f, 0.03f, Palette.Brass));
}
