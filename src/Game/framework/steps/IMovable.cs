/// <summary>Something that walks, as the step sounds see it.</summary>
public interface IMovable
{
    bool IsMoving { get; }
    bool IsRunning { get; }
}
