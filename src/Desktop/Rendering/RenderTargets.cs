using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>The GPU pictures that cameras with a target texture draw into, made on first use and kept until the world closes.</summary>
internal sealed class RenderTargets : IDisposable
{
    private readonly Dictionary<Engine.RenderTexture, RenderTexture2D> _targets = new(ReferenceEqualityComparer.Instance);

    /// <summary>The picture to draw into, made the first time it is asked for.</summary>
    public RenderTexture2D For(Engine.RenderTexture texture)
    {
        if (_targets.TryGetValue(texture, out var target)) return target;
        target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        _targets[texture] = target;
        return target;
    }

    /// <summary>The picture as drawn so far; false until a camera has drawn into it.</summary>
    public bool TryGet(Engine.RenderTexture texture, out Texture2D picture)
    {
        bool found = _targets.TryGetValue(texture, out var target);
        picture = target.Texture;
        return found;
    }

    public void Dispose()
    {
        foreach (var target in _targets.Values) Raylib.UnloadRenderTexture(target);
        _targets.Clear();
    }
}
