/// <summary>Whether the cursor is captured by the window (and hidden) or free.</summary>
public enum CursorLockMode
{
    None = 0,
    Locked = 1,
}
