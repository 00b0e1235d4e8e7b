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
}
