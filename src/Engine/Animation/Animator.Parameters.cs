namespace Engine;

public sealed partial class Animator
{
    [Authored] private readonly Dictionary<string, bool> _bools = new();
    [Authored] private readonly Dictionary<string, float> _floats = new();
    [Authored] private readonly Dictionary<string, int> _ints = new();
    // Made with room, so the first trigger (an enemy's first hop) does not grow it.
    private readonly HashSet<string> _triggers = new(4);

    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;
    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetInteger(string name, int value) => _ints[name] = value;
    public int GetInteger(string name) => _ints.TryGetValue(name, out var v) ? v : 0;

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken (or it is reset).</summary>
    public void SetTrigger(string name) => _triggers.Add(name);
    public void ResetTrigger(string name) => _triggers.Remove(name);
    public bool IsTriggerSet(string name) => _triggers.Contains(name);
}
