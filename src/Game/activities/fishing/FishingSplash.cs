/// <summary>The splash round a biting fish's float: it swells and settles, over and over.</summary>
public sealed class FishingSplash : Behaviour
{
    public float speed = 7f;

    protected override void OnUpdate()
    {
        float pulse = 1f + 0.3f * MathF.Sin(Time.TimeSinceStart * speed);
        Transform.LocalScale = new Vector3(pulse, 1f + 0.6f * (pulse - 1f), pulse);
    }
}
