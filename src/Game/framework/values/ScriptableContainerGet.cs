/// <summary>A shared value that holders read.</summary>
public abstract class ScriptableContainerGet<T> : ScriptableContainer<T>
{
    public T GetValue => value;
}
