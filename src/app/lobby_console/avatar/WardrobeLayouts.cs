/*
 * Builds the two wardrobe pages, each a heading row with a filter and a search button above a grid
 * of tiles. Clothes and Animations create the list component, give it a hidden-field tile template
 * and a filter, and pass all of it to Page, which attaches the list to the finished column. The
 * component they return therefore sits on the page's own scene object. The tile builders follow
 * the same order: create the component, fill its fields while composing the visuals, attach it
 * last.
 */
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The outfits and moves sub-tabs: a filter over a grid of tiles that try things on the outfit preview.</summary>
internal static class WardrobeLayouts
{
    public static UILogin_MediaConsole_Clothes Clothes(UILogin_Keyboard keyboard)
    {
        // mainFilters has to exist before DropDownFilter runs, which is given the same instance
        // that the list holds.
        var list = new UILogin_MediaConsole_Clothes { mainFilters = new(), keyboard = keyboard };
        list.template_Item = ClothesTile();
        var filter = FilterLayouts.DropDownFilter("Wardrobe filter", list.mainFilters!, ("Outfits", "clothes"), ("Glasses", "glasses"));
        return Page("Outfits", list, filter, list.template_Item, "No outfits to try yet").Require<UILogin_MediaConsole_Clothes>();
    }

    public static UILogin_MediaConsole_Animations Animations(UILogin_Keyboard keyboard)
    {
        var list = new UILogin_MediaConsole_Animations { mainFilters = new(), keyboard = keyboard };
        list.template_Item = AnimationTile();
        var filter = FilterLayouts.DropDownFilter("Moves filter", list.mainFilters!, ("Dances", "animations"), ("Relax", "relax"));
        return Page("Moves", list, filter, list.template_Item, "No moves to try yet").Require<UILogin_MediaConsole_Animations>();
    }

    private static SceneObject Page(string title, UILogin_MediaConsole_Content list, UiRect filter, SceneObject template, string empty)
    {
        // The title doubles as the button's wording: "Outfits" gives "Search outfits".
        var search = TabLayouts.SearchButton($"Search {title.ToLowerInvariant()}");
        list.btn_ShowKeyboard = search;
        var grid = Grid(list, template, empty, onTab: true, inset: false);
        return Column(Row(SectionText(title).Lines(1).Grow(), filter, search).Gap(8).MinHeight(48), grid)
            .Gap(8).Named(title).With(list).Owner;
    }

    private static UILogin_Clothes_ItemUI ClothesTile()
    {
        // The spinner is made before the cover, because the cover takes the same object that the
        // tile's field refers to.
        var tile = new UILogin_Clothes_ItemUI { LoadingCircle = CoverSpinner() };
        tile.img_Poster = Cover(WideCover, tile.LoadingCircle, Symbol(Icon.Clothes, 20).At(Anchor.TopRight, 8));
        tile.btn_Poster = Tappable("Try on", Column(tile.img_Poster, tile.txt_Title = Title()).Gap(0));
        return tile.btn_Poster.Enters(0, -8).With(tile).Owner.Require<UILogin_Clothes_ItemUI>();
    }

    private static UILogin_Animation_ItemUI AnimationTile()
    {
        var tile = new UILogin_Animation_ItemUI { LoadingCircle = CoverSpinner(), videoPlayer = new VideoPlayer() };
        // Starts hidden, so the poster is what a new tile shows.
        tile.image_VideoPlayer = Picture(fit: ImageFit.Cover).Named("Preview video").Radius(Metrics.ControlRadius).Hidden();
        tile.btn_PlayVideo = RoundButton("Play preview", Icon.PlayCircle, 40).At(Anchor.BottomRight, 8);
        tile.img_Poster = Cover(WideCover, tile.image_VideoPlayer, tile.LoadingCircle, tile.btn_PlayVideo);
        tile.btn_Poster = Tappable("Play move", Column(tile.img_Poster, tile.txt_Title = Title()).Gap(0));
        // The player is attached to the button's object beside the tile, so both components share
        // one owner.
        return tile.btn_Poster.Enters(0, -8).With(tile).With(tile.videoPlayer).Owner.Require<UILogin_Animation_ItemUI>();
    }

    private static Label Title() => StrongText().Font(15).Margin(new Edges(Top: 6));
}
