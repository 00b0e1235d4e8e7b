namespace Engine;

/// <summary>
/// A control the pointer can hover and press. It tints its <see cref="TargetGraphic"/> (its own graphic unless
/// set) by state: normal, highlighted while hovered, pressed while held, disabled while not interactable (its own
/// flag or a canvas group above it).
/// </summary>
public abstract class Selectable : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public bool Interactable { get; set; } = true;
    public Graphic? TargetGraphic { get; set; }
    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Interactable itself, enabled, active, and allowed by every canvas group above it.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && UiGroups.AllowInteraction(GameObject);

    protected override void OnCreated()
    {
        _ = RectTransform;
        TargetGraphic ??= GetComponent<Graphic>();
    }

    protected override void OnUpdate() => UpdateTint();

    protected override void OnDisabled()
    {
        IsHovered = IsPressed = false;
        if (TargetGraphic.Exists()) TargetGraphic.Tint = Colors.Normal;
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsHovered = true;
        UpdateTint();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsHovered = false;
        UpdateTint();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left) return;
        IsPressed = true;
        UpdateTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left) return;
        IsPressed = false;
        UpdateTint();
    }

    private void UpdateTint()
    {
        if (!TargetGraphic.Exists()) return;
        TargetGraphic.Tint = !IsInteractable() ? Colors.Disabled
            : IsPressed ? Colors.Pressed
            : IsHovered ? Colors.Highlighted
            : Colors.Normal;
    }
}
