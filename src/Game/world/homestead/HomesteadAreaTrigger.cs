/// <summary>Tells when a watched body is anywhere on the homestead: in the fenced yard or the approach to its gate.</summary>
public sealed class HomesteadAreaTrigger : CompositeTrigger<Collider>;
