/// <summary>On a collider the player can aim at: the customizable object it stands for.</summary>
public sealed class CustomizableReference : Behaviour
{
    public Customizable customizable = null!;

    public Customizable Customizable => customizable;
}
