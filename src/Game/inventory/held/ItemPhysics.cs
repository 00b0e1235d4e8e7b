/*
 * Applies the inherited on/off state to an object's body, colliders and navigation agent.
 * OnStateChanged switches the body and colliders at once, but leaves turning the agent on to a
 * routine that waits first. _enableAgentAfterTimeRoutine holds that pending wait, so a newer
 * change can cancel it.
 */
using System.Collections;

namespace _Scripts.Inventory;

/// <summary>
/// A carriable object's physics switch: while any client asks it off the body is kinematic and its colliders and
/// navigation agent are off. The agent comes back a second after the physics does, with the body at rest.
/// </summary>
public sealed class ItemPhysics : AToggleableEnabled, ICollidersDisableEvent
{
    public const float AgentReEnableDelay = 1f;

    public List<Collider> colliders = new();
    public NavMeshAgent? agent;

    private Rigidbody? _itemRigidBody;
    private Routine? _enableAgentAfterTimeRoutine;

    public event Action? OnCollidersDisableEvent;
    public event Action<GameObject>? OnCollidersDisableObjectEvent;

    public Rigidbody? GetRigidBody => _itemRigidBody;

    protected override void OnStart()
    {
        _itemRigidBody = GetComponent<Rigidbody>();
        base.OnStart();
    }

    /// <summary>
    /// Replaces the whole list, so colliders added to it by hand are lost.
    /// </summary>
    public void GetCollidersFromThis() => colliders = [.. GameObject.GetComponents<Collider>()];

    public void GetCollidersFromChildren() => colliders = [.. GameObject.GetComponentsInChildren<Collider>()];

    protected override void OnStateChanged(bool isEnabledNewState)
    {
        // The state can change before OnStart has looked the body up, so it is fetched here if
        // still missing.
        _itemRigidBody ??= GetComponent<Rigidbody>();
        // Without this, switching on at 0 s and off at 0.5 s would still turn the agent on at 1 s,
        // while the object is meant to be off.
        if (_enableAgentAfterTimeRoutine != null) StopRoutine(_enableAgentAfterTimeRoutine);
        _enableAgentAfterTimeRoutine = null;
        if (_itemRigidBody != null) _itemRigidBody.IsKinematic = !isEnabledNewState;
        if (agent.Exists())
        {
            if (!isEnabledNewState) agent.Enabled = false;
            else if (GameObject.ActiveInHierarchy)
            {
                // Stops whatever routines this component runs, so one added to this class later
                // would end here too.
                StopAllRoutines();
                _enableAgentAfterTimeRoutine = StartRoutine(EnableAgentAfterTime());
            }
        }
        foreach (var collider in colliders)
            if (collider.Exists()) collider.Enabled = isEnabledNewState;
        if (isEnabledNewState) return;
        // Raised after the loop above, so listeners find the listed colliders already off.
        OnCollidersDisableEvent?.Invoke();
        OnCollidersDisableObjectEvent?.Invoke(GameObject);
    }

    private IEnumerator EnableAgentAfterTime()
    {
        yield return new WaitSeconds(AgentReEnableDelay);
        _enableAgentAfterTimeRoutine = null;
        if (_itemRigidBody != null)
        {
            // The body has moved freely during the wait; its leftover speed is cleared before the
            // agent takes over.
            _itemRigidBody.Velocity = Vector3.Zero;
            _itemRigidBody.AngularVelocity = Vector3.Zero;
        }
        if (agent.Exists()) agent.Enabled = true;
    }
}
