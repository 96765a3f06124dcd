/*
 * Runs a peer's call on the first method that fits it, going through the target's components in
 * order. The marked methods of each component class are found once by reflection and cached by
 * name. Each handler then checks the arguments against its parameter types and yields the values
 * to invoke with, or null to let the search go on.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zuno.Engine.Networking;

/// <summary>Finds and runs the <see cref="RemoteCallAttribute"/> method that fits a call's name and argument types.</summary>
internal static class RemoteCalls
{
    /// <summary>Which methods of each class peers may call: a fact of the class, the same in every engine.</summary>
    private static readonly ConcurrentDictionary<Type, ILookup<string, Handler>> HandlersByType = new();

    /// <summary>
    /// True means that a fitting method was found and invoked, not that it succeeded.
    /// </summary>
    public static bool TryRun(SceneObject target, string name, object?[] arguments, RoomMember sender)
    {
        foreach (var component in target.Components)
        {
            foreach (var handler in HandlersOf(component.GetType())[name])
            {
                if (handler.Fit(arguments, sender) is { } values)
                {
                    Log.Guard(() => Run(component, handler.Method, values), $"the remote call '{name}'");
                    return true;
                }
            }
        }

        return false;
    }

    private static void Run(Component component, MethodInfo method, object?[] values)
    {
        // Without this flag, the method's own exception would reach the guard wrapped in a
        // TargetInvocationException.
        var result = method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, values, null);
        if (result is IEnumerator steps)
        {
            component.StartRoutine(steps);
        }

        (result as Task)?.Forget();
    }

    private static ILookup<string, Handler> HandlersOf(Type type)
    {
        // List takers sort last, so a call with two strings prefers a method with two string
        // parameters to one with a string array. Private methods of a base class are not found.
        return HandlersByType.GetOrAdd(type, static type => type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(RemoteCallAttribute)))
            .Select(method => new Handler(method))
            .OrderBy(handler => handler.TakesList)
            .ToLookup(handler => handler.Method.Name));
    }

    private sealed class Handler
    {
        private readonly Type[] types;
        private readonly bool takesSender;

        public Handler(MethodInfo method)
        {
            Method = method;
            types = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
            takesSender = types.LastOrDefault() == typeof(RoomMember);
            // With the sender cut off, the remaining types are just those the caller must supply.
            types = takesSender ? types[..^1] : types;
        }

        public MethodInfo Method { get; }

        public bool TakesList => types is [var only] && only == typeof(string[]);

        /// <summary>The values to invoke the method with, or null if the arguments are not exactly of its types.</summary>
        public object?[]? Fit(object?[] arguments, RoomMember sender)
        {
            // For a list taker, "a" and "b" become one value, the array of both; no arguments
            // become an empty array.
            object?[] values = TakesList && arguments.All(argument => argument is string)
                ? [arguments.Cast<string>().ToArray()]
                : arguments;
            // The count and exact types must match: an int does not fit a float, and a null fits
            // nothing.
            if (!values.Select(value => value?.GetType()).SequenceEqual(types))
            {
                return null;
            }

            return takesSender ? [.. values, sender] : values;
        }
    }
}
