using Desktop.Rendering;
using Raylib_cs;

namespace Desktop.Ui;

/// <summary>GPU copies of the sprites' textures, made the first time each is drawn and kept until the UI closes.</summary>
internal sealed class SpriteTextures : IDisposable
{
    private readonly Dictionary<Engine.Texture, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);

    public Texture2D For(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite.Texture, out var tex)) return tex;
        tex = GpuMeshCache.Upload(sprite.Texture);
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        _textures[sprite.Texture] = tex;
        return tex;
    }

    public void Dispose()
    {
        foreach (var tex in _textures.Values) Raylib.UnloadTexture(tex);
        _textures.Clear();
    }
}
