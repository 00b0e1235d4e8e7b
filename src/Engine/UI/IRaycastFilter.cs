namespace Engine;

/// <summary>A component beside a graphic that may turn pointers away from it at some points (or at all of them).</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint);
}
