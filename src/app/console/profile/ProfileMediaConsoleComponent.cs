namespace Zuno.App;

/// <summary>The profile panel of one console layout: the avatar's photo, the moderator mark and the way to the profile.</summary>
public sealed class ProfileMediaConsoleComponent : Component
{
    public Image AvatarImg = null!;
    public GazeTrigger? Profile;
    public Button? ProfileUI;
    public SceneObject? ModeratorObj;
}
