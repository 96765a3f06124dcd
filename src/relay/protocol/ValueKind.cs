namespace Zuno.Relay.Protocol;

/// <summary>The types that states and calls carry. The first four numbers are MessagePack extension codes.</summary>
internal enum ValueKind : sbyte
{
    Vector = 1,
    Floats = 2,
    Bools = 3,
    Placement = 4,
    Null,
    Bool,
    Int,
    Float,
    Text,
}
