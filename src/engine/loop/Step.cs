namespace Zuno.Engine;

/// <summary>The steps of a component's life. Each is named like its method, less the "On".</summary>
internal enum Step
{
    Created,
    Enabled,
    Start,
    FixedStep,
    Update,
    LateUpdate,
    EndOfFrame,
    Disabled,
    Destroyed,
    Quit,
}
