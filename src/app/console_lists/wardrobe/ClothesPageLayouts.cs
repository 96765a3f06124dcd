using static Zuno.App.ConsoleListKit;
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The wardrobe pages of the room's console, their filter bar and tiles, the result popup and the click blockers.</summary>
internal static class ClothesPageLayouts
{
    public const string TileKey = "Console/ClothesTile";
    public const string PortraitTileKey = "Console/PortraitClothesTile";
    public const float TileWidth = 168;

    /// <summary>The landscape page: the preview at the left; the bar, the row and the apply button at its right.</summary>
    public static ClothesTableAdrScrollAsync Landscape()
    {
        AssetCatalogue.Define(TileKey, () => Tile(new ClothesItemController()).Owner);
        var table = new ClothesTableAdrScrollAsync { NameBlock = TileKey, MaxCountElements = 8, MaxCountElementsVR = 5 };
        var bar = new ClothesTableFilters();
        var (row, status) = Strip(table, PosterWindowTab.Clothes, "No outfits to try here yet", Icon.Clothes, table.Reload);
        table.ApplyClothesBtn = PrimaryButton("Apply", Icon.Check).Named("Apply clothes");
        table.LoadingCircle = DressingRow();
        var right = Column(Bar(bar, withAccess: true), row.MinHeight(TileWidth + 48), Row(table.LoadingCircle.Require<UiRect>(), Spacer(), table.ApplyClothesBtn).Gap(12))
            .Gap(12).Grow();
        var page = Column(SectionText("Clothes"), Row(PreviewStage(240, 340), right).Gap(20).Align(Align.Start).Grow())
            .Named("Clothes").Gap(12).Padding(Metrics.PageMargin, 16).MinHeight(420).Hidden();
        page.With(bar).With(table);
        (table.Table, table.Status) = (page.Owner, status);
        return table;
    }

    /// <summary>The portrait page: the preview fills the top, the bar and the row lie under it, the apply button last.</summary>
    public static P_ClothesTableAdrScrollAsync Portrait(float minHeight)
    {
        AssetCatalogue.Define(PortraitTileKey, () => Tile(new P_ClothesItemController()).Owner);
        var table = new P_ClothesTableAdrScrollAsync { NameBlock = PortraitTileKey, MaxCountElements = 5, MaxCountElementsVR = 4 };
        var bar = new ClothesTableFilters();
        var (row, status) = Strip(table, PosterWindowTab.Clothes, "No outfits to try here yet", Icon.Clothes, table.Reload);
        table.ApplyClothesBtn = PrimaryButton("Apply", Icon.Check).Named("Apply clothes");
        table.LoadingCircle = DressingRow();
        var preview = Stack(PreviewStage(240, 300).At(Anchor.Center)).Height(300);
        var page = Column(
                SectionText("Clothes"), preview, Bar(bar, withAccess: false), row.MinHeight(TileWidth + 48),
                Row(table.LoadingCircle.Require<UiRect>(), Spacer(), table.ApplyClothesBtn).Gap(12))
            .Named("Clothes").Gap(12).MinHeight(minHeight).Hidden();
        page.With(bar).With(table);
        (table.Table, table.Status) = (page.Owner, status);
        return table;
    }

    /// <summary>The console's result popup: a logo that tells success from failure, the message and OK.</summary>
    public static SceneObject ResultPopup()
    {
        var popup = new ConsoleResultPopup { message = PopupText() };
        // Each logo comes with its title, so that the card reads as the look asks: icon, title, text, button.
        popup.SuccessLogo = Column(PopupIcon(Icon.Success, Palette.Good), PopupTitle("All set")).Gap(12).Centered().Owner;
        popup.FailureLogo = Column(PopupIcon(Icon.Warning, Palette.Bad), PopupTitle("Not just now")).Gap(12).Centered().Owner;
        popup.OkBtnUI = PrimaryButton("OK");
        popup.OkBtnUI.With(popup.OkBtn = new GazeTrigger());
        var logos = Stack(popup.SuccessLogo, popup.FailureLogo).Centered();
        return Popup(logos, popup.message, ButtonRow(popup.OkBtnUI)).Named("Console result").With(popup).Hidden().Owner;
    }

