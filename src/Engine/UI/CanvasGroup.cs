namespace Engine;

/// <summary>
/// Fades, disables or lets pointers through a whole UI subtree. Nested groups multiply their alpha and combine
/// their flags: a subtree is interactable (or blocks pointers) only while every group above it says so.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    [Authored] private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Maths.Clamp01(value);
    }

    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
