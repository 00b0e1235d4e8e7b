/// <summary>Key bindings that fire authored actions, looked at in list order every frame.</summary>
public sealed class FastBinds : Behaviour
{
    public List<FastBind> binds = new();

    protected override void OnUpdate()
    {
        foreach (var bind in binds) Evaluate(bind);
    }

    private static void Evaluate(FastBind bind)
    {
        if (bind.IsAnyKey && Input.AnyKeyDown) bind.ExecuteEvent();
        else if (bind.IsUsingCombination)
        {
            if (CombinationCompleted(bind.GetCombinationKeyCodes)) bind.ExecuteEvent();
        }
        else if (Input.GetKeyDown(bind.GetKeyCode)) bind.ExecuteEvent();
        else
        {
            foreach (var key in bind.GetOtherKeyCodes)
                if (Input.GetKeyDown(key)) bind.ExecuteEvent();
        }
    }

    /// <summary>Every key held, the last one going down this frame: the keys were pressed in the listed order.</summary>
    private static bool CombinationCompleted(Key[] keys)
    {
        if (keys.Length == 0) return false;
        foreach (var key in keys)
            if (!Input.GetKey(key)) return false;
        return Input.GetKeyDown(keys[^1]);
    }
}
