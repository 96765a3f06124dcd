namespace Zuno.App;

/// <summary>Keeps the head preview on while the avatar page shows.</summary>
public sealed class UILogin_MediaConsole_EditAvatar : Component
{
    protected override void OnEnabled() => UI_Head.Instance?.Owner.SetActive(true);
}
