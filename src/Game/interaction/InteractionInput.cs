using System.Collections;

/// <summary>
/// The interaction input: on while a control holds it, or for two frames after a click. Every change raises
/// exactly one event.
/// </summary>
public sealed class InteractionInput : Behaviour
{
    public Key interactKey = Key.E;

    [NonSerialized] private bool _inputActive;

    public event Action? OnInputStartedEvent;
    public event Action? OnInputStoppedEvent;

    public bool IsInputActive => _inputActive;

    /// <summary>On for the frame of the click and the next; a click inside that window restarts it without a second start.</summary>
    public void StartShortInput()
    {
        StopAllRoutines();
        StartRoutine(ShortInput());
    }

    public void StartInput()
    {
        if (_inputActive) return;
        _inputActive = true;
        OnInputStartedEvent?.Invoke();
    }

    public void StopInput()
    {
        if (!_inputActive) return;
        _inputActive = false;
        OnInputStoppedEvent?.Invoke();
    }

    private IEnumerator ShortInput()
    {
        StartInput();
        yield return null;
        yield return null;
        StopInput();
    }
}
