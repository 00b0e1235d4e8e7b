/// <summary>The fainting countdown. Every day's end stops it.</summary>
public sealed class PlayerFainting : Behaviour
{
    public GameObject? faintingIndicator;

    /// <summary>Hides the indicator and cancels a running countdown.</summary>
    public void StopFainting()
    {
        if (faintingIndicator.Exists()) faintingIndicator.SetActive(false);
        StopAllRoutines();
    }
}
