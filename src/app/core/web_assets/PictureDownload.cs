namespace Zuno.App.Tools;

/// <summary>Runs a transfer and decodes its body off the frame loop.</summary>
internal static class PictureDownload
{
    /// <summary>The picture, or why there is none. Only a cancellation fails the task.</summary>
    /// <param name="atShownSize">Decoded no larger than the app shows such a picture, rather than whole for other uses.</param>
    public static async Task<(Texture? Picture, string Error)> Run(
        HttpTransfer transfer, CancellationToken cancellation = default, bool atShownSize = false)
    {
        var scale = PictureSizes.WindowScale;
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
            return (await Background.Run(() => atShownSize ? PictureSizes.Decode(transfer.Bytes, scale) : Texture.Decode(transfer.Bytes)), "");
        }
        catch (InvalidDataException failure)
        {
            return (null, failure.Message);
        }
    }
}
