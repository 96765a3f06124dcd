using System.Collections;

namespace Zuno.App;

/// <summary>One line of a video chat: who, when, what, and whether a moderator said it.</summary>
public sealed class VideoChatItemComponent : Component
{
    private const float CoverSeconds = 0.2f;

    public SceneObject? IsModeratorTrueObj;
    public Label NameUserText = null!;
    public Label DateTimeText = null!;
    public Label MessageText = null!;
    public Image AvatarUserImage = null!;

    /// <summary>Covers the line while it is being filled.</summary>
    public SceneObject? LoadingObj;

    /// <summary>Fills the line. A line without text or without a sender stays covered.</summary>
    public void SetupInfo(ChatMsgContent message, Texture? picture)
    {
        if (!MultiplayerSettings.Instance.useMultiplayer || message.Message.Length == 0 || message.Nickname.Length == 0)
        {
            return;
        }

        ChatText.Show(NameUserText, message.Nickname);
        ChatText.Show(MessageText, message.Message);
        DateTimeText.Text = message.Time;
        AvatarUserImage.Texture = picture ?? ResourcesComponent.Textures.DefaultPersonPhotoImg;
        IsModeratorTrueObj?.SetActive(message.IsModerator);
        if (LoadingObj is not null && Owner.ActiveInScene)
        {
            StartRoutine(Uncover(LoadingObj));
        }
    }

    private static IEnumerator Uncover(SceneObject cover)
    {
        yield return Wait.Seconds(CoverSeconds);
        cover.SetActive(false);
    }
}
