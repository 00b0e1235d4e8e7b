namespace Engine;

/// <summary>Something that moves itself once per physics step, before the bodies are simulated (character motors).</summary>
internal interface IPhysicsStepped
{
    void Simulate(float dt);

    /// <summary>Places the rendered pose between the last two steps; alpha 0..1.</summary>
    void Interpolate(float alpha);
}

public sealed partial class PhysicsWorld
{
    private readonly List<IPhysicsStepped> _stepped = new();

    internal void Register(IPhysicsStepped s)
    {
        if (!_stepped.Contains(s)) _stepped.Add(s);
    }

    internal void Unregister(IPhysicsStepped s) => _stepped.Remove(s);

    private void StepMotors(float dt)
    {
        for (int i = 0; i < _stepped.Count; i++) _stepped[i].Simulate(dt);
    }

    private void InterpolateMotors()
    {
        float alpha = InterpolationFactor;
        for (int i = 0; i < _stepped.Count; i++) _stepped[i].Interpolate(alpha);
    }
}
