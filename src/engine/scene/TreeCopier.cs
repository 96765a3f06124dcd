/*
 * Copies a scene tree in three passes that share one table of twins. CopyStructure builds the new
 * objects and their components and notes the twin of each original; CopyFields then fills the
 * components by reflection, with Remap swapping references into the tree for their twins; OnCopied
 * runs last. The order matters: a field may point to a component anywhere in the tree, so the
 * twins must all exist before the first field is copied.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zuno.Engine;

/// <summary>
/// Copies a tree. Each component is constructed anew and takes over the original's values, arrays and lists, with references
/// into the tree remapped; assets are shared. Listeners, routines and helper objects in read-only fields stay the copy's own.
/// </summary>
internal sealed class TreeCopier
{
    /// <summary>Which fields each class copies: a fact of the class, the same in every engine.</summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyStructure(original);
        copier.components.ForEach(pair => copier.CopyFields(pair.Original, pair.Copy));
        // By now all the components have their values, so OnCopied may look at other copies as
        // well.
        copier.components.ForEach(pair => pair.Copy.OnCopied(pair.Original));
        return copy;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        // Ends the recursion. Component's own fields stay as the constructor and Add left them,
        // which is why CopyStructure carries Enabled over itself.
        if (type == typeof(Component))
        {
            return [];
        }

        if (!CopiedFields.TryGetValue(type, out var fields))
        {
            const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            // Reflection does not return a base class's private fields, so each class adds its own
            // to those of its base.
            fields = CopiedFields.GetOrAdd(type, [.. FieldsOf(type.BaseType!), .. type.GetFields(Own).Where(IsCopied)]);
        }

        return fields;
    }

    private static bool IsCopied(FieldInfo field)
    {
        var type = field.FieldType;
        // A read-only list of numbers is copied, but a read-only dictionary counts as a helper and
        // stays the copy's own.
        var isHelper = field.IsInitOnly && !type.IsValueType && type != typeof(string) && !IsSceneReference(type) && !IsSequence(type);
        // Looks inside arrays and lists, so that a list of delegates is left out just as a single
        // delegate is.
        var element = type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault();
        var isRunTime = IsRunTime(type) || (element is not null && IsRunTime(element));
        return !isHelper && !isRunTime && !field.IsDefined(typeof(NotCopiedAttribute));
    }

    private static bool IsRunTime(Type type) => type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(Wait));

    private static bool IsSceneReference(Type type) =>
        type == typeof(SceneObject) || type == typeof(Transform) || type.IsAssignableTo(typeof(Component));

    private static bool IsSequence(Type type) => type.IsSZArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>));

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Children.Select(CopyStructure)) { Tag = original.Tag, Layer = original.Layer };
        var pose = original.Transform;
        copy.Transform.SetLocalPose(pose.LocalPosition, pose.LocalRotation, pose.LocalScale);
        copy.SetActive(original.Active);
        twins[original] = copy;
        twins[pose] = copy.Transform;
        foreach (var component in original.Components)
        {
            // Needs a parameterless constructor, which may be private; without one this throws.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twin.Enabled = component.Enabled;
            twins[component] = twin;
            components.Add((component, twin));
        }

        return copy;
    }

    private void CopyFields(Component original, Component copy)
    {
        foreach (var field in FieldsOf(original.GetType()))
        {
            field.SetValue(copy, Remap(field.GetValue(original)));
        }
    }

    private object? Remap(object? value)
    {
        if (value is not IList items || !IsSequence(value.GetType()))
        {
            return value is null ? null : twins.GetValueOrDefault(value, value);
        }

        var copy = (IList)(value is Array array ? array.Clone() : Activator.CreateInstance(value.GetType(), value)!);
        // Only references need a second look: an array of int is finished by the clone, and the
        // loop ends at once. With A in the tree and B outside it, [A, null, B] becomes [A's twin,
        // null, B]. Nested lists are copied in turn.
        for (var index = 0; index < items.Count && items[index] is not ValueType; index++)
        {
            copy[index] = Remap(items[index]);
        }

        return copy;
    }
}
