using System.Collections;

/// <summary>Runs actions after a delay for code that has no component of its own to wait on.</summary>
public sealed class NonStaticFunctions : Behaviour
{
    /// <summary>The last one created; reads as absent through <c>Exists()</c> once destroyed.</summary>
    public static NonStaticFunctions? Instance { get => InstanceSlot.Value; private set => InstanceSlot.Value = value; }
    private static readonly Service<NonStaticFunctions> InstanceSlot = new();

    protected override void OnCreated() => Instance = this;

    public void DoAfterTime(float time, Action? doAction) => StartRoutine(Delayed(time, doAction));

    /// <summary>Starts a delayed action on the current service; null (with a warning) when there is none.</summary>
    public static Routine? DoAfterTimeWithRoutine(float time, Action? doAction)
    {
        if (!Instance.Exists())
        {
            Log.Warning("NonStaticFunctions instance doesnt exist!");
            return null;
        }
        return Instance.StartRoutine(Delayed(time, doAction));
    }

    /// <summary>Stops a delayed action before it runs; an empty or finished handle changes nothing.</summary>
    public static void DoStopRoutine(Routine? targetRoutine)
    {
        if (targetRoutine is null || targetRoutine.IsDone) return;
        targetRoutine.Owner?.StopRoutine(targetRoutine);
    }

    private static IEnumerator Delayed(float time, Action? doAction)
    {
        yield return new WaitSeconds(time);
        doAction?.Invoke();
    }
}
