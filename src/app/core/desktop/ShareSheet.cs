/*
 * Builds a share dialog out of the parts that a request has and leaves out the absent ones. Open
 * joins the heading, wires the copy button and, when there is a picture, adds a save button that
 * ends in SaveToGallery. That method turns file and access errors into a message and a false
 * result.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>Sharing on a desktop: a dialog that shows the text and the picture, to copy and to save.</summary>
public static class ShareSheet
{
    public static void Open(ShareRequest request)
    {
        // Blank lines are dropped, and an equal title and subject appear once.
        var heading = string.Join("\n", new[] { request.Title, request.Subject }.Where(line => !string.IsNullOrWhiteSpace(line)).Distinct());
        var text = request.Text ?? "";
        var copy = PrimaryButton("Copy text", Icon.Copy);
        copy.Clicked += () =>
        {
            // The heading is not copied twice: with heading Visit, the text Visit me is copied
            // alone, while Come in becomes Visit and Come in on two lines. An empty heading counts
            // as a match.
            Clipboard.Text = text.StartsWith(heading, StringComparison.Ordinal) ? text : $"{heading}\n{text}".Trim();
            Toast.Show("Copied to the clipboard", Icon.Check);
        };

        Dialog.Open(
            "Share",
            request.Picture is null ? null : Picture(request.Picture).Height(200).Radius(Metrics.ControlRadius),
            heading.Length == 0 ? null : AsPlainText(StrongText(heading).Lines(4)),
            text.Length == 0 ? null : AsPlainText(BodyText(text).Muted().Lines(8)),
            request.Picture is null ? ButtonRow(copy) : ButtonRow(SaveButton(request.Picture, request.FileName), copy));
    }

    /// <summary>Saves a picture into the app's album, and tells the user how it went.</summary>
    public static bool SaveToGallery(Texture picture, string fileName, string album = "Zuno")
    {
        try
        {
            Toast.Show($"Saved as {Gallery.Save(picture, album, fileName)}", Icon.Check);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Toast.Show($"The picture was not saved. {failure.Message}", Icon.Error);
            return false;
        }
    }

    private static Button SaveButton(Texture picture, string fileName)
    {
        var save = SecondaryButton("Save picture", Icon.Download);
        save.Clicked += () => SaveToGallery(picture, fileName);
        return save;
    }

    private static Label AsPlainText(Label label)
    {
        // Text from the request is shown literally, so tags in it do not format the label.
        label.UsesMarkup = false;
        return label;
    }
}
