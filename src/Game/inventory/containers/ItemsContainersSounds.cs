namespace Inventory;

/// <summary>Plays each opened container's own opening sound where it stands.</summary>
public sealed class ItemsContainersSounds : Behaviour
{
    protected override void OnEnabled() => ContainersManager.OnContainerOpenedEvent += Play;

    protected override void OnDisabled() => ContainersManager.OnContainerOpenedEvent -= Play;

    private static void Play(ItemsContainer container) =>
        SoundsPlayer.TryPlaySound(container.GetDisplayData?.OpenSound, container.Transform.Position);
}
