/*
 * Edits the avatar through the lobby's own controls, then checks the outcome in the app's state,
 * in the pixels of the head preview and in the requests that the test services counted. Each test
 * starts a signed-in Journey and opens the tab with OpenAvatarTab, which returns only once the
 * page has loaded and the head stands. SeeSubTab does the same for a change of sub-tab. The
 * helpers that look at the stage, such as ExampleShown, HairsWorn and Tiles, are called inside the
 * functions given to Read, Do and Until, while the pixel helpers work on textures.
 */
namespace Zuno.Journeys;

/// <summary>The lobby's avatar tab: edits that reach the server, try-ons on the outfit preview, and the preview's head.</summary>
public sealed class AvatarTabTests
{
    /// <summary>
    /// The toast that a save must raise when the avatar request is answered with 503.
    /// </summary>
    private const string Refused = "Your avatar wasn't saved. Check your connection and try again.";

    /// <summary>
    /// Two apps run one after the other on the same services and account. The first is disposed
    /// before the second signs in, so the values compared at the end have come through a new
    /// sign-in.
    /// </summary>
    [Fact]
    public async Task FaceSkinEyesAndHairAreStillThereAfterANewSignIn()
    {
        await using var services = await TestServices.Start();
        var account = await services.CreateAccount("alice_a");
        Avatar3DParameters edited;
        await using (var app = await Journey.StartSignedIn(services, account))
        {
            await app.OpenAvatarTab();
            await app.Screenshot("lobby-avatar-face");
            await app.Click("Keep a ready-made head");
            await app.See("Choose the tone that the rest of your avatar starts from.");
            Assert.Equal(TypeBody.White, await app.Read(ExampleShown));
            // Measured once and used for all the later screenshots, because brightness and change
            // can only be compared over the same area.
            var preview = await app.AreaOf("Head preview");
            var light = FaceBrightness(await app.Screenshot("lobby-avatar-tone-light"), preview);
            await app.Click("Next tone");
            Assert.Equal(TypeBody.Black, await app.Read(ExampleShown));
            var dark = FaceBrightness(await app.Screenshot("lobby-avatar-tone"), preview);
            // The dark example must lose more than a fifth of the brightness: after 0.60 for the
            // light one, 0.48 is still too light.
            Assert.True(dark < light * 0.8f, $"The dark tone left the preview as light: {dark} after {light}.");
            await app.Click("Use this tone");
            await app.SeeSubTab(EMyAvatar_Tab.SkinColor);
            await app.ClickAt("Skin depth", 0.7f);
            await app.Screenshot("lobby-avatar-skin");
            await app.Click("Save skin");
            await app.See("Save eyes");
            await app.ClickAt("Iris", 0.9f);
            await app.Screenshot("lobby-avatar-eyes");
            await app.Click("Save eyes");
            await app.SeeSubTab(EMyAvatar_Tab.FaceType);

            // Saving the eyes leads back to the face step and not on to the hair, so the hair is
            // opened by hand.
            await app.Click("Hair", near: "Outfits");
            await app.SeeSubTab(EMyAvatar_Tab.Hair);
            // Read from the page as the starting point; each step below must raise it by exactly
            // one. Two steps end on the 2 asserted further down, so it starts at 0.
            var style = await app.Read(() => Stage.Find<UILogin_MyAvatar_Hair>()!.hairParameters.Id);
            var shown = await app.Screenshot("lobby-avatar-hair-before");
            // The button makes the first step and the right arrow key the second, so both ways of
            // changing the style are covered.
            foreach (var (step, byKey) in (ValueTuple<string, bool>[])[("lobby-avatar-hair-next", false), ("lobby-avatar-hair", true)])
            {
                await (byKey ? app.Press(Key.Right) : app.Click("Next hairstyle"));
                style++;
                var id = style;
                Assert.Equal(id, await app.Read(() => Stage.Find<UILogin_MyAvatar_Hair>()!.hairParameters.Id));
                // Single also proves that the style before was taken off: two hairstyles worn at
                // once would fail here, even with the right one among them.
                Assert.Equal(await app.Read(() => Hairs.Find(id, PlayerSettings.IsFemale)!.name), Assert.Single(await app.Read(HairsWorn)));
                var next = await app.Screenshot(step);
                // Compared with the step just before, not with the first picture, so a second step
                // that changes nothing can't hide behind the first.
                var change = Difference(shown, next, preview);
                Assert.True(change > 0.01f, $"Hairstyle {id} left the preview as it was: {change}.");
                shown = next;
            }

            await app.Click("Colour", near: "Style");
            await app.Click("Colour 3");
            await app.Screenshot("lobby-avatar-hair-colour");
            await app.Click("Save hair");
            await app.SeeSubTab(EMyAvatar_Tab.SkinColor);
            // Read while the first app still runs; the copy outlives it for the comparison with
            // the second.
            edited = await app.Read(() => Avatar3DSettings.Parameters);
        }

        Assert.Equal(TypeBody.Black, edited.TypeBody);
        // The click at 0.9 of the iris slider's width lands on eye 5.
        Assert.Equal(5, edited.eye.Id);
        Assert.Equal(2, edited.hair.Id);
        Assert.NotEqual(Color.White, edited.ColorBody);

        await using var again = await Journey.StartSignedIn(services, account);
        var stored = await again.Read(() => Avatar3DSettings.Parameters);
        Assert.Equal(edited.TypeFace, stored.TypeFace);
        Assert.Equal(edited.TypeBody, stored.TypeBody);
        Assert.Equal(edited.eye.Id, stored.eye.Id);
        // Colour parts are floats, so they may differ by 0.01 and still count as the same; ids and
        // types must match exactly.
        Assert.Equal(edited.eye.Color_V, stored.eye.Color_V, 0.01f);
        Assert.Equal(edited.hair.Id, stored.hair.Id);
        Assert.Equal(edited.hair.color.R, stored.hair.color.R, 0.01f);
        Assert.Equal(edited.ColorBody.G, stored.ColorBody.G, 0.01f);

        // The tone step starts on the user's own tone.
        await again.OpenAvatarTab();
        await again.Click("Keep a ready-made head");
        await again.See("Choose the tone that the rest of your avatar starts from.");
        Assert.Equal(TypeBody.Black, await again.Read(ExampleShown));
    }

