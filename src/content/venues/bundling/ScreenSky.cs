using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>
/// The sky of a venue's alternative view, which the app fills every frame with what the main screen shows: the show then
/// runs all around, beyond the windows.
/// </summary>
internal static class ScreenSky
{
    public const string Name = "Screen_Sky";

    public static Node Node() => new Node(Name).With(
        "ControllerSkyboxMaterial",
        ("source", MarkerNodes.MainScreenName),
        ("dest", BundleWriter.AltSkyboxName));
}
