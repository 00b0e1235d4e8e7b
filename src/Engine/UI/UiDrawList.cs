namespace Engine;

/// <summary>
/// The UI's draw commands for one frame, in draw order; reused from frame to frame. Wholly transparent commands
/// (a clear area that only catches pointers, a faded-out panel) are left out: they would show nothing, yet a software
/// renderer would still blend every one of their pixels.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiDrawCommand> _commands = new();

    public IReadOnlyList<UiDrawCommand> Commands => _commands;
    public int Count => _commands.Count;
    public UiDrawCommand this[int index] => _commands[index];

    internal void Clear() => _commands.Clear();
    internal void Add(in UiDrawCommand command)
    {
        if (command.Color.A > 0f) _commands.Add(command);
    }
}
