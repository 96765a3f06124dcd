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
        await app.ExpectError("[ControllerUploadPhoto]");
        await app.See("Likeness Server Error", seconds: 120);
        await app.See("This photo is too small.");
        await app.Screenshot("photo-refused-reason");
        await app.Click("OK");

        // The test display has no camera, as a machine without one.
        await app.Click("Add a photo of your face");
        await app.Click("Camera");
        await app.See("This computer has no camera. Choose a photo from a file instead.");
        await app.SeeNo("Photo tips");
        await app.Screenshot("photo-no-camera");
    }
}
