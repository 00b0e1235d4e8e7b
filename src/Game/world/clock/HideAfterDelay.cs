using System.Collections;

/// <summary>Hides its object a set time after each time it is shown (the day panel fades from view this way).</summary>
public sealed class HideAfterDelay : Behaviour
{
    public float delay = 4f;

    protected override void OnEnabled() => StartRoutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return new WaitSeconds(delay);
        GameObject.SetActive(false);
    }
}
