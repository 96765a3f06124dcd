namespace Zuno.App;

/// <summary>
/// A venue tile of the landscape venues page and of the portrait main page's venue row. Besides the shared tile it has a
/// watch button for the gaze and the player-limit counter of the venue's room.
/// </summary>
public sealed class VenuesItemController : VenueTile
{
    public GazeTrigger? PosterTrigger;
    public GazeTrigger? WatchBtn;
    public Image? WatchImg;
    public SceneObject? blockCounter;
    public Label? countPlayerText;

    protected override string LogPrefix => "[VenuesItemController]";

    protected override void OnCreated()
    {
        base.OnCreated();
        WatchBtn ??= OwnTrigger;
        WatchImg ??= WatchBtn?.Owner.Get<Image>();
        WatchBtn?.AddOnClickListener(OpenSceneWindow);
    }

    protected override (GazeTrigger? Poster, GazeTrigger? Watch) GazeButtons => (PosterTrigger, WatchBtn);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (DoorContent is not null && WatchImg is not null && WatchImg.Icon != Icon.Play)
        {
            WatchImg.Icon = Icon.Play;
        }
    }

    /// <summary>The limit shows only for a room the server lists, and only with multiplayer on.</summary>
    protected override void ShowCounter(DataRoom[]? rooms)
    {
        var isListed = rooms?.Any(room => room.internalID == DoorContent?.roomId) == true;
        if (isListed)
        {
            countPlayerText?.Text = LimitText();
        }

        SetShown(blockCounter, isListed);
    }
}
