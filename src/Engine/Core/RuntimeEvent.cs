namespace Engine;

/// <summary>
/// The handlers of a static event, held by the current runtime and dropped with it. Back a static event with one:
/// <c>add => Slot.Add(value); remove => Slot.Remove(value);</c> and raise <c>Slot.Handlers?.Invoke()</c>.
/// </summary>
public sealed class RuntimeEvent<T> where T : Delegate
{
    private readonly int _slot = ServiceRegistry.NewSlot();

    /// <summary>The current runtime's handlers; null when nobody listens or there is no runtime.</summary>
    public T? Handlers => Runtime.CurrentOrNull?.Services.Get(_slot) as T;

    public void Add(T? handler)
    {
        if (handler == null) return;
        var services = Runtime.Current.Services;
        services.Set(_slot, Delegate.Combine(services.Get(_slot) as T, handler));
    }

    /// <summary>Removes from the current runtime; nothing to do once it is gone.</summary>
    public void Remove(T? handler)
    {
        if (handler == null || Runtime.CurrentOrNull is not { } runtime) return;
        runtime.Services.Set(_slot, Delegate.Remove(runtime.Services.Get(_slot) as T, handler));
    }
}
