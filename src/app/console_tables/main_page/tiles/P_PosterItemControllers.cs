namespace Zuno.App;

// The portrait main page's tiles, one class per row, and the portrait explore page's: each the video tile itself.

public sealed class P_Featured_PosterItemController : PosterItemController;

public sealed class P_Hot_PosterItemController : PosterItemController;

public sealed class P_Popular_PosterItemController : PosterItemController;

public sealed class P_Recent_PosterItemController : PosterItemController;

public sealed class P_ExplorerPosterItemController : PosterItemController;
