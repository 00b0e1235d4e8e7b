namespace Engine;

/// <summary>Builds a mediation manager for one manager id with its mediation extras.</summary>
public sealed class MediationManagerBuilder
{
    private readonly string _managerId;
    private readonly Dictionary<string, string> _extras = new(StringComparer.Ordinal);

    public MediationManagerBuilder(string managerId) => _managerId = managerId;

    /// <summary>A later value under the same key replaces the earlier one.</summary>
    public MediationManagerBuilder AddMediationExtra(string key, string value)
    {
        _extras[key] = value;
        return this;
    }

    public MediationManager Build() => new(_managerId, new Dictionary<string, string>(_extras, StringComparer.Ordinal));
}
