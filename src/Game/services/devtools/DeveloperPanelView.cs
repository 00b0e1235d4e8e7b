/*
 * Polls the time scale and the store's wiped flag each frame, and touches a readout only when its
 * value differs from what is shown. A language change redraws the speed too, because its word is
 * translated.
 */
using System.Globalization;

/// <summary>The developer panel's readouts: the game speed, and the notice that progress was wiped.</summary>
public sealed class DeveloperPanelView : Behaviour
{
    public const string SpeedKey = "Speed";

    public Text speedText = null!;
    public GameObject wipedNotice = null!;

    private float _shownScale = float.NaN;

    protected override void OnEnabled()
    {
        // The event is static, so OnDisabled has to remove this handler or hidden panels would
        // still be called.
        LocalizationManager.OnLanguageChangedEvent += ShowSpeed;
        ShowSpeed();
    }

    protected override void OnDisabled() => LocalizationManager.OnLanguageChangedEvent -= ShowSpeed;

    protected override void OnUpdate()
    {
        if (Time.TimeScale != _shownScale) ShowSpeed();
        if (wipedNotice.ActiveSelf != Store.IsWiped) wipedNotice.SetActive(Store.IsWiped);
    }

    private void ShowSpeed()
    {
        _shownScale = Time.TimeScale;
        speedText.Value = StaticFunctions.Localized(SpeedKey, true) + " ×" + _shownScale.ToString("0.###", CultureInfo.InvariantCulture);
    }
}
