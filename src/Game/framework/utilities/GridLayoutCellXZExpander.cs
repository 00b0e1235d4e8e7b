/// <summary>
/// Sizes a grid's cells so a set number fit across its rectangle (keeping their aspect), and optionally so a set
/// number of rows fit down it. Recomputes at start, when enabled and whenever its rectangle changes size.
/// </summary>
public sealed class GridLayoutCellXZExpander : Behaviour
{
    public GridLayoutGroup? gridLayout;
    public int amountPerRow = 3;
    public bool changeCellHeightToFitAllInside;
    public int rowsCount;
    public bool keepCellsSquare;

    private Vector2 _lastSize = new(float.NaN);

    protected override void OnCreated() => gridLayout ??= GetComponent<GridLayoutGroup>();

    protected override void OnEnabled() => Recompute();

    protected override void OnStart() => Recompute();

    protected override void OnUpdate()
    {
        if (Size() != _lastSize) Recompute();
    }

    public void Recompute()
    {
        var size = _lastSize = Size();
        if (gridLayout == null || amountPerRow < 1) return;
        var cell = gridLayout.CellSize;
        if (cell.X == 0f || cell.Y == 0f) return;
        var padding = gridLayout.Padding;
        var spacing = gridLayout.Spacing;
        float width = (size.X - padding.Horizontal - spacing.X * (amountPerRow - 1)) / amountPerRow;
        var fitted = cell * (width / cell.X);
        if (changeCellHeightToFitAllInside && rowsCount >= 1)
        {
            fitted.Y = (size.Y - padding.Vertical - spacing.Y * (rowsCount - 1)) / rowsCount;
            if (keepCellsSquare) fitted = new Vector2(MathF.Min(fitted.X, fitted.Y));
        }
        gridLayout.CellSize = fitted;
    }

    private Vector2 Size() => GetComponent<RectTransform>()?.Size ?? Vector2.Zero;
}
