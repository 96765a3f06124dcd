using System.Collections;

namespace Zuno.App;

/// <summary>The logic of the profile panels; whichever layout it serves, it writes to the panels of both.</summary>
public sealed class ProfilePanelSystem : Component
{
    private static IEnumerable<ProfileMediaConsoleComponent> Views =>
        new[] { MediaConsoleLandscapeLeft.Instance?.Profile, MediaConsolePortrait.Instance?.Profile }.OfType<ProfileMediaConsoleComponent>();

    /// <summary>Leaves the room for the profile, as the HUD's own button does.</summary>
    public void OpenProfile() => GUI_System.Instance?.ClickProfileBtnAction();

    /// <summary>Asks the server for the user again; the moderator marks then follow the multiplayer setting.</summary>
    public async Task UpdateDataAsync()
    {
        await GameSystem.ServerCommunication.GetCurrentUserInfoAsync();
        ShowModeratorMarks();
        await Wait.NextFrame;
    }

    public IEnumerator UpdateData()
    {
        yield return GameSystem.ServerCommunication.GetCurrentUserInfo(_ => ShowModeratorMarks());
    }

    /// <summary>The photo, or the default picture of a person when there is none, on both layouts.</summary>
    public void SetPhoto(Texture? photo)
    {
        var shown = photo ?? ResourcesComponent.Textures.DefaultPersonPhotoImg;
        foreach (var view in Views)
        {
            view.AvatarImg.Texture = shown;
        }

        // The video chat of each orientation shows the same picture beside its field and on the user's own lines.
        foreach (var chat in Stage.FindAll<VideoChatController>(includeInactive: true))
        {
            chat.SetPhotoAvatar(photo);
        }
    }

    /// <summary>The refresh in the form that the settings choose.</summary>
    public void Refresh()
    {
        if (RuntimeGameSettings.Instance.LoadAsync)
        {
            UpdateDataAsync().Forget();
        }
        else
        {
            StartRoutine(UpdateData());
        }
    }

    protected override void OnCreated()
    {
        foreach (var view in Views)
        {
            view.Profile?.AddOnClickListener(OpenProfile);
            view.ProfileUI?.Clicked += OpenProfile;
        }
    }

    protected override void OnStart()
    {
        Refresh();
        SetPhoto(Avatar3DSettings.Avatar2D);
    }

    private static void ShowModeratorMarks()
    {
        foreach (var view in Views)
        {
            view.ModeratorObj?.SetActive(MultiplayerSettings.Instance.isModerator);
        }
    }
}
