namespace Engine;

/// <summary>A selectable that raises <see cref="OnClick"/> when the left button is pressed and released over it.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public event Action? OnClick;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsInteractable()) return;
        OnClick?.Invoke();
    }
}
