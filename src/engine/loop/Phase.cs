namespace Zuno.Engine;

/// <summary>The points of a frame at which waiting routines and tasks are resumed.</summary>
internal enum Phase
{
    FixedStep,
    Update,
    EndOfFrame,
}
