/// <summary>One authored day: its tasks in order.</summary>
[Serializable]
public sealed class AuthoredDay
{
    public List<AuthoredDayTask> tasks = new();
}
