/*
 * Opens the help video from the welcome screen and checks what its dialog remembers, that playing
 * leaves the window's shape alone, and that a reply without an address brings the person back. The
 * steps of the first journey build on each other: each opening of the dialog starts from the
 * switch position the last one stored.
 */
namespace Zuno.Journeys;

public sealed class HelpVideoTests
{
    /// <summary>
    /// Being a constant, it is compiled into the lambdas and need not travel as a capture. Within
    /// this class the name hides the Key type that other journeys pass to Press.
    /// </summary>
    private const string Key = "DO_NOT_SHOW_HELP_VIDEO1";

    [Fact]
    public async Task TheHelpVideoPlaysInTheWindowAsItIsAndTheDialogRemembersItsSwitch()
    {
        await using var app = await Journey.StartSignedOut();
        await app.See(AccountSteps.WelcomeLine);
        await app.Click("How Zuno works");
        await app.See("Don't offer this again");
        Assert.True(await app.Read(() => GameSystem.ViewControllers.GetViewController<ControllerHelpVideoDialogPopup>()!._doNotShowThisWindowToggle!.isOn));
        await app.Screenshot("help-video-dialog");
        await app.Click("Close");
        // The switch starts on, and closing the dialog stores that as 1; turned off, it is stored
        // as 0 by Play video.
        Assert.Equal(1, await app.Read(() => Preferences.GetInt(Key)));

        await app.Click("How Zuno works");
        await app.Click("Don't offer this again");
        // Taken before the video plays and compared by value during it and after it.
        var shape = await app.Read(() => (Window.Width, Window.Height, Window.CurrentOrientation));
        await app.Click("Play video");
        Assert.Equal(0, await app.Read(() => Preferences.GetInt(Key)));
        await app.Until(() => GameSystem.ViewControllers.GetViewController<ControllerPlayEducationalVideoPopup>()!._rawVideoImage.Texture != null);
        Assert.Equal(shape, await app.Read(() => (Window.Width, Window.Height, Window.CurrentOrientation)));
        await app.Screenshot("help-video");
        await app.Click("Close video");
        await app.See(AccountSteps.WelcomeLine);
        Assert.Equal(shape, await app.Read(() => (Window.Width, Window.Height, Window.CurrentOrientation)));

        await app.Click("How Zuno works");
        Assert.False(await app.Read(() => GameSystem.ViewControllers.GetViewController<ControllerHelpVideoDialogPopup>()!._doNotShowThisWindowToggle!.isOn));
    }

    [Fact]
    public async Task AVideoWithoutAnAddressClosesAtOnce()
    {
        await using var app = await Journey.StartSignedOut();
        app.Services.Answer("helpVideo", 200, """{ "url": "" }""");
        // The app logs an error for the empty address, and an error nobody announced fails the
        // journey when the app is disposed.
        await app.ExpectError("OnEducationalVideoResponse");
        await app.Click("How Zuno works");
        await app.Click("Play video");
        await app.See(AccountSteps.WelcomeLine);
        // The closed popup can still be found, so its alpha of 0 is what tells that it is gone
        // from view.
        await app.Until(() => GameSystem.ViewControllers.GetViewController<ControllerPlayEducationalVideoPopup>()!.Owner.Require<UiGroup>().Alpha == 0);
        Assert.Equal(Orientation.Portrait, await app.Read(() => Window.Orientation));
    }
}
