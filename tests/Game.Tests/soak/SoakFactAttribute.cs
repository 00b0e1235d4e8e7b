namespace Game.Tests.Soak;

/// <summary>
/// A test that runs for minutes: skipped unless HOMESTEAD_SOAK=1, as `.ci/run` sets it for its soak step
/// (`dotnet test --filter Category=Soak`), so the everyday `dotnet test` stays quick.
/// </summary>
public sealed class SoakFactAttribute : FactAttribute
{
    public const string Category = "Soak";

    public SoakFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("HOMESTEAD_SOAK") != "1") Skip = "A soak: run with HOMESTEAD_SOAK=1 dotnet test --filter Category=Soak.";
    }
}
