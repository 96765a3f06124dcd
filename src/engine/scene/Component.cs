using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zuno.Engine;

/// <summary>A piece of data or behaviour on a <see cref="SceneObject"/>. Override the steps that it needs.</summary>
public abstract class Component
{
    private bool enabled = true;
    private List<Routine>? routines;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. It stops the steps, but not routines that already run.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncRunning();
        }
    }

    /// <summary>True between the enabled step and the disabled step.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The engine, or the flow outside every engine, in which this was made.</summary>
    internal EngineState Home { get; } = EngineState.Now;

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Lets a layout use a component wherever it would use the object that carries it.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Owner;

    /// <summary>Runs the routine's first step at once. It stops when the object is deactivated or this component destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Owner.ActiveInScene)
        {
            Log.Warning($"[{GetType().Name}] A routine was not started, because '{Owner.Name}' is inactive.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(earlier => earlier.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllRoutines()
    {
        var running = routines;
        routines = null;
        running?.ForEach(routine => routine.Stop());
    }

    /// <summary>Removes this component alone. <c>Owner.Destroy()</c> removes the whole object.</summary>
    public void Remove()
    {
        RunDestroyed();
        Owner.Forget(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    internal void RunCreated()
    {
        if (!IsCreated && !IsDestroyed && Owner.ActiveInScene)
        {
            IsCreated = true;
            Run(Step.Created);
        }
    }

    internal void SyncRunning()
    {
        var shouldRun = enabled && IsCreated && !IsDestroyed && Owner.ActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        UI.LayoutMarks.Mark(Owner);
        Steps.Track(this);
        Run(shouldRun ? Step.Enabled : Step.Disabled);
    }

    internal void RunStart()
    {
        if (IsRunning && !IsStarted)
        {
            IsStarted = true;
            Run(Step.Start);
        }
    }

    internal void RunDestroyed()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopAllRoutines();
        SyncRunning();
        if (IsCreated)
        {
            Run(Step.Destroyed);
        }
    }

    /// <summary>Runs one step. A failure is logged, so that the rest of the frame still happens.</summary>
    internal void Run(Step step)
    {
        try
        {
            Dispatch(step);
        }
        catch (Exception failure)
        {
            Log.Failure(failure, $"{step} step of {this}");
        }
    }

    /// <summary>On a fresh copy, after its fields were taken over and before any step.</summary>
    protected internal virtual void OnCopied(Component original) { }

    /// <summary>Once, when the object first becomes active in the scene, even if this component is not enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> seconds, before physics.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates, routines and animation.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>After the cameras drew.</summary>
    protected virtual void OnEndOfFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only on a component whose created step ran.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>When the app quits, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    private void Dispatch(Step step)
    {
        switch (step)
        {
            case Step.Created:
                OnCreated();
                break;
            case Step.Enabled:
                OnEnabled();
                break;
            case Step.Start:
                OnStart();
                break;
            case Step.FixedStep:
                OnFixedStep();
                break;
            case Step.Update:
                OnUpdate();
                break;
            case Step.LateUpdate:
                OnLateUpdate();
                break;
            case Step.EndOfFrame:
                OnEndOfFrame();
                break;
            case Step.Disabled:
                OnDisabled();
                break;
            case Step.Destroyed:
                OnDestroyed();
                break;
            case Step.Quit:
                OnQuit();
                break;
        }
    }
}
