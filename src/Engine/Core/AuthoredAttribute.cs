namespace Engine;

/// <summary>
/// Marks a non-public field that the content sets, so instantiation copies it from the template. Public fields
/// and public settable auto-properties are copied anyway; every other field starts fresh in the copy.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