    [Fact]
    public async Task OutfitsAndGlassesAreTriedOnThePreviewAndADancePreviewDownloadsOnce()
    {
        await using var app = await Journey.StartSignedIn();
        await app.OpenAvatarTab();
        await app.Click("Outfits");
        // The loader stays until the preview holds the body, so the preview is never empty once it goes.
        await app.Until(() => !Stage.Find<UILogin_MediaConsole_MyAvatar>()!.loader.Active);
        Assert.True(await app.Read(() => UI_Clothes.CurrentClothes?.Head != null), "The loader went before the preview held the avatar.");
        await app.SeeSubTab(EMyAvatar_Tab.Clothes);
        // Any has to come first: All is true of an empty list, so the next wait would pass before
        // a single tile had arrived.
        await app.Until(() => UI_Clothes.CurrentClothes != null && Tiles<UILogin_Clothes_ItemUI>().Any());
        await app.Until(() => Tiles<UILogin_Clothes_ItemUI>().All(tile => !tile.LoadingCircle.Active));
        // The hash stands for the identity of the previewed object. Trying on an outfit puts
        // another object in its place, which the wait below knows by a different number.
        var ownBody = await app.Read(() => UI_Clothes.CurrentClothes!.Owner.GetHashCode());
        await app.Screenshot("lobby-avatar-outfits");
        await app.Do(() => Tiles<UILogin_Clothes_ItemUI>().First().Click());
        await app.Until(() => UI_Clothes.CurrentClothes != null && UI_Clothes.CurrentClothes.Owner.GetHashCode() != ownBody
            && !Stage.Find<UILogin_MediaConsole_Clothes>()!.LoadingCircle.Active, seconds: 60);
        Assert.True(await app.Read(() => UI_Clothes.CurrentClothes!.Head != null));
        await app.Screenshot("lobby-avatar-outfit-on");

        await app.Click("Wardrobe filter");
        await app.Click("Glasses");
        // Tiles of the former filter may still be there after the click, so the wait lasts until
        // there are tiles and they are all glasses.
        await app.Until(() => Tiles<UILogin_Clothes_ItemUI>().Any() && Tiles<UILogin_Clothes_ItemUI>().All(tile => tile.typeClothes == ETypeClothes.glasses));
        await app.Do(() => Tiles<UILogin_Clothes_ItemUI>().First().Click());
        await app.Until(() => UI_Clothes.CurrentClothes?.Head?.WearingGlassesNow == true);
        await app.SeeRequest("dataType=glasses");
        await app.Screenshot("lobby-avatar-glasses");

        await app.Click("Moves");
        await app.SeeSubTab(EMyAvatar_Tab.Animations);
        await app.Until(() => Tiles<UILogin_Animation_ItemUI>().Any() && Tiles<UILogin_Animation_ItemUI>().All(tile => !tile.LoadingCircle.Active));
        await app.Screenshot("lobby-avatar-moves");
        // Only the file name is kept, without folders or query, to find the download among the
        // counted requests: a path ending in "/moves/spin.mp4" gives "spin.mp4".
        var preview = await app.Read(() => Path.GetFileName(new Uri(Tiles<UILogin_Animation_ItemUI>().First().content.animationVideoUrl!).AbsolutePath));
        await app.Do(() => Tiles<UILogin_Animation_ItemUI>().First().PlayVideo());
        await app.Until(() => Tiles<UILogin_Animation_ItemUI>().First().videoPlayer.IsOpen, seconds: 30);
        await app.Do(() => Tiles<UILogin_Animation_ItemUI>().First().Click());
        await app.Screenshot("lobby-avatar-dance");
        Assert.Equal(1, app.Services.Count(preview));

        // Playing again must open the video without a second request. The count stays at 1, and
        // the file named by the tile's awsKey lies in the video folder.
        await app.Do(() => Tiles<UILogin_Animation_ItemUI>().First().PlayVideo());
        await app.Until(() => Tiles<UILogin_Animation_ItemUI>().First().videoPlayer.IsOpen && !Tiles<UILogin_Animation_ItemUI>().First().LoadingCircle.Active);
        Assert.Equal(1, app.Services.Count(preview));
        Assert.True(await app.Read(() => File.Exists(Path.Combine(Avatar3DSettings.FolderPathMyVideo, Tiles<UILogin_Animation_ItemUI>().First().content.awsKey!))));
    }

