namespace Engine;

/// <summary>Something that finishes over frames (a scene load); routines can wait for it.</summary>
public class AsyncOperation
{
    public float Progress { get; internal set; }
    public bool IsDone { get; private set; }
    public event Action<AsyncOperation>? Completed;

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}
