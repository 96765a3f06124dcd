namespace Zuno.App;

// The shared screen parts, fitted to the venue that is being loaded.
public sealed partial class ControllerVideoPlayer
{
    /// <summary>Every known venue brings its own screens and hides the centre one; some also move the buttons onto theirs.</summary>
    public void VideoRenderSetupScreen()
    {
        var key = GameSystem.Scenes_v2._loadingRoomExternalId;
        if (Screens is not { } set || key is null)
        {
            return;
        }

        if (VenueScreenLayouts.HideCentreOnly.Contains(key))
        {
            set.screenCenter?.SetActive(false);
        }
        else if (VenueScreenLayouts.Layouts.TryGetValue(key, out var layout))
        {
            set.screenCenter?.SetActive(false);
            Array.ForEach(layout.Hidden, name => set.Part(name)?.SetActive(false));
            foreach (var placement in layout.Placements)
            {
                Array.ForEach(placement.Parts, name => Place(set.Part(name)?.Transform, placement));
            }
        }
    }

    private static void Place(Transform? part, ScreenPartPlacement placement)
    {
        if (part is null)
        {
            return;
        }

        part.LocalPosition = placement.Position ?? part.LocalPosition;
        part.LocalScale = placement.Scale ?? part.LocalScale;
        part.LocalEuler = placement.Angles ?? part.LocalEuler;
    }
}
