namespace Engine;

/// <summary>The UI's draw commands for one frame, in draw order; reused from frame to frame.</summary>
public sealed class UiDrawList
{
    private readonly List<UiDrawCommand> _commands = new();

    public IReadOnlyList<UiDrawCommand> Commands => _commands;
    public int Count => _commands.Count;
    public UiDrawCommand this[int index] => _commands[index];

    internal void Clear() => _commands.Clear();
    internal void Add(in UiDrawCommand command) => _commands.Add(command);
}
