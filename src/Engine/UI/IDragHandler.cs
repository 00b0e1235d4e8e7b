namespace Engine;

/// <summary>A UI component told when a pointer moved while dragging this object. The event goes to the nearest object up the hierarchy that handles it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
