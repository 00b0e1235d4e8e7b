/// <summary>Plays the customization sound where an object's applied look changed.</summary>
public sealed class CustomizationSounds : Behaviour
{
    public SoundPresetBase customizationSound = null!;

    [NonSerialized] private bool _listening;

    protected override void OnStart()
    {
        // The event is static and outlives this component, so OnDestroyed has to remove the
        // handler or it would still be called afterwards.
        Customizable.OnCustomizablePresetChangedEvent += OnPresetChanged;
        _listening = true;
    }

    protected override void OnDestroyed()
    {
        if (_listening) Customizable.OnCustomizablePresetChangedEvent -= OnPresetChanged;
    }

    /// <summary>
    /// Played at the changed object's own position, not at the player's.
    /// </summary>
    private void OnPresetChanged(Customizable customizable) =>
        SoundsPlayer.TryPlaySound(customizationSound, customizable.Transform.Position);
}
