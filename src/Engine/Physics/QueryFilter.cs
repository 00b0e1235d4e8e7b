namespace Engine;

/// <summary>Extra rules for a query: one collider to skip (the caster's own) and a caller's test.</summary>
internal readonly struct QueryFilter(Collider? ignore, Predicate<Collider>? accept)
{
    public bool Accepts(Collider c) => c != ignore && (accept == null || accept(c));
}
