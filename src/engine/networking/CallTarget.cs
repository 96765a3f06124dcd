namespace Zuno.Engine.Networking;

/// <summary>Who runs a remote call.</summary>
public enum CallTarget
{
    /// <summary>The sender at once, the others when it arrives.</summary>
    All,

    Others,
}
