/*
 * Turns a delegate into an assembly path, a metadata token and a JSON copy of its closure, and
 * rebuilds and runs it from those. Of packs on the calling side and Invoke resolves on the app's
 * side; a lambda held in a closure becomes a nested call that takes the same two steps. Both sides
 * need the same build at the same path, since tokens and closure field names have meaning within
 * one module. Captured values are copies, so what the lambda writes to them does not reach the
 * caller.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Zuno.JourneyDriver;

/// <summary>
/// A lambda in a form that can travel to the app's process, which has the same assemblies. What it captured travels with it
/// as far as that is plain data (numbers, text, vectors, records, arrays of those) or another lambda; the rest arrives as null.
/// </summary>
internal sealed record PortableCall(string Assembly, int Method, Dictionary<string, JsonElement>? Captured)
{
    /// <summary>
    /// Vectors keep their components in public fields, which the serializer skips by default.
    /// </summary>
    public static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// A static method group has no target and gives null; a lambda that captures nothing still has
    /// one, and gives an empty dictionary.
    /// </summary>
    public static PortableCall Of(Delegate lambda) =>
        new(lambda.Method.Module.Assembly.Location, lambda.Method.MetadataToken, lambda.Target is null ? null : Pack(lambda.Target));

    public object? Invoke()
    {
        var (method, target) = Resolve();
        // The lambda's own exception comes out unwrapped. No arguments are passed, so the lambda
        // must take none.
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
    }

    private static Dictionary<string, JsonElement> Pack(object closure)
    {
        var captured = new Dictionary<string, JsonElement>();
        foreach (var field in closure.GetType().GetFields(AllFields))
        {
            // A delegate whose target is this same closure is dropped, since packing it would
            // recurse without end.
            var portable = field.GetValue(closure) switch
            {
                // The compiler caches a closure's own lambdas in it, under names like "<>9__0".
                Delegate lambda => field.Name.StartsWith('<') || lambda.Target == closure ? null : Of(lambda),
                { } outer when IsClosure(field.FieldType) => Pack(outer),
                var value => IsPlain(field.FieldType) ? value : null,
            };
            if (portable is not null)
            {
                captured[field.Name] = JsonSerializer.SerializeToElement(portable, JsonOptions);
            }
        }

        return captured;
    }

    private static object Unpack(Type type, Dictionary<string, JsonElement> captured)
    {
        // No constructor runs, so a field that was not packed keeps its default.
        var closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(AllFields).Where(field => captured.ContainsKey(field.Name)))
        {
            field.SetValue(closure, UnpackValue(field.FieldType, captured[field.Name]));
        }

        return closure;
    }

    private static object? UnpackValue(Type type, JsonElement value)
    {
        if (type.IsAssignableTo(typeof(Delegate)))
        {
            var (method, target) = value.Deserialize<PortableCall>(JsonOptions)!.Resolve();
            return method.CreateDelegate(type, target);
        }

        return IsClosure(type) ? Unpack(type, value.Deserialize<Dictionary<string, JsonElement>>()!) : value.Deserialize(type, JsonOptions);
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.Name.StartsWith("<>c");

    /// <summary>
    /// Arrays go by their element, so string[][] is plain because string is. A cancellation token
    /// is a struct but is tied to its source, so it arrives as the default one. The Clone method
    /// marks a record class.
    /// </summary>
    private static bool IsPlain(Type type) => type.IsArray
        ? IsPlain(type.GetElementType()!)
        : (type.IsValueType && type != typeof(CancellationToken)) || type == typeof(string) || type.GetMethod("<Clone>$") is not null;

    private (MethodInfo Method, object? Target) Resolve()
    {
        var method = (MethodInfo)System.Reflection.Assembly.LoadFrom(Assembly).ManifestModule.ResolveMethod(Method)!;
        return (method, Captured is null ? null : Unpack(method.DeclaringType!, Captured));
    }
}
