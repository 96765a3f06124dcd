namespace Zuno.App;

/// <summary>The avatar editor page. It comes later; until then it says that nothing is here yet.</summary>
public sealed class AvatarTableAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.Avatar;

    protected override void MarkReady(WorldUIStates states) => states.AvatarTableEnable = true;
}
