namespace Zuno.App;

// The portrait main page's tiles, one class per row, and the portrait explore page's: each the video tile itself, and
// the first row's and the explore page's tell how the details were reached.

public sealed class P_Featured_PosterItemController : PosterItemController
{
    protected override void NextAction(WorldUI hub, PosterContent content)
    {
        if (ShowDetails(hub, content) is { UpdateContentEvent: { } update } detail)
        {
            Log.Info("[PosterItemController] NextAction: Update is Correct");
            update();
            Log.Info("[PosterItemController] NextAction: Update is object " + detail._detailContentView.DetailsObj?.Name);
        }
    }
}

public sealed class P_Hot_PosterItemController : PosterItemController;

public sealed class P_Popular_PosterItemController : PosterItemController;

public sealed class P_Recent_PosterItemController : PosterItemController;

public sealed class P_ExplorerPosterItemController : PosterItemController
{
    protected override void NextAction(WorldUI hub, PosterContent content)
    {
        var update = ShowDetails(hub, content)?.UpdateContentEvent;
        Log.Info("[PosterItemController] NextAction: Update is " + (update is null ? "Impossible" : "Correct"));
        update?.Invoke();
    }
}
