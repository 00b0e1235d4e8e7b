/// <summary>
/// In the editing environment, passes rectangle size changes on to the grid expander; in the running game it
/// removes itself at once, since the expander watches its own size there.
/// </summary>
public sealed class GridLayoutExpanderLiveEditorUpdate : Behaviour
{
    public GridLayoutCellXZExpander gridLayoutCellXZExpander = null!;

    private Vector2 _lastSize = new(float.NaN);

    protected override void OnCreated()
    {
        if (!App.IsEditor) GameObject.DestroyImmediate(this);
    }

    protected override void OnLateUpdate()
    {
        var size = GetComponent<RectTransform>()?.Size ?? Vector2.Zero;
        if (size == _lastSize) return;
        _lastSize = size;
        gridLayoutCellXZExpander.Recompute();
    }
}
