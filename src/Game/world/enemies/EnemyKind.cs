/// <summary>One enemy kind as a designer tunes it: its look, its movement and behaviour numbers and how many come.</summary>
public sealed class EnemyKind : DataAsset
{
    public string displayName = "";
    public float height = 1.9f;
    /// <summary>Width of the figure against the standard one.</summary>
    public float bulk = 1f;
    public Color skin = Color.White;
    public Color cloth = Color.White;
    public Color eyes = Color.White;
    public float speed = 2.5f;
    public float acceleration = 8f;
    public float angularSpeed = 420f;
    public float radius = 0.4f;
    public float stoppingDistance = 0.3f;
    public float attackDistance = 1.3f;
    public float walkAroundPlayerRadius = 7f;
    public float knockingTime = 3f;
    public int knockingChance = 60;
    public float jumpTime = 0.6f;
    public float jumpHeight = 1.4f;
    public float stepInterval = 0.5f;
    public float fatalitySoundDelay = 0.15f;
    public KillerInfo? killerInfo;
    public string fatalitySound = "";
    /// <summary>How many a night and a blood moon bring.</summary>
    public float nightAmount;
    public float bloodMoonAmount;
}
