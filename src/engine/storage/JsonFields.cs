using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Zuno.Engine.Storage;

/// <summary>Which fields of a record are JSON keys, and which types are collections.</summary>
internal static class JsonFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Known = new();

    /// <summary>The mapped fields in declaration order, those of the base class first.</summary>
    public static FieldInfo[] Of(Type type) => Known.GetOrAdd(type, Find);

    /// <summary>The element type of an array or a list, else null.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType() : IsKindOf(type, typeof(List<>)) ? type.GenericTypeArguments[0] : null;

    /// <summary>The value type of a dictionary keyed by text, else null.</summary>
    public static Type? ValueOf(Type type) =>
        IsKindOf(type, typeof(Dictionary<,>)) && type.GenericTypeArguments[0] == typeof(string)
            ? type.GenericTypeArguments[1]
            : null;

    private static bool IsKindOf(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    private static FieldInfo[] Find(Type type) =>
    [
        .. type.BaseType is { } baseType ? Of(baseType) : [],
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(IsMapped)
            .OrderBy(field => field.MetadataToken),
    ];

    private static bool IsMapped(FieldInfo field) =>
        !field.IsDefined(typeof(JsonIgnoreAttribute))
        && !(ElementOf(field.FieldType) ?? field.FieldType).IsAssignableTo(typeof(Texture));
}
