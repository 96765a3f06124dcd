namespace Zuno.App;

// The my-list page. It comes later; until then it says that nothing is here yet.

public sealed class MyListTableAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.MyList;

    protected override void MarkReady(WorldUIStates states) => states.MyListTableEnable = true;
}

public sealed class P_MyListTableAdrScrollAsync : PlaceholderTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.MyList;

    protected override void MarkReady(WorldUIStates states) => states.MyListTableEnable = true;
}
