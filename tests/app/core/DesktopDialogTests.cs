/*
 * Plays the user at the desktop dialogs: the share sheet, the photo picker, the missing camera and
 * the opening of web addresses. A pilot clicks and reads the screen of one graphical portrait
 * engine per test, and the results are checked in the clipboard, the gallery folder, the log or
 * the returned task.
 */
namespace Zuno.App.Tests;

public sealed class DesktopDialogTests : IDisposable
{
    private readonly TestEngine engine = new(graphics: true, Orientation.Portrait);
    private readonly Texture photo = Texture.FromColor(Palette.Pink);

    private Pilot Pilot => new(engine);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TheShareSheetCopiesItsTextAndNeverOverwritesASavedPicture()
    {
        ShareSheet.Open(new ShareRequest { Title = "Paper Moons", Text = "Watch it <b>now", Picture = photo, FileName = "Poster.jpg" });
        Pilot.See("Watch it <b>now");
        engine.Advance(0.5f);
        engine.Screenshot("share-sheet");

        Pilot.Click("Copy text");
        // Two saves under one file name must leave two files, the second with a number before its
        // extension. The listing is sorted before the comparison because a folder gives its files
        // in no promised order.
        Pilot.Click("Save picture");
        Pilot.Click("Save picture");
        engine.Press(Key.Escape);

        Pilot.SeeNo("Copy text");
        Assert.Equal("Paper Moons\nWatch it <b>now", Clipboard.Text);
        Assert.Equal(["Poster 2.jpg", "Poster.jpg"], Directory.GetFiles(Path.Combine(Gallery.Folder, "Zuno")).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void APhotoIsChosenFromAFolderOrDroppedAndABadOneIsExplained()
    {
        var path = Gallery.Save(photo, "Holiday", "beach.png");
        // Lies in the gallery folder itself, one level above the Holiday album, which is why the
        // last search has to go to the parent folder first.
        File.WriteAllText(Path.Combine(Gallery.Folder, "broken.jpg"), "not a picture");

        // The picker returns a task that stays open while the test clicks; Complete then runs the
        // engine until the choice is made.
        var chosen = PhotoPicker.FromGallery();
        engine.Advance(0.5f);
        engine.Screenshot("choose-photo");
        Pilot.Click("Holiday");
        Pilot.Click("beach.png");
        Assert.Equal(photo.PixelAt(0, 0), engine.Complete(chosen)!.PixelAt(0, 0));

        var dropped = PhotoPicker.FromGallery();
        // A dropped file answers the open picker without a click.
        Hands.Drop(path);
        Assert.NotNull(engine.Complete(dropped));

        // The next search begins beside the photo that was chosen last.
        var broken = PhotoPicker.FromGallery();
        Pilot.See("beach.png");
        Pilot.SeeNo("broken.jpg");
        Pilot.Click("Parent folder");
        Pilot.Click("broken.jpg");
        // A file that can't be read ends the choice with null, a message for the user and a log
        // entry that names its path.
        Assert.Null(engine.Complete(broken));
        Pilot.See("The file is not a picture.");
        Assert.Contains(engine.LogEntries, entry => entry.Message == $"Couldn't load texture from {Path.Combine(Gallery.Folder, "broken.jpg")}");
    }

    [Fact]
    public void WithoutACameraTheUserIsSentToTheGallery()
    {
        Assert.Null(engine.Complete(PhotoPicker.FromCamera()));
        Pilot.See("This computer has no camera.");
    }

    [Theory]
    [InlineData("https://zuno.example/app", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void OnlyWebAddressesAreOpened(string address, bool isOpened) => Assert.Equal(isOpened, Browser.Open(address));
}
