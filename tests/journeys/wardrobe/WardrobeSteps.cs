namespace Zuno.Journeys;

/// <summary>What a person does with the room console's wardrobe and animation pages.</summary>
public static class WardrobeSteps
{
    public static int PreviewedBodyNow() => UI_Clothes.CurrentClothes is { } body ? System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(body) : 0;

    extension(Journey app)
    {
        /// <summary>Opens the console's tab of that name and waits until its page has loaded its tiles.</summary>
        public async Task OpenWardrobePage(string tab, PosterWindowState page, GlobalPointTable slot)
        {
            await app.Click(tab);
            await app.SeeConsoleOn(page);
            await app.SeeListLoaded(slot);
        }

        /// <summary>Goes round the wardrobe pages by the tabs inside them: to the dances, to the avatar and back to the clothes.</summary>
        public async Task GoRoundByTheWardrobeTabs(string screenshot)
        {
            await app.Click("Dances", near: "Apply clothes");
            await app.SeeConsoleOn(PosterWindowState.Anims);
            await app.Click("Avatar", near: "Play animations");
            await app.SeeConsoleOn(PosterWindowState.Avatar);
            (await app.Screenshot(screenshot)).Dispose();
            await app.Click("Clothes", near: "Avatar tabs");
            await app.SeeConsoleOn(PosterWindowState.Clothes);
            await app.SeeListLoaded(GlobalPointTable.ClothesTable);
        }

        /// <summary>The page's table has loaded, and its tiles show their covers.</summary>
        public Task SeeListLoaded(GlobalPointTable slot) => app.Until(() => WorldUI.Instance!.GetTable(slot) is { Blocks.Count: > 0 } table
                && table.Blocks.All(block => block.Get<ClothesTile>()?.ClothesContent?.HorizontalCover is not null
                    || block.Get<AnimsItemController>()?.AnimationContent?.HorizontalCover is not null));

        /// <summary>The titles of the tiles of the wardrobe page, in order.</summary>
        public Task<string[]> ShownClothes() => app.Read(() =>
            WorldUI.Instance!.GetTable(GlobalPointTable.ClothesTable)!.Blocks.Select(block => block.Get<ClothesTile>()!.ClothesContent!.title ?? "").ToArray());

        /// <summary>The key of the wardrobe tile of that title.</summary>
        public Task<string> ClothesKey(string title) => app.Read(() =>
            WorldUI.Instance!.GetTable(GlobalPointTable.ClothesTable)!.Blocks.Select(block => block.Get<ClothesTile>()!.ClothesContent!)
                .First(item => item.title == title).nameBundle!);

        /// <summary>The name of the body that the console's avatar preview shows.</summary>
        /// <summary>Tells one previewed body from another.</summary>
        public Task<int> PreviewedBody() => app.Read(() => PreviewedBodyNow());
    }
}
