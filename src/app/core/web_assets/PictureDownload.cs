namespace Zuno.App.Tools;

/// <summary>Runs a transfer and decodes its body off the frame loop.</summary>
internal static class PictureDownload
{
    /// <summary>The picture, or why there is none. Only a cancellation fails the task.</summary>
    public static async Task<(Texture? Picture, string Error)> Run(HttpTransfer transfer, CancellationToken cancellation = default)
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
            return (await Background.Run(() => Texture.Decode(transfer.Bytes)), "");
        }
        catch (InvalidDataException failure)
        {
            return (null, failure.Message);
        }
    }
}
