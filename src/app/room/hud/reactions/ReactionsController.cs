namespace Zuno.App;

/// <summary>
/// The video player's reaction picker: six reactions, each played as a picture on the user's own screen. Nothing is sent to
/// the server or the room.
/// </summary>
public sealed class ReactionsController : Component
{
    public Button? ReactionsBtn;
    public SceneObject? ReactionsObj;
    public ReactionComponent[] reactionComponents = [];
    public ReactionAnimsComponent[] reactionAnimationComponents = [];

    /// <summary>Opens or closes the picker.</summary>
    public void OpenCloseReactionsBlock()
    {
        if (ReactionsObj is { } picker)
        {
            picker.SetActive(!picker.ActiveInScene);
        }
    }

    public void OpenCloseReactionsBlock(bool show) => ReactionsObj?.SetActive(show);

    /// <summary>Each button and picture has this controller alone as its listener.</summary>
    public void ApplySendEvents()
    {
        Log.Info("[ReactionsController] ApplySendEvents");
        foreach (var button in reactionComponents)
        {
            button.SendReactionAction = SendReaction;
        }

        foreach (var animation in reactionAnimationComponents)
        {
            animation.EndAnimationAction = EndReaction;
        }
    }

    public void DeleteSendEvents()
    {
        Log.Info("[ReactionsController] DeleteSendEvents");
        foreach (var button in reactionComponents)
        {
            button.SendReactionAction -= SendReaction;
        }

        foreach (var animation in reactionAnimationComponents)
        {
            animation.EndAnimationAction -= EndReaction;
        }
    }

    /// <summary>Plays the reaction of that exact name; any other name does nothing.</summary>
    public void SendReaction(string name)
    {
        Log.Info($"[ReactionsController] SendReaction: {name}");
        if (Enum.GetNames<TypeReaction>().Contains(name, StringComparer.Ordinal))
        {
            ReactionPlay(Enum.Parse<TypeReaction>(name));
        }
    }

    public void ReactionPlay(TypeReaction reaction)
    {
        if (Array.Find(reactionAnimationComponents, animation => animation.TypeReaction == reaction) is { } found)
        {
            found.Owner.SetActive(true);
            found.Play();
        }
    }

    public void EndReaction() => OpenCloseReactionsBlock(false);

    protected override void OnCreated() => ReactionsBtn?.Clicked += OpenCloseReactionsBlock;

    protected override void OnEnabled()
    {
        if (reactionComponents.Length > 0)
        {
            ApplySendEvents();
        }
    }

    protected override void OnDisabled()
    {
        OpenCloseReactionsBlock(false);
        if (reactionComponents.Length > 0)
        {
            DeleteSendEvents();
        }
    }
}