    /// <summary>A clear cover that catches every click on what lies under it while the avatar is dressed.</summary>
    public static SceneObject ClickBlocker(string name) => Block(Color.Clear).Named(name).At(Anchor.Fill).Hidden().Owner;

    /// <summary>The spinner and bar that show while the avatar is dressed.</summary>
    private static SceneObject DressingRow()
    {
        var bar = new DressingBar { Fill = ProgressBar(), Percent = CaptionText("0%") };
        return Row(Spinner(24), Column(CaptionText("Dressing your avatar"), bar.Fill.Owner.Require<UiRect>()).Gap(4).Width(200), bar.Percent)
            .Named("Dressing").Gap(10).With(bar).Hidden().Owner;
    }

    /// <summary>The bar; the portrait page lists every access at once, so its low menu offers the kinds alone.</summary>
    private static UiRect Bar(ClothesTableFilters bar, bool withAccess)
    {
        var mains = ClothesTableFilters.Mains.Select(main => VenueFilterLayouts.Option(main.Component, main.Component)).ToArray();
        (bar.CategoryClothesComponent, bar.CategoryVisorsComponent, bar.CategoryShoesComponent) = (mains[0], mains[1], mains[2]);
        bar.CloseLeftComponent = VenueFilterLayouts.Option("Close", "Close");
        var (main, mainMenu) = DropDownMenu("Wardrobe category", "Category", "Category", [.. mains, bar.CloseLeftComponent]);
        var marks = new[] { Icon.Clothes, Icon.Glasses, Icon.Walk }.Select(icon => Symbol(icon, 22).Tint(Palette.AccentLight).Hidden()).ToArray();
        bar.UpLeftImages = [.. marks.Select(mark => mark.Owner)];

        FilterComponent[] access = withAccess
            ? [bar.CategoryFreeComponent = VenueFilterLayouts.Option("Free", "Free"), bar.CategoryPaidComponent = VenueFilterLayouts.Option("Paid", "Paid")]
            : [];
        var kinds = ClothesTableFilters.Kinds.Select(kind => VenueFilterLayouts.Option(kind.Component, kind.Caption)).ToArray();
        (bar.CategoryTShirtsComponent, bar.CategorySuitsComponent, bar.CategorySwimSuitsComponent) = (kinds[0], kinds[1], kinds[2]);
        (bar.CategoryHoodlComponent, bar.CategoryDressComponent, bar.CategoryOtherComponent) = (kinds[3], kinds[4], kinds[5]);
        bar.CloseRightComponent = VenueFilterLayouts.Option("Close", "Close");
        var (low, lowMenu) = DropDownMenu("Wardrobe filter", "All", "Show", [.. access, .. kinds, bar.CloseRightComponent]);
        bar.categoryRightUpText = low.Caption();
        (bar.MainFilterButton, bar.MainFilterGaze, bar.MainCategoriesContainer) = (main, main.Owner.Add<GazeTrigger>(), mainMenu.Owner.Children[1]);
        (bar.LowCategoryButton, bar.LowCategoryGaze, bar.LowCategoriesContainer) = (low, low.Owner.Add<GazeTrigger>(), lowMenu.Owner.Children[1]);
        var category = Stack([.. marks]).Size(Metrics.TouchSize).Centered();
        return Row(category, mainMenu, lowMenu, Spacer(), SearchField(bar, "Search clothes")).Named("Wardrobe filters").Gap(8);
    }

    private static T Tile<T>(T tile)
        where T : ClothesTile
    {
        tile.LoadingCircle = CoverSpinner().Owner;
        tile.Image_Select = Symbol(Icon.Check, 18).Padding(5).Background(Palette.Accent, Box.Round).At(Anchor.TopRight, 8).Named("Selected").Hidden();
        tile.PosterImage = Cover(1, tile.LoadingCircle.Require<UiRect>(), tile.Image_Select);
        tile.NameClothesText = StrongText().Font(15).Margin(new Edges(Top: 6));
        tile.PosterBtnUI = Tappable("Outfit", Column(tile.PosterImage, tile.NameClothesText).Gap(0));
        return Whole(tile.PosterBtnUI, tile, TileWidth);
    }
}
