namespace Engine;

/// <summary>Something the runtime's animation phase steps once per frame while it is enabled.</summary>
internal interface IAnimationStepped
{
    int PhaseIndex { get; set; }
    void Step(float dt);
}
