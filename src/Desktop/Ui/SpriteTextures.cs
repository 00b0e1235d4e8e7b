using System.Runtime.InteropServices;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Desktop.Ui;

/// <summary>Textures for sprites, made the first time each sprite is drawn and kept until the UI closes.</summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    private readonly Dictionary<Sprite, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);

    public Texture2D For(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite, out var tex)) return tex;
        tex = sprite.Pixels != null ? FromPixels(sprite) : FromFile(sprite.Path!);
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        _textures[sprite] = tex;
        return tex;
    }

    private static Texture2D FromFile(string path)
    {
        var tex = Raylib.LoadTexture(Path.Combine(AppContext.BaseDirectory, "content", path));
        if (tex.Id == 0) Log.Error($"Sprite image {path} did not load.");
        return tex;
    }

    private static Texture2D FromPixels(Sprite sprite)
    {
        var pixels = sprite.Pixels!;
        var bytes = new byte[pixels.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            var c = Rendering.RaylibConvert.ToColor(pixels[i]);
            bytes[i * 4] = c.R;
            bytes[i * 4 + 1] = c.G;
            bytes[i * 4 + 2] = c.B;
            bytes[i * 4 + 3] = c.A;
        }
        var handle = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            var image = new Image
            {
                Data = (void*)handle.AddrOfPinnedObject(), Width = sprite.Width, Height = sprite.Height,
                Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Raylib.LoadTextureFromImage(image);
        }
        finally
        {
            handle.Free();
        }
    }

    public void Dispose()
    {
        foreach (var tex in _textures.Values) Raylib.UnloadTexture(tex);
        _textures.Clear();
    }
}
