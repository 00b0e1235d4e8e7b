namespace Engine;

/// <summary>A UI component told when a button went down and up again over this object. The event goes to the nearest object up the hierarchy that handles it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
