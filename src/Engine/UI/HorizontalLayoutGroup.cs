namespace Engine;

/// <summary>Active children in a row, left to right.</summary>
public sealed class HorizontalLayoutGroup : AxisLayoutGroup
{
    protected override bool Vertical => false;
}
