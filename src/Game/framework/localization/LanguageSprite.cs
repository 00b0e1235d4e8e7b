/// <summary>The picture an image shows in one language.</summary>
public sealed class LanguageSprite
{
    public Sprite? Sprite { get; init; }
    public LanguageCode Language { get; init; }
}
