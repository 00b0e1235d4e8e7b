/// <summary>How an object is used; stored as its number.</summary>
public enum InteractionType
{
    SingleClick = 0,
    MultipleFastClicks = 1,
    HoldToInteract = 2,
    HoldBeforeInteract = 3,
}
