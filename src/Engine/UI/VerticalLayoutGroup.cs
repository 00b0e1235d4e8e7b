namespace Engine;

/// <summary>Active children in a column, top to bottom.</summary>
public sealed class VerticalLayoutGroup : AxisLayoutGroup
{
    protected override bool Vertical => true;
}
