/// <summary>
/// Closes the generic get-set container over float, so FloatValueMultiplier can copy its factor.
/// </summary>
public sealed class FloatContainer : ScriptableContainerGetSet<float>;
