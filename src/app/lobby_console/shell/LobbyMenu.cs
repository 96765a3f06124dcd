namespace Zuno.App;

/// <summary>The hamburger panel: who is signed in, and the ways to the profile, the liked videos and a venue.</summary>
public sealed class LobbyMenu : Component
{
    public Toggle Switch = null!;
    public Button Dismiss = null!;
    public Button Profile = null!;
    public Button Liked = null!;
    public Button Venue = null!;
    public Label UserName = null!;

    protected override void OnCreated()
    {
        Dismiss.Clicked += () => Switch.IsOn = false;
        Profile.Clicked += OpenProfile;
        Liked.Clicked += () => UILogin_MediaConsole.Instance.toggle_favorite.IsOn = true;
        Venue.Clicked += () =>
        {
            Switch.IsOn = false;
            UILogin_MediaConsole.Instance.GoDefaultVenue();
        };
    }

    protected override void OnEnabled()
    {
        ChatText.Show(UserName, GameSystem.Data.GetCurentUser()?.UserName);
    }

    /// <summary>The panel can close by a tab change too, which leaves the menu button on.</summary>
    protected override void OnDisabled() => Switch.SetSilently(false);

    private void OpenProfile()
    {
        Switch.IsOn = false;
        UILogin_MediaConsole.Instance.profile.Show();
    }
}