    [Fact]
    public async Task TheTabShownAgainHasItsHeadAndTheNextSaveStoresARealPicture()
    {
        await using var app = await Journey.StartSignedIn();
        await app.OpenAvatarTab();
        await app.OpenTab("Home");
        // Leaving the tab takes the head down. Waiting for that makes sure that the head seen
        // after the return is a new one and not the old one left standing.
        await app.Until(() => UI_Head.Head == null);
        await app.OpenAvatarTab();
        await app.Until(() => UI_Head.Head != null);

        await app.Click("Skin", near: "Outfits");
        await app.SeeSubTab(EMyAvatar_Tab.SkinColor);
        // With the old picture gone, a file at this path can only come from a later save: none may
        // appear after the refused one, and the accepted one must write it.
        await app.Do(() => File.Delete(Avatar3DSettings.AvatarFilePath));
        app.Services.Answer("/mobile/user/avatar", 503, "");
        await app.Click("Save skin");
        await app.SeeToast(Refused);
        Assert.False(await app.Read(() => File.Exists(Avatar3DSettings.AvatarFilePath)));
        // The refused save must leave the person on the skin step, where the same button can be
        // pressed again.
        await app.See("Save skin");

        // Ends the 503 answers, so that the same press now goes through and leads on to the eyes.
        app.Services.Mend();
        await app.Click("Save skin");
        await app.See("Save eyes");
        var colours = await app.Read(() => ColoursIn(Texture.Decode(File.ReadAllBytes(Avatar3DSettings.AvatarFilePath))));
        Assert.True(colours > 50, $"The stored picture shows no head: {colours} colours.");
    }

    [Fact]
    public async Task LeavingTheFaceTabWhileAHeadIsMadeLeavesTheOtherTabsOpen()
    {
        await using var app = await Journey.StartSignedIn();
        await app.OpenAvatarTab();
        var photo = Path.Combine(app.ProfileFolder, "selfie.png");
        await File.WriteAllBytesAsync(photo, Zuno.Content.Avatars.Selfie.Paint(seed: 5, female: true));
        // The head is held back, and the clock runs on meanwhile, so that the tabs can be changed while it is made.
        var held = app.Services.Hold("heads");
        await app.Do(() => PendingIo.Patience = TimeSpan.FromMilliseconds(50));
        await app.DropFile(photo);
        // The loader together with the upload page shows that the making has begun; leaving
        // earlier would test nothing.
        await app.Until(() => LobbySteps.Console.tab_avatar!.Require<UILogin_MediaConsole_MyAvatar>().loader.Active
            && Stage.Find<UILogin_MyAvatar_FaceType>()!.tab_UploadPhoto.Active);
        await app.Screenshot("lobby-avatar-making-head", 0.1f);
        held.SetResult();
        // The long patience is set back before the tabs change, so the short one holds only while
        // the head is held back.
        await app.Do(() => PendingIo.Patience = TimeSpan.FromSeconds(60));
        await app.OpenTab("Home");
        // A loader left on would also block the way back, since OpenAvatarTab and SeeSubTab both
        // wait until it is off.
        Assert.False(await app.Read(() => LobbySteps.Console.tab_avatar!.Require<UILogin_MediaConsole_MyAvatar>().loader.Active));
        await app.OpenAvatarTab();
        await app.Click("Outfits");
        await app.SeeSubTab(EMyAvatar_Tab.Clothes);
    }

