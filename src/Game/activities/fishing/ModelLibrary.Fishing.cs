/// <summary>The rod's float and the splash round it while a fish bites.</summary>
public static partial class ModelLibrary
{
    private static readonly Color FloatRed = Color.FromHex("#D8402F");

    /// <summary>A red-topped float with a white belly and a little stick, centred on its waterline.</summary>
    public static Mesh FishingFloat => Cached("Fishing float", b => b
        .AddSphere(At(0, 0.02f, 0, 0.08f, 0.07f, 0.08f), FloatRed, 8, 4)
        .AddSphere(At(0, -0.01f, 0, 0.075f, 0.06f, 0.075f), Palette.Linen, 8, 4)
        .AddCylinder(At(0, 0.07f, 0, 0.012f, 0.07f, 0.012f), FloatRed, 4));

    /// <summary>A ring of white droplets on the water.</summary>
    public static Mesh FishingSplash => Cached("Fishing splash", b =>
    {
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            b.AddSphere(At(MathF.Cos(a) * 0.14f, 0.02f + (i % 2) * 0.03f, MathF.Sin(a) * 0.14f, 0.035f, 0.035f, 0.035f), Palette.Linen, 5, 3);
        }
        return b;
    });
}
