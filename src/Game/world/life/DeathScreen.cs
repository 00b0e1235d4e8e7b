using System.Collections;

/// <summary>The death panel: the killer's icon and the fine, shown after the killer's own delay.</summary>
public sealed class DeathScreen : Behaviour
{
    public Text? deathFineText;
    public Image? deathCauseIconImage;
    public GameObject? deathPanelObject;
    /// <summary>Delay before the panel for a death nobody caused (fainting).</summary>
    public float noKillerDeathScreenDelay;

    public void ShowDeathScreen(KillerInfo? killer, int fineAmount)
    {
        if (deathCauseIconImage.Exists())
        {
            deathCauseIconImage.Enabled = killer is not null;
            if (killer is not null) deathCauseIconImage.Sprite = killer.KillerIcon;
        }
        if (deathFineText.Exists()) deathFineText.Value = "-" + FineText(fineAmount);
        StartRoutine(ShowAfter(killer?.DeathSceenDelay ?? noKillerDeathScreenDelay));
    }

    /// <summary>Cancels a pending show and hides the panel.</summary>
    public void HideDeathScreen()
    {
        StopAllRoutines();
        if (deathPanelObject.Exists()) deathPanelObject.SetActive(false);
    }

    private static string FineText(int fineAmount) =>
        MoneyWallet.Instance is { } wallet
            ? fineAmount.ToCurrencyString(wallet, usePrefixPostfix: true)
            : fineAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private IEnumerator ShowAfter(float delay)
    {
        yield return new WaitSeconds(delay);
        if (deathPanelObject.Exists()) deathPanelObject.SetActive(true);
    }
}
