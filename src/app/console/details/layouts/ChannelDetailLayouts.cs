/*
 * Builds the channel window's object tree for landscape and portrait, with the same helpers
 * arranged in two ways. Header controls go into a DetailChannelView, while the video strip's
 * container and status go into the controller. Finish then joins the two and attaches both to the
 * hidden root, which the controller turns on through ThisDetailObj when it shows a channel.
 */
using static Zuno.App.DetailKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The channel detail window of each orientation: the preview, title, description and play, over the videos.</summary>
internal static class ChannelDetailLayouts
{
    private const float StripHeight = 200;

    public static ControllerDetail Landscape()
    {
        var window = new ControllerDetail { NameBlock = DetailTileLayouts.ChannelTileKey, MaxCountElements = 6, MaxCountElementsVR = 4 };
        var view = new DetailChannelView();
        var preview = Preview(view).Width(DetailHeader.FlatPictureWidth);
        var texts = Column(Texts(view), Row(Play(view), Spacer())).Gap(14).Grow();
        var head = Row(preview, texts).Gap(DetailHeader.Gap).Align(Align.Start);
        // The header belongs to the view here; portrait sets none.
        view.Header = new DetailHeader(head, preview.Rect, texts);
        var strip = Strip(window, "Channel videos");
        var page = ScrollColumn(head, SectionText("Videos"), strip).Gap(14).Grow().Named("Channel details").Hidden();
        UiRect.Of(page.Content).Padding = Edges.Symmetric(Metrics.PageMargin, 16);
        view.ScrollTableRect = page;
        return Finish(page.Owner, window, view);
    }

    /// <summary>
    /// The search button goes to the view before Finish, because the window's OnCreated registers
    /// Search through the view.
    /// </summary>
    public static PortraitControllerDetail Portrait()
    {
        var window = new PortraitControllerDetail { NameBlock = DetailTileLayouts.PortraitChannelTileKey, MaxCountElements = 6, MaxCountElementsVR = 4 };
        var view = new DetailChannelView();
        var search = IconButton("Search channel videos", Icon.Search);
        view.SearchBtn = search;
        var strip = Strip(window, "Channel videos");
        var page = ScrollColumn(Preview(view), Texts(view), Row(Play(view), Spacer(), search).Gap(12), SectionText("Videos"), strip)
            .Gap(14).Grow().Named("Channel details").Hidden();
        UiRect.Of(page.Content).Padding = new Edges(Metrics.PageMargin, 12, Metrics.PageMargin, 24);
        view.ScrollTableRect = page;
        return Finish(page.Owner, window, view);
    }

    /// <summary>
    /// The view is assigned and attached ahead of the window, whose OnCreated adds the play
    /// listener through _detailChannelView and would fail on a null view.
    /// </summary>
    private static T Finish<T>(SceneObject root, T window, DetailChannelView view)
        where T : ControllerDetailChannelBase
    {
        DetailTileLayouts.Define();
        window._detailChannelView = view;
        window.ThisDetailObj = root;
        return root.With(view).With(window).Require<T>();
    }

    private static Image Preview(DetailChannelView view)
    {
        var preview = Cover(WideCover);
        (view._previewPhotoImage, view._previewRatio) = (preview, preview.Rect);
        return preview;
    }

    /// <summary>
    /// Both labels start without text: ResetAll empties them and ShowHeader writes the channel's
    /// title and description.
    /// </summary>
    private static UiRect Texts(DetailChannelView view) => Column(
        Row(Symbol(Icon.Channels, 18).Tint(Palette.AccentLight), CaptionText("Channel")).Gap(6),
        view._nameText = TitleText().Lines(2),
        view._descriptionText = BodyText().Muted().Lines(4)).Gap(8);

    private static Button Play(DetailChannelView view)
    {
        // Not hidden here, since the controller switches it: ResetAll turns it off, ShowHeader on,
        // and SetItemsClickable either way.
        var play = PrimaryButton("Play channel", Icon.Play);
        (view._playButtonUI, view._playButton) = (play, Gaze(play));
        return play;
    }

    private static UiRect Strip(ControllerDetailChannelBase window, string name)
    {
        // DetailKit has to be named, since this class's own Strip hides the imported one. The
        // status is what CheckData uses to show loading and EndEarly to show a failure.
        var (strip, container, status) = DetailKit.Strip(name, "This channel has no videos yet", StripHeight);
        (window.containerPostersComponent, window.Status) = (container, status);
        return strip;
    }
}
