/// <summary>A shared value that its owner changes at run time; every holder of the asset sees the change at once.</summary>
public abstract class ScriptableContainerGetSet<T> : ScriptableContainerGet<T>
{
    public event Action<T>? OnValueChanged;
    public event Action? OnValueChangedNoData;

    /// <summary>Stores the value and raises both events, also when the value did not change.</summary>
    public void SetValue(T newValue)
    {
        value = newValue;
        OnValueChanged?.Invoke(newValue);
        OnValueChangedNoData?.Invoke();
    }
}
