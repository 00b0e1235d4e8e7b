namespace Engine;

/// <summary>
/// Marks a data-asset member the content must set: the content lint reports it as missing when it is null, an
/// empty text or an empty list. On a class it names inherited members that the class requires, e.g.
/// <c>[Required(nameof(ID))]</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class, Inherited = true)]
public sealed class RequiredAttribute(params string[] inheritedMembers) : Attribute
{
    public IReadOnlyList<string> InheritedMembers { get; } = inheritedMembers;
}
