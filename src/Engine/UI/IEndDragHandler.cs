namespace Engine;

/// <summary>A UI component told when a button that dragged this object was released. The event goes to the nearest object up the hierarchy that handles it.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
