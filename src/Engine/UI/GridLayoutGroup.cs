/*
 * Derives a column count from the constraint or the padded width, sizes the whole block of cells,
 * aligns it through the base class, then gives each child its cell by index.
 */
namespace Engine;

/// <summary>Active children in cells of one size, filled row by row from the top-left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    [Authored] private int _constraintCount = 2;

    public Vector2 CellSize { get; set; } = new(100f, 100f);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }

    public int ConstraintCount
    {
        get => _constraintCount;
        // At least 1, because the fixed-row case divides by it.
        set => _constraintCount = Math.Max(1, value);
    }

    internal override void Arrange(Vector2 size, List<RectTransform> children)
    {
        int n = children.Count;
        if (n == 0) return;
        // Capped at the child count so empty columns don't widen the block and skew its alignment.
        int columns = Math.Min(n, Columns(Inner(size).X, n));
        int rows = (n + columns - 1) / columns;
        var content = new Vector2(columns * CellSize.X + (columns - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
        var start = Start(size, content);
        for (int i = 0; i < n; i++)
        {
            // Integer division picks the row: with 3 columns, index 5 lands in column 2, row 1.
            var cell = new Vector2(i % columns, i / columns) * (CellSize + Spacing);
            Put(children[i], start + cell, CellSize);
        }
    }

    /// <summary>
    /// Flexible width adds one spacing since the last column has none after it: width 320, cells
    /// 100, spacing 10 gives 330 / 110 = 3; the small term keeps rounding from losing an exact fit.
    /// </summary>
    private int Columns(float width, int n) => Constraint switch
    {
        GridConstraint.FixedColumnCount => _constraintCount,
        GridConstraint.FixedRowCount => (n + _constraintCount - 1) / _constraintCount,
        _ => Math.Max(1, (int)MathF.Floor((width + Spacing.X) / (CellSize.X + Spacing.X) + 1e-4f)),
    };
}
