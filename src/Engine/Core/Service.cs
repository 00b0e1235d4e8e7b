namespace Engine;

/// <summary>
/// A static service slot held by the current runtime. It reads as null with no runtime, once its runtime is
/// disposed, and once the object it holds is destroyed. Declare one per static: <c>static readonly Service&lt;X&gt;</c>.
/// </summary>
public sealed class Service<T> where T : class
{
    private readonly int _slot = ServiceRegistry.NewSlot();

    /// <summary>The current runtime's value while it lives; setting needs a runtime.</summary>
    public T? Value
    {
        get
        {
            var value = Runtime.CurrentOrNull?.Services.Get(_slot) as T;
            return value is EngineObject { IsDestroyed: true } ? null : value;
        }
        set => Runtime.Current.Services.Set(_slot, value);
    }

    /// <summary>The current runtime's value, made on first use in that runtime.</summary>
    public T GetOrCreate(Func<T> create)
    {
        var services = Runtime.Current.Services;
        if (services.Get(_slot) is T existing) return existing;
        var made = create();
        services.Set(_slot, made);
        return made;
    }
}
