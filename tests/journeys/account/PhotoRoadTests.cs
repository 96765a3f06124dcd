/*
 * Drives the photo screen along its side roads: a refused picture, a machine without a camera, the
 * file chooser and the gender switch. Each journey signs up a new account, which ends on that
 * screen. Pictures are written into the app's profile folder first, then dropped on the window or
 * chosen by path, and the outcome is read from the visible text or from the app's state.
 */
namespace Zuno.Journeys;

/// <summary>The photo road of the avatar set-up: what a person is told when no photo or no camera will do.</summary>
public sealed class PhotoRoadTests
{
    [Fact]
    public async Task ARefusedPhotoShowsTheServicesReasonAndAMissingCameraIsSaidFirst()
    {
        await using var app = await Journey.StartSignedOut(new AppSetup());
        await app.SignUp("tinyphoto");
        var photo = Path.Combine(app.ProfileFolder, "tiny.png");
        await File.WriteAllBytesAsync(photo, Texture.FromColor(Palette.Accent).EncodePng());
        await app.DropFile(photo);
        // The refusal is also logged as an error, which would fail the journey at its end if it
        // were not expected.
        await app.ExpectError("[ControllerUploadPhoto]");
        await app.See("Likeness Server Error", seconds: 120);
        await app.See("This photo is too small.");
        await app.Screenshot("photo-refused-reason");
        await app.Click("OK");

        // The test display has no camera, as a machine without one.
        await app.Click("Add a photo of your face");
        await app.Click("Camera");
        await app.See("This computer has no camera. Choose a photo from a file instead.");
        // The camera is ruled out before the tips, so nobody reads advice for a photo that cannot
        // be taken.
        await app.SeeNo("Photo tips");
        await app.Screenshot("photo-no-camera");
    }

    [Fact]
    public async Task TheTipsLeadToTheFilesAndTheNextSearchBeginsWhereTheLastPhotoWasFound()
    {
        await using var app = await Journey.StartSignedOut(new AppSetup());
        await app.SignUp("folderfan");
        // A folder of its own, so that finding it again later cannot be mistaken for a default
        // place.
        var album = Directory.CreateDirectory(Path.Combine(app.ProfileFolder, "Holiday")).FullName;
        var photo = Path.Combine(album, "me.png");
        await File.WriteAllBytesAsync(photo, Zuno.Content.Avatars.Selfie.Paint(seed: 3, female: true));

        await app.Click("Add a photo of your face");
        await app.Click("Gallery");
        await app.See("Photo tips");
        await app.Click("Choose a photo", near: "Photo tips");
        // A full path with Enter picks the file directly, without browsing to it.
        await app.Type("Folder or file", photo);
        await app.Press(Key.Enter);
        await app.See("Uploading starts in 5 sec");

        // The countdown keeps the screen's title and a back arrow, which takes the photo back.
        await app.See("Make your avatar");
        await app.Screenshot("photo-countdown");
        await app.Click("Back");
        await app.See("Add a photo of your face");
        await app.SeeNo("Uploading starts in");
        // The text could vanish while the countdown ran on and uploaded the photo; a null routine
        // shows that it ended.
        Assert.Null(await app.Read(() => Stage.Find<ControllerUploadPhoto>()!.UploadingPhoto_Routine));

        await app.Click("Add a photo of your face");
        await app.Click("Gallery");
        await app.Click("Choose a photo", near: "Photo tips");
        await app.See("me.png");
        // The field holds the photo's folder, not the full path typed before, and holds it
        // although the photo was taken back. Single also fails if two such fields are open.
        Assert.Equal(album, await app.Read(() => Stage.FindAll<TextInput>().Single(field => field.Placeholder == "Folder or file").Text));
        await app.Screenshot("photo-folder-remembered");
    }

    [Fact]
    public async Task TheGenderSwitchSaysWhichGenderTheAvatarHas()
    {
        await using var app = await Journey.StartSignedOut(new AppSetup());
        await app.SignUp("switcher", gender: "Female");
        await app.See("A woman's avatar");
        await app.Screenshot("photo-gender-woman");

        await app.Click("Switch the avatar's gender");
        // The setting changes before the popup is answered.
        await app.Until(() => !PlayerSettings.IsFemale);
        // Enter names no button, so the popup must be ready to take it before the key is pressed.
        await app.Until(() => Pilot.CanClick("Got it", null));
        await app.Press(Key.Enter);
        await app.See("A man's avatar");
        await app.SeeNo("A woman's avatar");
        // Read again after the popup, since closing it must not turn the gender back.
        Assert.False(await app.Read(() => PlayerSettings.IsFemale));
        await app.Screenshot("photo-gender-man");
    }
}
