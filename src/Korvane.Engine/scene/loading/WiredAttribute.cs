namespace Korvane.Engine;

/// <summary>
/// Marks a field that its scene or template must set but that cannot be <c>required</c>, because the two sides refer to
/// each other. Written <c>[Wired, Late]</c>; the content check fails on any that is left unset.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WiredAttribute : Attribute;
