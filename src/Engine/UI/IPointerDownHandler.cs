namespace Engine;

/// <summary>A UI component told when a button went down over this object. The event goes to the nearest object up the hierarchy that handles it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
