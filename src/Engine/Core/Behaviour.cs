using System.Collections;

namespace Engine;

/// <summary>A component with an enabled flag, per-frame hooks, physics contact hooks and routines.</summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool Started;
    internal bool StartQueued;
    internal int UpdateIndex = -1;
    internal int LateUpdateIndex = -1;
    // The frame of the last update and late update, so one that is re-enabled mid-loop runs once, not zero or two times.
    internal int UpdatedFrame = -1;
    internal int LateUpdatedFrame = -1;
    internal readonly BehaviourHooks Hooks;

    protected Behaviour()
    {
        Hooks = BehaviourHooks.For(GetType());
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Runtime.Current.OnBehaviourEnabledChanged(this);
        }
    }

    public override bool IsEnabledSelf => _enabled;

    internal void SetEnabledRaw(bool value) => _enabled = value;

    internal void RunStart() => OnStart();
    internal void RunUpdate() => OnUpdate();
    internal void RunLateUpdate() => OnLateUpdate();
    internal void RunTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void RunTriggerStay(Collider other) => OnTriggerStay(other);
    internal void RunTriggerExit(Collider other) => OnTriggerExit(other);
    internal void RunCollisionEnter(Collision c) => OnCollisionEnter(c);
    internal void RunCollisionStay(Collision c) => OnCollisionStay(c);
    internal void RunCollisionExit(Collision c) => OnCollisionExit(c);
    internal void RunAppBackground(bool paused) => OnAppBackground(paused);
    internal void RunAppQuit() => OnAppQuit();

    /// <summary>Once, before the first update; runs at the start of a frame's update phase.</summary>
    protected virtual void OnStart() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }

    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerStay(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }
    protected virtual void OnCollisionEnter(Collision collision) { }
    protected virtual void OnCollisionStay(Collision collision) { }
    protected virtual void OnCollisionExit(Collision collision) { }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected virtual void OnAppBackground(bool paused) { }
    protected virtual void OnAppQuit() { }

    /// <summary>Starts a routine; its first step runs inside this call. It dies with its object's deactivation or destruction.</summary>
    public Routine StartRoutine(IEnumerator body) => Runtime.Current.Routines.Start(this, body);

    public void StopRoutine(Routine? routine)
    {
        if (routine != null) Runtime.Current.Routines.Stop(routine);
    }

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);
}
