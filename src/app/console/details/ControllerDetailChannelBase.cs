namespace Zuno.App;

/// <summary>What the landscape and portrait channel detail windows share.</summary>
public abstract class ControllerDetailChannelBase : ControllerDetailBase
{
}
