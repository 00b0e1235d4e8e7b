/// <summary>A switch that is off unless some client asked it on.</summary>
public class AToggleableDisabled : AToggleable
{
    public bool enableOnStart;

    [NonSerialized]
    private readonly List<Component> _enableClients = new();
    [NonSerialized]
    private int _enableClientsCount;

    protected override void OnStart()
    {
        base.OnStart();
        if (enableOnStart) Enable(this);
    }

    public override void DiscardClientRequests(Component client) => Disable(client);

    public override void Toggle(Component client)
    {
        if (_enableClients.Contains(client)) Disable(client);
        else Enable(client);
    }

    /// <summary>Files an on request for the client, once.</summary>
    public override void Enable(Component client)
    {
        if (_enableClients.Contains(client)) return;
        _enableClients.Add(client);
        _enableClientsCount++;
        UpdateState();
    }

    /// <summary>Withdraws the client's on request, if it has one.</summary>
    public override void Disable(Component client)
    {
        if (!_enableClients.Contains(client)) return;
        _enableClientsCount--;
        _enableClients.Remove(client);
        UpdateState();
    }

    protected override bool DetermineEnabledState() => _enableClientsCount > 0;
}
