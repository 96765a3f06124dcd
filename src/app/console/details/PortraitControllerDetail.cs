namespace Zuno.App;

/// <summary>The portrait console's window with one channel and its videos.</summary>
public sealed class PortraitControllerDetail : ControllerDetailChannelBase
{
}
