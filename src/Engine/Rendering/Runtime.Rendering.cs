namespace Engine;

public sealed partial class Runtime
{
    private readonly List<Renderer> _renderers = new();

    public RenderSettings RenderSettings { get; } = new();

    /// <summary>Enabled renderers of active objects, in no particular order.</summary>
    internal IReadOnlyList<Renderer> Renderers => _renderers;

    /// <summary>Enabled cameras of active objects, in the order they were enabled.</summary>
    internal List<Camera> Cameras { get; } = new();

    internal List<Light> Lights { get; } = new();

    internal void AddRenderer(Renderer r)
    {
        if (r.RenderIndex >= 0) return;
        r.RenderIndex = _renderers.Count;
        _renderers.Add(r);
    }

    internal void RemoveRenderer(Renderer r)
    {
        int i = r.RenderIndex;
        if (i < 0) return;
        int last = _renderers.Count - 1;
        _renderers[i] = _renderers[last];
        _renderers[i].RenderIndex = i;
        _renderers.RemoveAt(last);
        r.RenderIndex = -1;
    }
}
