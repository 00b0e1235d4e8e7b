/// <summary>Plays a preset when its UI element is clicked.</summary>
public sealed class ClickSound : Behaviour, IPointerClickHandler
{
    public SoundPresetBase? clickSound;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (SoundsPlayer.Instance is { } player) player.PlaySound(clickSound);
    }
}
