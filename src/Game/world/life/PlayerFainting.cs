using System.Collections;

/// <summary>The fainting countdown: it ends in a death without a killer unless a day's end stops it first.</summary>
public sealed class PlayerFainting : Behaviour
{
    public float faintingTime;
    public GameObject? faintingIndicator;

    private bool _faintingStarted;

    public bool IsFainting => _faintingStarted;

    public void StartFainting()
    {
        if (_faintingStarted) return;
        _faintingStarted = true;
        StartRoutine(FaintingRoutine());
    }

    /// <summary>Hides the indicator and cancels a running countdown.</summary>
    public void StopFainting()
    {
        if (faintingIndicator.Exists()) faintingIndicator.SetActive(false);
        StopAllRoutines();
        _faintingStarted = false;
    }

    public void Faint()
    {
        if (PlayerData.PlayerLifeHandler.Exists()) PlayerData.PlayerLifeHandler.TriggerDeath();
    }

    private IEnumerator FaintingRoutine()
    {
        if (faintingIndicator.Exists()) faintingIndicator.SetActive(true);
        yield return new WaitSeconds(faintingTime);
        Faint();
    }
}
