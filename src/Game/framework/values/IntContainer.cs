/// <summary>
/// Fixes the shared, event-raising value container to int and adds nothing else.
/// </summary>
public sealed class IntContainer : ScriptableContainerGetSet<int>;
