/// <summary>A handler that fills a value toward its target's requirement and reports the share filled when it changes.</summary>
public abstract class BaseInteractionHandlerWithProgress : BaseInteractionHandler
{
    private const float ReportThreshold = 0.00001f;

    [NonSerialized] private float _lastProgress;

    public event Action<float>? OnProgressChanged;

    public abstract float GetCurrentProgress();

    protected void ReportProgress()
    {
        float progress = GetCurrentProgress();
        if (MathF.Abs(progress - _lastProgress) <= ReportThreshold) return;
        _lastProgress = progress;
        OnProgressChanged?.Invoke(progress);
    }
}
