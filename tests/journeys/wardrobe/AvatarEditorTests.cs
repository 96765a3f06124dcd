/*
 * Drives the avatar editor from start to finish in a running app and checks what each saved step
 * leaves behind. The first test puts two people in one venue: alice edits, and bruno's app is
 * polled until her avatar there shows the same change. The second uses one person and a dropped
 * photo, first with the head service failing and then with it mended. Each step waits for the next
 * page's heading before it reads any settings, so the order of clicks and waits matters: a
 * confirmed step is what moves the page on.
 */
using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>The room console's avatar editor: each confirmed step changes the live avatar, what others see and the profile picture.</summary>
public sealed class AvatarEditorTests
{
    /// <summary>
    /// Walks the pages in the order the editor leads: face, skin tone, body colour, eyes, then back
    /// to the face. Hair is entered from there by its own tab and leads on to body colour again.
    /// </summary>
    [Fact]
    public async Task ADarkReadyMadeHeadThenBodyColourEyesAndHairChangeTheLiveAvatarForEveryone()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema, Orientation.Landscape);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema);
        // Alice must already see bruno, so that the later checks on how others see her have
        // someone in the venue to rely on.
        await alice.Until(() => Others().Count == 1);

        await alice.Click("Avatar");
        await alice.SeeConsoleOn(PosterWindowState.Avatar);
        await alice.See("Your face");
        await alice.Until(() => UI_Head.Head != null);
        (await alice.Screenshot("room-console-landscape-avatar-face")).Dispose();
        // Keeps a number for the picture held now, with 0 for none, to compare after the tone is
        // saved. A different number then shows that another picture has taken its place.
        var picture = await alice.Read(() => Avatar3DSettings.Avatar2D?.GetHashCode() ?? 0);

        await alice.Click("Skip photo");
        await alice.See("Skin tone");
        await alice.Click("Darker tone");
        (await alice.Screenshot("room-console-landscape-avatar-tone")).Dispose();
        await alice.Click("Use this tone");
        await alice.See("Body colour");
        // Skipping the photo and darkening the tone by one step should give the ready-made face
        // together with the black body, so both are compared as one pair.
        Assert.Equal((TypeFace.Default, TypeBody.Black), await alice.Read(() => (Avatar3DSettings.Parameters.TypeFace, Avatar3DSettings.Parameters.TypeBody)));
        // The settings and the avatar standing in the room are separate objects, so the live one
        // is checked as well.
        Assert.Equal(TypeBody.Black, await alice.Read(() => Player.instance!.avatar3DController!.avatar3DParameters.TypeBody));
        // Runs in bruno's app, where alice is the one other person, so index 0 is her avatar. The
        // change has to travel between the apps, hence a wait instead of an immediate assertion.
        await bruno.Until(() => Others()[0].avatar3DController!.avatar3DParameters.TypeBody == TypeBody.Black, 20);
        Assert.NotEqual(picture, await alice.Read(() => Avatar3DSettings.Avatar2D?.GetHashCode() ?? 0));

        await alice.Drag("Body depth", 120, 0);
        // Read from the page before saving, because this is the colour that the drag produced; the
        // stored settings and bruno's view must both end up equal to it.
        var colour = await alice.Read(() => Stage.Find<AvatarTableAdrScrollAsync>()!.bodyParameters.color);
        (await alice.Screenshot("room-console-landscape-avatar-colour")).Dispose();
        await alice.Click("Save colour");
        await alice.See("Eyes");
        Assert.Equal(colour, await alice.Read(() => Avatar3DSettings.Parameters.ColorBody));
        await bruno.Until(() => Others()[0].avatar3DController!.avatar3DParameters.ColorBody == colour, 20);

        await alice.Drag("Iris", 200, 0);
        await alice.Click("Save eyes");
        await alice.See("Your face");
        // The test names no particular eye: it asks that the drag and the save leave an id other
        // than 0.
        Assert.NotEqual(0, await alice.Read(() => Avatar3DSettings.Parameters.eye.Id));

        // A new hairstyle comes in its own colour.
        await alice.Click("Hair");
        await alice.See("Save hair");
        await alice.Click("Next hairstyle");
        // The id and colour are taken in a single read, so both belong to the same hairstyle.
        var (id, hair) = await alice.Read(() => (Stage.Find<AvatarTableAdrScrollAsync>()!.hairParameters.Id, Stage.Find<AvatarTableAdrScrollAsync>()!.hairParameters.color));
        var own = await alice.Read(() => Hairs.DefaultColorOf(id, PlayerSettings.IsFemale));
        // The two colours are compared as four-part vectors, so rounding in one channel does not
        // fail the test: a total distance under 0.01 counts as equal.
        Assert.True(Vector4.Distance(new(own.R, own.G, own.B, own.A), new(hair.R, hair.G, hair.B, hair.A)) < 0.01f, $"The hair is {hair}, not its own {own}.");
        await alice.Click("Save hair");
        await alice.See("Body colour");
        // The id read while previewing must be the one stored, so saving kept the hairstyle that
        // was on show.
        Assert.Equal(id, await alice.Read(() => Avatar3DSettings.Parameters.hair.Id));
    }

    [Fact]
    public async Task APhotoGivesAHeadThatIsKeptAndAServiceFailureReturnsToTheFace()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("alice_a", VenueList.Cinema, Orientation.Portrait);
        await app.Click("Avatar");
        await app.SeeConsoleOn(PosterWindowState.Avatar);
        await app.See("Your face");
        (await app.Screenshot("room-console-portrait-avatar-face")).Dispose();
        var photo = Path.Combine(app.ProfileFolder, "selfie.png");
        await File.WriteAllBytesAsync(photo, Zuno.Content.Avatars.Selfie.Paint(seed: 5, female: true));

        // The page takes a photo only once it is no longer busy, and the service is mended only once its failure has been
        // told: the face page showed before the drop as well.
        services.Answer("heads", 500, "");
        await app.ExpectError("HTTP 500");
        await app.Until(() => !Stage.Find<AvatarTableAdrScrollAsync>()!.IsBusy);
        await app.DropFile(photo);
        // The person is told in words, not by the server's status line, which only the log keeps.
        await app.Until(() => Stage.Find<Toast>()?.Owner.Tree().Any(item => item.Get<Label>()?.Text == HeadRefusedException.Unanswered) == true, seconds: 60);
        await app.See("Your face");
        // The toast and the face page can both show while the drop is still being finished, so the
        // second drop waits until the page is free again.
        await app.Until(() => !Stage.Find<AvatarTableAdrScrollAsync>()!.IsBusy);

        services.Mend();
        // The same file is dropped again, so the service's answer is what differs between the two
        // attempts.
        await app.DropFile(photo);
        await app.See("Keep this head", seconds: 120);
        (await app.Screenshot("room-console-portrait-avatar-head")).Dispose();
        await app.Click("Keep this head");
        await app.See("Skin tone", seconds: 60);
        var key = await app.Read(() => Avatar3DSettings.Parameters.LikenessId);
        // An empty key would let the comparison with the live avatar below pass without any head
        // having been kept.
        Assert.False(string.IsNullOrEmpty(key));
        Assert.Equal(TypeFace.Custom, await app.Read(() => Avatar3DSettings.Parameters.TypeFace));
        // Polled, since the live avatar may take up the new head later than the settings do.
        await app.Until(() => Player.instance!.avatar3DController!.avatar3DParameters.LikenessId == key);
    }
}
