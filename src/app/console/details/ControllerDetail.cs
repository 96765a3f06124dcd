namespace Zuno.App;

/// <summary>The landscape console's window with one channel and its videos.</summary>
public sealed class ControllerDetail : ControllerDetailChannelBase
{
}
