/// <summary>The yard fence: its root (whose pieces carry the colliders) and the one renderer that draws all of it.</summary>
public sealed record YardFence(Transform Root, MeshRenderer Rails);
