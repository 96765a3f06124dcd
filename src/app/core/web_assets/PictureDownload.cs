namespace Zuno.App.Tools;

/// <summary>Runs a transfer and decodes its body off the frame loop.</summary>
internal static class PictureDownload
{
    /// <summary>The picture, or why there is none. Only a cancellation fails the task.</summary>
    /// <param name="shownAtScale">
    /// The window's scale at which the picture is decoded no larger than the app shows such a picture; none decodes it whole,
    /// for other uses than showing it.
    /// </param>
    public static async Task<(Texture? Picture, string Error)> Run(
        HttpTransfer transfer, CancellationToken cancellation = default, float? shownAtScale = null)
    {
        using (cancellation.Register(() => MainThread.Post(transfer.Abort)))
        {
            await transfer.Send();
        }

        cancellation.ThrowIfCancellationRequested();
        if (!transfer.Succeeded)
        {
            return (null, transfer.Error);
        }

        try
        {
            return (await Background.Run(() => shownAtScale is { } scale ? PictureSizes.Decode(transfer.Bytes, scale) : Texture.Decode(transfer.Bytes)), "");
        }
        catch (InvalidDataException failure)
        {
            return (null, failure.Message);
        }
    }
}
