/// <summary>Scrolls the main texture of its renderer's own material on scaled game time (water, clouds).</summary>
public sealed class MaterialOffsetController : Behaviour
{
    public Renderer? targetRenderer;
    public Vector2 scrollSpeed = new(0.1f, 0.1f);
    public Material? material;
    public Vector2 offset;

    protected override void OnStart()
    {
        targetRenderer ??= GetComponent<Renderer>();
        if (targetRenderer == null)
        {
            Log.Error("MaterialOffsetController: \uFFFD\uFFFD \uFFFD\uFFFD\uFFFD\uFFFD\uFFFD\uFFFD Renderer!", this);
            return;
        }
        // Replaces any material assigned beforehand; without a renderer the method has already
        // returned and that field is left as it was.
        material = targetRenderer.Material;
        // Scrolling continues from the material's existing offset, overwriting the offset field.
        if (material != null) offset = material.MainTextureOffset;
    }

    protected override void OnUpdate()
    {
        if (material == null) return;
        // At a speed of 0.1 the offset grows by 1 in ten seconds of game time, whatever the frame
        // rate.
        offset += scrollSpeed * Time.DeltaTime;
        material.MainTextureOffset = offset;
    }
}
