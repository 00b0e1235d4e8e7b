/// <summary>The game's physics layers: names and the pairs that never touch.</summary>
public static class GameLayers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Ground = 6;
    public const int Player = 7;
    public const int Interactable = 8;
    public const int Trigger = 9;
    public const int Hand = 10;
    public const int Obstacle = 11;
    /// <summary>Loose items: they fall and rest on the ground but never push the player.</summary>
    public const int Item = 12;

    /// <summary>Names the layers; the player's capsule ignores what sits in the hand and loose items.</summary>
    public static void Register(PhysicsLayers layers)
    {
        layers.SetName(Default, "Default");
        layers.SetName(IgnoreRaycast, "Ignore Raycast");
        layers.SetName(Water, "Water");
        layers.SetName(UI, "UI");
        layers.SetName(Ground, "Ground");
        layers.SetName(Player, "Player");
        layers.SetName(Interactable, "Interactable");
        layers.SetName(Trigger, "Trigger");
        layers.SetName(Hand, "Hand");
        layers.SetName(Obstacle, "Obstacle");
        layers.SetName(Item, "Item");
        layers.IgnoreCollision(Player, Hand);
        layers.IgnoreCollision(Player, Item);
    }
}
