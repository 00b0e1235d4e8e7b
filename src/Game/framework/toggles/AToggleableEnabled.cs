/// <summary>A switch that is on unless some client asked it off.</summary>
public class AToggleableEnabled : AToggleable
{
    public bool disableOnStart;

    [NonSerialized]
    private readonly List<Component> _disableClients = new();
    [NonSerialized]
    private int _disableClientsCount;

    protected override void OnStart()
    {
        base.OnStart();
        if (disableOnStart) Disable(this);
    }

    public override void DiscardClientRequests(Component client) => Enable(client);

    public override void Toggle(Component client)
    {
        if (_disableClients.Contains(client)) Enable(client);
        else Disable(client);
    }

    /// <summary>Withdraws the client's off request, if it has one.</summary>
    public override void Enable(Component client)
    {
        if (!_disableClients.Contains(client)) return;
        _disableClientsCount--;
        _disableClients.Remove(client);
        UpdateState();
    }

    /// <summary>Files an off request for the client, once.</summary>
    public override void Disable(Component client)
    {
        if (_disableClients.Contains(client)) return;
        _disableClients.Add(client);
        _disableClientsCount++;
        UpdateState();
    }

    protected override bool DetermineEnabledState() => _disableClientsCount <= 0;

    /// <summary>Writes the clients holding the switch off to the log.</summary>
    public void DebugClients()
    {
        Log.Info($"--- {this} has {_disableClientsCount} Disable Clients:");
        foreach (var client in _disableClients) Log.Info(client);
        Log.Info("---");
    }
}
