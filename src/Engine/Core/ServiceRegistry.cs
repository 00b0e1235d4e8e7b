namespace Engine;

/// <summary>
/// The runtime's own values of every <see cref="Service{T}"/> and <see cref="RuntimeEvent{T}"/>: statics read
/// through it belong to the current runtime, so two runtimes share nothing and a disposed one leaves nothing behind.
/// </summary>
public sealed class ServiceRegistry
{
    private static int _slotCount;
    private object?[] _values = new object?[32];

    internal static int NewSlot() => Interlocked.Increment(ref _slotCount) - 1;

    internal object? Get(int slot) => slot < _values.Length ? _values[slot] : null;

    internal void Set(int slot, object? value)
    {
        if (slot >= _values.Length) Array.Resize(ref _values, Math.Max(slot + 1, _values.Length * 2));
        _values[slot] = value;
    }

    /// <summary>How many handlers the runtime's static events hold just now (a long run checks they do not pile up).</summary>
    public int EventHandlerCount
    {
        get
        {
            int count = 0;
            foreach (var value in _values)
                if (value is Delegate handlers) count += handlers.GetInvocationList().Length;
            return count;
        }
    }

    /// <summary>Forgets every value: services read as gone, event handlers are dropped.</summary>
    internal void Clear() => Array.Clear(_values);
}
