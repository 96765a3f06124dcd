using System.Reflection;

namespace Zuno.Engine;

/// <summary>Runs the per-frame steps of the running components, in the order in which they were enabled.</summary>
internal static class Steps
{
    private static readonly StepList[] Lists = [new(Step.FixedStep), new(Step.Update), new(Step.LateUpdate), new(Step.EndOfFrame)];
    private static readonly Dictionary<Type, StepList[]> ListsByType = [];
    private static readonly Queue<Component> AwaitingStart = new();

    /// <summary>Takes note that a component began or ceased to run.</summary>
    public static void Track(Component component)
    {
        if (component.IsRunning && !component.IsStarted)
        {
            AwaitingStart.Enqueue(component);
        }

        foreach (var list in ListsOf(component.GetType()))
        {
            list.Track(component);
        }
    }

    public static void RunStarts()
    {
        while (AwaitingStart.TryDequeue(out var component))
        {
            component.RunStart();
        }
    }

    public static void Run(Step step)
    {
        RunStarts();
        Lists[step - Step.FixedStep].Run();
    }

    /// <summary>Only classes that override a step are called for it, so that passive components cost nothing.</summary>
    private static StepList[] ListsOf(Type type)
    {
        if (!ListsByType.TryGetValue(type, out var lists))
        {
            lists = [.. Lists.Where(list => Overrides(type, list.Step))];
            ListsByType[type] = lists;
        }

        return lists;
    }

    private static bool Overrides(Type type, Step step) =>
        type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private sealed class StepList(Step step)
    {
        private readonly List<Component?> members = [];
        private bool hasGaps;

        public Step Step => step;

        public void Track(Component component)
        {
            if (component.IsRunning)
            {
                members.Add(component);
                return;
            }

            // A gap keeps the positions of a pass that is under way.
            members[members.LastIndexOf(component)] = null;
            hasGaps = true;
        }

        public void Run()
        {
            if (hasGaps)
            {
                members.RemoveAll(member => member is null);
                hasGaps = false;
            }

            var count = members.Count;
            for (var index = 0; index < count; index++)
            {
                members[index]?.Run(step);
            }
        }
    }
}
