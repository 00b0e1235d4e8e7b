/// <summary>Multiplies a value by a factor that authored events may set.</summary>
public sealed class FloatValueMultiplier : ValueProcessor<float>
{
    public float multiplier = 1f;

    public override float ProcessValue(float inputValue) => multiplier * inputValue;

    public void SetMultiplier(float multiplierValue) => multiplier = multiplierValue;

    /// <summary>Copies the container's current value once; later changes of the container are not followed.</summary>
    public void SetMultiplier(FloatContainer multiplierValueContainer) => multiplier = multiplierValueContainer.GetValue;
}
