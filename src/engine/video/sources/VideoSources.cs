namespace Zuno.Engine.Video;

/// <summary>Finds out what kind of video an address names.</summary>
internal static class VideoSources
{
    /// <summary>Runs off the frame loop.</summary>
    /// <exception cref="VideoException">Whatever went wrong.</exception>
    public static async Task<IVideoSource> Open(VideoRequest request, CancellationToken cancel)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(VideoSystem.StallLimit);
        try
        {
            return WebAddress.TryParse(request.Address, out var address)
                ? await OpenRemote(request, address, limit.Token)
                : OpenFile(request.Address);
        }
        catch (Exception failure)
        {
            // Sockets, TLS, decompressors and the disk each have exceptions of their own.
            throw new VideoException(Explain(failure));
        }
    }

    public static string Explain(Exception failure) => failure switch
    {
        VideoException => failure.Message,
        OperationCanceledException => "The video's server did not answer in time.",
        _ => $"The video could not be fetched: {failure.Message}",
    };

    private static async Task<IVideoSource> OpenRemote(VideoRequest request, Uri address, CancellationToken cancel)
    {
        var fetcher = new VideoFetcher(request);
        address = YouTubePages.Includes(address) ? YouTubePages.Resolve(address, cancel) : address;
        var playlist = request.ForcesHls
            ? await fetcher.GetPlaylist(address, cancel)
            : await fetcher.GetIfPlaylist(address, cancel);
        return playlist is null
            ? new FileSource(new LoopbackProxy(fetcher), address)
            : await HlsSource.Open(fetcher, playlist, cancel);
    }

    private static FileSource OpenFile(string address)
    {
        // A network share would be sent the user's credentials, and addresses can come from peers.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed) || !parsed.IsFile || parsed.IsUnc)
        {
            throw new VideoException("A video's address must be an http or https address, or the full path of a file.");
        }

        // Devices and pipes have no length either.
        var file = new FileInfo(Path.IsPathFullyQualified(address) ? address : parsed.LocalPath);
        return file is { Exists: true, Length: > 0 }
            ? new FileSource(file.FullName)
            : throw new VideoException("The video file is missing or empty.");
    }
}
