namespace Engine;

/// <summary>A sky: <see cref="Material.Color"/> at the top of the dome, blending to the horizon colour.</summary>
public sealed class SkyMaterial : Material
{
    public SkyMaterial(string name, Color top, Color horizon) : base(name, top)
    {
        HorizonColor = horizon;
    }

    private SkyMaterial(SkyMaterial source) : base(source)
    {
        HorizonColor = source.HorizonColor;
    }

    public Color HorizonColor { get; set; }

    public override Material Copy() => new SkyMaterial(this);
}
