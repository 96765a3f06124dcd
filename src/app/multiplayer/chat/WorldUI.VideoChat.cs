namespace Zuno.App;

// The chat about the video: it lies in the HUD's video panel of each orientation, and the console hands out the one in force.
public sealed partial class WorldUI
{
    public VideoChatController? VideoChatController => GUI.View?.GetVideoPlayerController()?.Owner.GetBelow<VideoChatController>(includeInactive: true);
}
