/*
 * Builds the venues page's filter bar and hands its controls to a VenuesTableFilters by filling
 * that object's fields. Bar turns the two static filter lists into options with Option, wraps them
 * with Menu and sets the menus beside the search. The listeners that choose a filter are added
 * later, by the filters' own OnCreated, which skips null fields; so Bar has to run before the page
 * layout adds the object to its page.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The venues page's filter bar: the main filter, the kind filter and the search.</summary>
internal static class VenueFilterLayouts
{
    public static UiRect Bar(VenuesTableFilters bar)
    {
        var main = DropDownButton("ZUNO PICKS").Named("Venue filter");
        // Kept so that UpdateSelectMainFilters can replace the starting caption with the chosen
        // filter's.
        bar.MainCategories_Text = main.Caption();
        // Options reach their fields by position, here and again in OnCreated's Zip, so the order
        // of MainFilters must match: mains[2] is "Hot", goes to HotPostersComponent and chooses
        // VenuesMainFilter.hot.
        var mains = VenuesTableFilters.MainFilters.Select(filter => Option(filter.Component, filter.Caption)).ToArray();
        (bar.NewPostersComponent, bar.ZunoPicksComponent, bar.HotPostersComponent, bar.GemsPostersComponent, bar.AirdropPostersComponent) =
            (mains[0], mains[1], mains[2], mains[3], mains[4]);
        var mainMenu = Menu("Sort venues", mains);

        var low = DropDownButton("Kind").Named("Venue kind");
        var lows = VenuesTableFilters.LowFilters.Select(filter => Option(filter.Component, filter.Component)).ToArray();
        (bar.AllComponent, bar.ActiveComponent, bar.RelaxComponent, bar.SportComponent, bar.MoviesComponent) =
            (lows[0], lows[1], lows[2], lows[3], lows[4]);
        // Close is not in LowFilters, so OnCreated gives it no kind to choose.
        bar.CloseComponent = Option("Close", "Close");
        var lowMenu = Menu("Kind of venue", [.. lows, bar.CloseComponent]);
        (bar.MainFilterButton, bar.MainFilterGaze, bar.MainCategoriesContainer) = (main, main.Owner.Add<GazeTrigger>(), mainMenu.Owner);
        (bar.LowCategoryButton, bar.LowCategoryGaze, bar.LowCategoriesContainer) = (low, low.Owner.Add<GazeTrigger>(), lowMenu.Owner);

        var search = ConsoleListKit.SearchField(bar, "Search venues");
        return Row(DropDown(main, mainMenu), DropDown(low, lowMenu), Spacer(), search).Named("Venue filters").Gap(8);
    }

    /// <summary>A drop-down's list under its heading; the bar finds its options among the list's children.</summary>
    public static UiRect Menu(string heading, FilterComponent[] options) =>
        MenuCard(CaptionText(heading).Padding(10, 6), Column([.. options.Select(option => option.Owner)]).Gap(0));

    /// <summary>An option: its click area, and the mark that shows while it is the one chosen.</summary>
    public static FilterComponent Option(string componentName, string caption)
    {
        var target = Tappable(caption, Row(BodyText(caption).Lines(1).Grow()).Padding(12, 0)).Named("Img_Target").Height(Metrics.ControlHeight);
        var mark = Symbol(Icon.Check, 18).Tint(Palette.AccentLight).Named("Img_BG").At(Anchor.Right, new Edges(Right: 12)).PassThrough().Hidden();
        // The object's name, not its caption, is what the filters pass on to mark the chosen
        // option: "Zunopicks" for "ZUNO PICKS".
        var option = Stack(target, mark).Named(componentName).MinWidth(200);
        option.Owner.Add<GazeTrigger>();
        return option.Owner.Add(new FilterComponent());
    }
}
