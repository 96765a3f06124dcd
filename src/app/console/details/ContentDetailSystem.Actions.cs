using System.Collections;

namespace Zuno.App;

// Like and share. A like is one request at a time: the mark flips at once, the record follows only when the server
// agrees, and a refusal puts the mark back.
public sealed partial class ContentDetailSystem
{
    public const string LikeRefused = "Your like could not be saved. Try again.";

    private bool likePending;

    public void LikeClickAction() => LikeClickAction(Hub?.GetDetailPoster());

    public void ShareClickAction() => StartRoutine(Share());

    public IEnumerator Share()
    {
        yield return Wait.EndOfFrame;
        if (Hub?.GetDetailPoster()?.PosterContent is { } content)
        {
            LobbyShare.Open(content.description ?? "", content.author ?? "", null, "");
        }
    }

    private void LikeClickAction(ControllerDetailContent? window)
    {
        if (likePending || window?.PosterContent is not { } content || string.IsNullOrEmpty(content._id))
        {
            return;
        }

        var view = window._detailContentView;
        var like = !view.Liked;
        view.SetLike(like);
        Log.Info($"[ContentDetailSystem] LikeClickAction: liked was {content.liked}");
        SendLike(window, content, like).Forget();
    }

    private async Task SendLike(ControllerDetailContent window, PosterContent content, bool like)
    {
        likePending = true;
        try
        {
            var reply = await GameSystem.ServerCommunication.LikeContent(content._id, like);
            var agreed = reply is { IsError: false };
            if (agreed)
            {
                content.liked = like;

                // The tiles behind the details hold their own copies of the record, and show the heart on the way back.
                LobbyLikes.Tell(content._id, like);
            }
            else
            {
                Toast.Show(LikeRefused, Icon.HeartOutline);
            }

            if (ReferenceEquals(window.PosterContent, content))
            {
                window._detailContentView.SetLike(content.liked);
            }
        }
        finally
        {
            likePending = false;
        }
    }
}
