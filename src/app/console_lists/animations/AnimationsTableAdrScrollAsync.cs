namespace Zuno.App;

/// <summary>The animations page. It comes later; until then it says that nothing is here yet.</summary>
public sealed class AnimationsTableAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.Anims;

    protected override void MarkReady(WorldUIStates states) => states.AnimationsTableEnable = true;
}
