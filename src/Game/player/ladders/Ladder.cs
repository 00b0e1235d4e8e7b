/// <summary>A ladder between two ends: using it carries the player from the nearer end to the other.</summary>
public sealed class Ladder : Behaviour
{
    public Transform PointA { get; set; } = null!;
    public Transform PointB { get; set; } = null!;
    public Interactive interactive = null!;

    protected override void OnStart() => interactive.OnInteractionNoData += OnInteraction;

    protected override void OnDestroyed()
    {
        if (interactive is not null) interactive.OnInteractionNoData -= OnInteraction;
    }

    public void OnInteraction() => PlayerLadderHandler.Instance?.MoveOnLadder(this);
}
