/// <summary>A component that turns one value into another.</summary>
public abstract class ValueProcessor<T> : Behaviour
{
    public abstract T ProcessValue(T inputValue);
}
