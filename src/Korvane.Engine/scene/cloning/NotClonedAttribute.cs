namespace Korvane.Engine;

/// <summary>Marks a field that a clone starts afresh, with the value a newly constructed component would have.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
