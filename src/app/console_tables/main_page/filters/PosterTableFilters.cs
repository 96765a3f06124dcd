namespace Zuno.App;

/// <summary>
/// A filter bar of videos: the main filter (ZUNO PICKS, NEW, HOT, POPULAR), the category menu, 2D and 360, and the search.
/// The main page's and the explore page's bars keep their choices in different fields of the hub.
/// </summary>
public abstract class PosterTableFilters : ChoiceTableFilters<PosterFilter>
{
    public FilterComponent? NewPostersComponent;
    public FilterComponent? ZunoPicksComponent;
    public FilterComponent? HotPostersComponent;
    public FilterComponent? PopularPostersComponent;

    /// <summary>Each main filter, with its caption and the name of the entry that marks it.</summary>
    public static readonly IReadOnlyList<(PosterFilter Value, string Caption, string Component)> MainFilters =
    [
        (PosterFilter.featured, "ZUNO PICKS", "Zunopicks"),
        (PosterFilter.recent, "NEW", "New"),
        (PosterFilter.trending, "HOT", "Hot"),
        (PosterFilter.popular, "POPULAR", "Popular"),
    ];

    protected override IReadOnlyList<(PosterFilter Value, string Caption, string Component)> MainFilterList => MainFilters;

    protected override IEnumerable<FilterComponent?> MainFilterEntries =>
        [ZunoPicksComponent, NewPostersComponent, HotPostersComponent, PopularPostersComponent];

    /// <summary>"2D", "360" or nothing for every video.</summary>
    protected abstract string Dimension { get; set; }

    public override void D2()
    {
        base.D2();
        Dimension = D2_Image_Selected?.Active == true ? "2D" : "";
        ReloadPosters();
    }

    /// <summary>Switches to 360 or back to every video; not while the keyboard is up.</summary>
    public void D360()
    {
        if (!Flip360())
        {
            return;
        }

        Dimension = D360_Image_Selected?.Active == true ? "360" : "";
        ReloadPosters();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ListenToDimensions(D360);
    }
}
