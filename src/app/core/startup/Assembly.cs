using System.Reflection;

namespace Zuno.App.Tools;

/// <summary>Searches the app's own classes and their fields.</summary>
public sealed partial class Assembly : Singleton<Assembly>
{
    private const BindingFlags BINDING_FLAGS_PRIVATE = BindingFlags.Instance | BindingFlags.NonPublic;
    private const BindingFlags BINDING_FLAGS_PUBLIC = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public;

    /// <summary>
    /// The classes, read once for the process. Loading every type of the app, and what each implements, took the frame that
    /// starts the managers tens of milliseconds: <see cref="ReadAhead"/> has it done on another thread before that frame.
    /// </summary>
    private static readonly Lazy<Type[]> AppClasses = new(ReadClasses, LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly Type[] _allTypes = AppClasses.Value;

    /// <summary>
    /// The compiler lists classes by file path. These come first, because they are started in the order of the list. The
    /// list names managers of the features, so it is kept beside the app's entry point.
    /// </summary>
    private static partial Type[] StartOrder { get; }

    /// <summary>Starts reading the classes on another thread; whoever needs them first waits for the rest.</summary>
    public static void ReadAhead() => Task.Run(static () => AppClasses.Value);

    public bool IsSubclass(Type baseType, Type subclassType)
    {
        ArgumentNullException.ThrowIfNull(baseType);
        ArgumentNullException.ThrowIfNull(subclassType);
        return baseType.IsInterface
            ? subclassType.GetInterfaces().Any(implemented => implemented.Name == baseType.Name)
            : subclassType.IsSubclassOf(baseType);
    }

    public List<Type> GetSubclassList<T>(bool inclusiveAbstract) => GetSubclassList(typeof(T), inclusiveAbstract);

    public List<Type> GetSubclassList(Type type, bool inclusiveAbstract)
    {
        ArgumentNullException.ThrowIfNull(type);
        return [.. Classes(inclusiveAbstract).Where(candidate => candidate.BaseType == type)];
    }

    public List<Type> GetSubclassListThroughHierarchy<T>(bool inclusiveAbstract) => GetSubclassListThroughHierarchy(typeof(T), inclusiveAbstract);

    public List<Type> GetSubclassListThroughHierarchy(Type type, bool inclusiveAbstract) => type is null
        ? throw new ArgumentException("Type is null")
        : [.. Classes(inclusiveAbstract).Where(candidate => IsSubclass(type, candidate))];

    public List<FieldInfo> GetHeirarchyFieldinfoList(Type? type, BindingFlags flags) =>
        type is null ? [] : [.. type.GetFields(flags), .. GetHeirarchyFieldinfoList(type.BaseType, flags)];

    public List<FieldInfo> GetAllPublicReadonlyFieldinfoList(Type type) =>
        GetHeirarchyFieldinfoList(type, BINDING_FLAGS_PUBLIC).FindAll(field => field.IsInitOnly);

    public List<FieldInfo> GetAllPrivateFieldinfoList<TAttribute>(Type type)
        where TAttribute : Attribute => GetHeirarchyFieldinfoList(type, BINDING_FLAGS_PRIVATE).FindAll(IsCustomeAttribute<FieldInfo, TAttribute>);

    public bool IsCustomeAttribute<TMember, TAttribute>(TMember member)
        where TMember : MemberInfo
        where TAttribute : Attribute => member.IsDefined(typeof(TAttribute), inherit: false);

    /// <summary>Takes the first member with a matching attribute out of the array, leaving its slot empty.</summary>
    public TMember? FindAndNullSafely<TMember, TAttribute>(TMember?[] members, Func<TAttribute, bool> match)
        where TMember : MemberInfo
        where TAttribute : Attribute
    {
        var index = Array.FindIndex(members, member => member?.GetCustomAttributes<TAttribute>(inherit: false).Any(match) == true);
        return index < 0 ? null : Interlocked.Exchange(ref members[index], null);
    }

    private static Type[] ReadClasses()
    {
        Type[] classes = [.. StartOrder.Union(typeof(Assembly).Assembly.GetTypes().Where(type => type.IsClass))];

        // The runtime keeps what it has read of a type, so the searches below find the interfaces at hand.
        foreach (var type in classes)
        {
            type.GetInterfaces();
        }

        return classes;
    }

    private IEnumerable<Type> Classes(bool inclusiveAbstract) => _allTypes.Where(type => inclusiveAbstract || !type.IsAbstract);
}
