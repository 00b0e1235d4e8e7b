/// <summary>Keeps a requested number of UI images.</summary>
public sealed class ImagesProvider : SlotsProvider<Image>;
