/// <summary>Shows a progress handler's reports as a fill, and clears it after a quiet time without reports.</summary>
public sealed class BaseInteranctionHandlerWithProgressVisualizer : Behaviour
{
    public BaseInteractionHandlerWithProgress multipleClicksInteractionHandler = null!;
    public Image progressFillIndicator = null!;
    /// <summary>
    /// Seconds without a report before the fill is cleared; the check needs strictly more, so a
    /// limit of 0 clears it on the first update with a positive frame time.
    /// </summary>
    public float timeBeforeStopVisualizing;

    [NonSerialized] private float _timePassedAfterVisualizationUpdated;
    /// <summary>
    /// False until the first report and again after a clear, so an idle OnUpdate returns without
    /// counting time.
    /// </summary>
    [NonSerialized] private bool _isVisualizing;

    protected override void OnStart() => multipleClicksInteractionHandler.OnProgressChanged += Show;

    protected override void OnDestroyed()
    {
        if (multipleClicksInteractionHandler.Exists()) multipleClicksInteractionHandler.OnProgressChanged -= Show;
    }

    private void Show(float progress)
    {
        _isVisualizing = true;
        // Each report restarts the quiet time: with a limit of 1 second, reports 0.5 seconds apart
        // keep the fill up.
        _timePassedAfterVisualizationUpdated = 0f;
        progressFillIndicator.FillAmount = progress;
    }

    protected override void OnUpdate()
    {
        if (!_isVisualizing) return;
        _timePassedAfterVisualizationUpdated += Time.DeltaTime;
        if (_timePassedAfterVisualizationUpdated <= timeBeforeStopVisualizing) return;
        _isVisualizing = false;
        progressFillIndicator.FillAmount = 0f;
    }
}
