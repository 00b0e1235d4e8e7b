/// <summary>
/// On the desktop, holding the key frees and shows the cursor, so the on-screen stick, look pad and buttons can be
/// used with the mouse while the game plays.
/// </summary>
public sealed class FreeCursorKey : Behaviour
{
    public Key key = Key.LeftAlt;

    protected override void OnUpdate()
    {
        bool free = Input.GetKey(key);
        CursorLocked.Instance?.SetEnabled(!free, this);
        CursorVisible.Instance?.SetEnabled(free, this);
    }
}
