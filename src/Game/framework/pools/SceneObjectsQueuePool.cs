/// <summary>A rotation of whole scene objects.</summary>
public sealed class SceneObjectsQueuePool : QueuePool<GameObject>;
