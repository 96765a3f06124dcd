namespace Zuno.App;

/// <summary>A link object in the room: a tap or a gaze opens the first web link that the server gave for the main screen.</summary>
public sealed class OpenZunoSiteComponent : Component
{
    public GazeTrigger? OpenTrigger;

    protected override void OnStart() => OpenTrigger?.AddOnClickListener(OpenSite);

    /// <summary>The address is the server's: the browser takes only a web address, and nothing runs it through a shell.</summary>
    public void OpenSite()
    {
        if (GameSystem.Data.GetAllLinks() is [{ url: { } url }, ..])
        {
            Browser.Open(url);
        }
    }
}
