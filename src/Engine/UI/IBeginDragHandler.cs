namespace Engine;

/// <summary>A UI component told when a pointer started moving with a button held after going down on this object. The event goes to the nearest object up the hierarchy that handles it.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
