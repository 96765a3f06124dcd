namespace Zuno.App;

/// <summary>A video on the landscape channel window's strip.</summary>
public sealed class ControllerDetailsAdrItem : ChannelDetailsTile
{
    protected override bool IsLandscape => true;
}
