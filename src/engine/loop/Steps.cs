using System.Collections.Concurrent;
using System.Reflection;

namespace Zuno.Engine;

/// <summary>Runs the per-frame steps of the running components, in the order in which they were enabled.</summary>
internal static class Steps
{
    /// <summary>Which steps each class of component overrides: a fact of the class, the same in every engine.</summary>
    private static readonly ConcurrentDictionary<Type, Step[]> StepsByType = new();

    private static readonly Step[] FrameSteps = [Step.FixedStep, Step.Update, Step.LateUpdate, Step.EndOfFrame];

    private static State Current => EngineState.Now.Steps;

    /// <summary>Takes note that a component began or ceased to run.</summary>
    public static void Track(Component component)
    {
        if (component.IsRunning && !component.IsStarted)
        {
            Current.AwaitingStart.Enqueue(component);
        }

        var lists = Current.Lists;
        foreach (var step in StepsOf(component.GetType()))
        {
            lists[step - Step.FixedStep].Track(component);
        }
    }

    public static void RunStarts()
    {
        var awaiting = Current.AwaitingStart;
        while (awaiting.TryDequeue(out var component))
        {
            component.RunStart();
        }
    }

    public static void Run(Step step)
    {
        RunStarts();
        Current.Lists[step - Step.FixedStep].Run();
    }

    /// <summary>Only classes that override a step are called for it, so that passive components cost nothing.</summary>
    private static Step[] StepsOf(Type type) =>
        StepsByType.GetOrAdd(type, static type => [.. FrameSteps.Where(step => Overrides(type, step))]);

    private static bool Overrides(Type type, Step step) =>
        type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    /// <summary>One engine's step lists and the components that wait for their start step.</summary>
    internal sealed class State
    {
        public StepList[] Lists { get; } = [.. FrameSteps.Select(step => new StepList(step))];

        public Queue<Component> AwaitingStart { get; } = new();
    }

    internal sealed class StepList(Step step)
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
