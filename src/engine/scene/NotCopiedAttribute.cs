namespace Zuno.Engine;

/// <summary>Marks run-time state of a component that a copy must start without. On a property, write <c>[field: NotCopied]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
