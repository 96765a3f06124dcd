namespace Zuno.Journeys;

/// <summary>The photo road in a real window on an X server of its own, where the system may offer a file dialog or none.</summary>
public sealed class RealWindowPhotoTests
{
    [Fact]
    public async Task TheFirstPressAfterThePhotoTipsReachesTheFiles()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        using var display = new VirtualDisplay(ownServer: true);
        await using var app = await Journey.StartSignedOut(new AppSetup { Display = display.Name });
        var person = await WindowPerson.At(app, display);
        await app.SignUp("windowphoto");

        await person.Click("Add a photo of your face");
        await person.Click("Gallery");
        await app.See("Photo tips");
        await person.Click("Choose a photo");
        await app.See("Folder or file", seconds: 10);
        await app.Screenshot("window-photo-files");
    }
}
