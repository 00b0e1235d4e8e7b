/// <summary>The homestead's flat colours, shared so pieces match.</summary>
public static class Palette
{
    /// <summary>
    /// Ground cells blend from this towards GrassDark by less than 60 percent, so the pair sets the
    /// range of the ground's patchwork.
    /// </summary>
    public static readonly Color Grass = Color.FromHex("#6E9B45");
    public static readonly Color GrassDark = Color.FromHex("#5D8A3A");
    public static readonly Color Dirt = Color.FromHex("#9A7650");
    public static readonly Color Soil = Color.FromHex("#5E4330");
    public static readonly Color SoilDark = Color.FromHex("#4A3424");
    public static readonly Color Wood = Color.FromHex("#A0703F");
    public static readonly Color WoodDark = Color.FromHex("#6E4A2B");
    public static readonly Color WoodLight = Color.FromHex("#C89A62");
    public static readonly Color Plank = Color.FromHex("#B9895A");
    public static readonly Color Roof = Color.FromHex("#8E3B2F");
    public static readonly Color RoofDark = Color.FromHex("#6F2D24");
    public static readonly Color Stone = Color.FromHex("#8D8B86");
    public static readonly Color StoneDark = Color.FromHex("#6B6A66");
    /// <summary>
    /// Also the eyes of the walker and the fish, not just metalwork.
    /// </summary>
    public static readonly Color Iron = Color.FromHex("#3B3B3F");
    /// <summary>
    /// The pond's rim colour; PondSurface blends from WaterDeep at the centre out to this, so the
    /// two need to stay distinct.
    /// </summary>
    public static readonly Color Water = Color.FromHex("#3F7FA8");
    public static readonly Color WaterDeep = Color.FromHex("#2C5E82");
    public static readonly Color Sand = Color.FromHex("#BFA878");
    public static readonly Color Bark = Color.FromHex("#5B4030");
    /// <summary>
    /// Pine tiers alternate, with PineLight on the middle one of three.
    /// </summary>
    public static readonly Color Pine = Color.FromHex("#2F5E3A");
    public static readonly Color PineLight = Color.FromHex("#3E7446");
    public static readonly Color Leaf = Color.FromHex("#4F8A3C");
    public static readonly Color LeafLight = Color.FromHex("#6AA34A");
    public static readonly Color Reed = Color.FromHex("#7C9A48");
    public static readonly Color Cloth = Color.FromHex("#D9D2C0");
    /// <summary>
    /// Colours the walker's torso and sleeves as well as the bed, so a change here alters both.
    /// </summary>
    public static readonly Color Blanket = Color.FromHex("#5A6FA8");
    public static readonly Color Awning = Color.FromHex("#C8453A");
    /// <summary>
    /// Serves as the walker's skin: neck, head and hands.
    /// </summary>
    public static readonly Color Plaster = Color.FromHex("#D8C8A4");
    public static readonly Color Floor = Color.FromHex("#8E6238");
    public static readonly Color Linen = Color.FromHex("#F1ECE0");
    public static readonly Color Rug = Color.FromHex("#A8443A");
    public static readonly Color RugBorder = Color.FromHex("#D9A441");
    public static readonly Color Ember = Color.FromHex("#E0782E");
    public static readonly Color Brass = Color.FromHex("#C9A24A");
    /// <summary>
    /// Shared by bales, wheat stalks and the walker's hat. Like the other colours, it is built into
    /// a mesh that is then cached.
    /// </summary>
    public static readonly Color Hay = Color.FromHex("#D8B45A");
}
