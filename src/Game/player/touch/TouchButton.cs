/// <summary>An on-screen button that holds a key while pressed, so the game reads it like the keyboard.</summary>
public sealed class TouchButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Key key;

    public void OnPointerDown(PointerEventData eventData) => Runtime.Current.Input.SetVirtualKey(key, true);

    public void OnPointerUp(PointerEventData eventData) => Runtime.Current.Input.SetVirtualKey(key, false);

    protected override void OnDisabled() => Runtime.Current.Input.SetVirtualKey(key, false);
}
