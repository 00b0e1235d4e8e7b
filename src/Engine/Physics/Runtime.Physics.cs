namespace Engine;

public sealed partial class Runtime
{
    private PhysicsWorld? _physics;

    /// <summary>The physics world, made on first use and stepped from then on in the frame's physics slot.</summary>
    public PhysicsWorld Physics
    {
        get
        {
            if (_physics != null) return _physics;
            _physics = new PhysicsWorld(this);
            Steppers.Add(_physics);
            return _physics;
        }
    }

    /// <summary>Jitter keeps its bodies in unmanaged memory, so the world is freed with the runtime.</summary>
    private void DisposePhysics()
    {
        _physics?.Dispose();
        _physics = null;
    }
}