    // The example head on the preview; null while the user's own head shows.
    private static TypeBody? ExampleShown()
    {
        // The index is the answer, so the examples must stand in the order of TypeBody: if only
        // the second is active, the result is (TypeBody)1. Missing, destroyed and inactive
        // examples are passed over, and if none is left FindIndex gives -1, which becomes null.
        var examples = UI_Head.Instance!.DefaultHead ?? [];
        var shown = Array.FindIndex(examples, example => example is { IsDestroyed: false, Owner.Active: true });
        return shown < 0 ? null : (TypeBody)shown;
    }

    // The hairstyles that the previewed head shows now, by name.
    private static string[] HairsWorn() =>
        [.. UI_Head.Head!.likenessComponents.Deformables.Values.Where(hair => hair.Owner.ActiveInScene).Select(hair => hair.deformable)];

    // The mean change of colour between two screenshots over an area.
    private static float Difference(Texture before, Texture after, Rect area)
    {
        // Every fourth pixel both ways is enough: an area of 200 by 100 takes 50 × 25 = 1250
        // samples. The result runs from 0 for equal pictures to 1 for black against white. An area
        // without size gives NaN, which fails the caller's comparison.
        var (sum, count) = (0f, 0);
        for (var y = area.Y; y < area.Y + area.Height; y += 4)
        {
            for (var x = area.X; x < area.X + area.Width; x += 4)
            {
                var (one, other) = (before.PixelAt((int)x, (int)y), after.PixelAt((int)x, (int)y));
                sum += (MathF.Abs(one.R - other.R) + MathF.Abs(one.G - other.G) + MathF.Abs(one.B - other.B)) / 3;
                count++;
            }
        }

        return sum / count;
    }

    // The mean brightness of the middle of the head preview, which the face fills.
    private static float FaceBrightness(Texture screen, Rect preview)
    {
        // Only the middle fifth each way is sampled, to keep hair and background out. For a
        // preview 300 high that starts at 100, the rows run from 220 up to, but not including,
        // 280.
        var (sum, count) = (0f, 0);
        for (var y = preview.Y + (preview.Height * 0.4f); y < preview.Y + (preview.Height * 0.6f); y += 4)
        {
            for (var x = preview.X + (preview.Width * 0.4f); x < preview.X + (preview.Width * 0.6f); x += 4)
            {
                var pixel = screen.PixelAt((int)x, (int)y);
                sum += (pixel.R + pixel.G + pixel.B) / 3;
                count++;
            }
        }

        return sum / count;
    }

    /// <summary>
    /// Only tiles that show now count, not those on hidden pages. The list is lazy and looks at the
    /// stage when it is walked through, so it has to be used up inside the app's call and not
    /// handed back to the test.
    /// </summary>
    private static IEnumerable<T> Tiles<T>()
        where T : Component => Stage.FindAll<T>().Where(tile => tile.Owner.ActiveInScene);

    // A blank or single-colour snapshot has a handful of colours; a lit head has many.
    private static int ColoursIn(Texture picture)
    {
        // Each channel is cut to 32 levels and the three are packed into one number, five bits
        // each, so that white becomes 32767. Near shades fall together, such as 0.50 and 0.51,
        // which both give 15, so slight noise doesn't pass for many colours. Every eighth pixel
        // both ways is looked at.
        var colours = new HashSet<int>();
        for (var y = 0; y < picture.Height; y += 8)
        {
            for (var x = 0; x < picture.Width; x += 8)
            {
                var pixel = picture.PixelAt(x, y);
                colours.Add(((int)(pixel.R * 31) << 10) | ((int)(pixel.G * 31) << 5) | (int)(pixel.B * 31));
            }
        }

        return colours.Count;
    }
}

/// <summary>
/// Adds the avatar tab's steps to Journey, for these tests and the other journeys that pass through
/// the tab. Both steps wait on the page's state and not for a fixed time.
/// </summary>
internal static class AvatarTabSteps
{
    extension(Journey app)
    {
        public async Task OpenAvatarTab()
        {
            await app.OpenTab("Avatar");
            // Three things must hold together: the loader is gone, a sub-tab has been chosen and
            // the head is built. A click made before that could meet a page that is still loading.
            await app.Until(() => UILogin_MediaConsole.Instance.tab_avatar!.Require<UILogin_MediaConsole_MyAvatar>() is { loader.Active: false, CurrentTab: not EMyAvatar_Tab.None }
                && UI_Head.Head != null, seconds: 30);
        }

        // The right sub-tab under a running loader doesn't count yet, so the step after this one
        // finds the page ready.
        public Task SeeSubTab(EMyAvatar_Tab tab) => app.Until(() =>
            UILogin_MediaConsole.Instance.tab_avatar!.Require<UILogin_MediaConsole_MyAvatar>() is { loader.Active: false } page && page.CurrentTab == tab,
            seconds: 30);
    }
}
