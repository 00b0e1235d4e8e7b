/// <summary>Beside a UI graphic: the graphic still draws, but taps and clicks pass through it to what lies behind.</summary>
public sealed class RaycastPassthrough : Behaviour, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint) => false;
}
