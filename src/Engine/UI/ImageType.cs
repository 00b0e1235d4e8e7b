namespace Engine;

/// <summary>How an image covers its rectangle: whole, or filled in part by <see cref="Image.FillAmount"/>.</summary>
public enum ImageType { Simple, Filled }
