namespace Engine;

public sealed partial class Runtime
{
    private AdsService? _ads;

    /// <summary>The ads stand-in of this run.</summary>
    public AdsService Ads => _ads ??= new AdsService(this);

    /// <summary>Runs a callback into game code with the same failure handling as a component's hook.</summary>
    internal void RunCallback(Action callback, string what)
    {
        if (Options.RethrowHookExceptions)
        {
            callback();
            return;
        }
        try { callback(); }
        catch (Exception e) { Log.Error($"{what} failed: {e}"); }
    }
}
