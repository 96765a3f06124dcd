using System.Collections;

namespace Zuno.App;

/// <summary>
/// The client of the REST server, with one method for each call. A failure reaches the caller as a value: no record when
/// no body came, else a record whose <see cref="SimpleResponse.IsError"/> is true. Nothing is retried.
/// </summary>
public sealed partial class ManagerServerCommunication : IManager
{
    public const int REQUEST_TIMEOUT = 60;

    public static string SERVER_URL => ServerSettings.Instance.serverBaseUrl;

    /// <summary>The scheme and host of the server, without a closing slash.</summary>
    public static string WebRoot =>
        WebAddress.TryParse(SERVER_URL, out var address) ? address.GetLeftPart(UriPartial.Authority) : "";

    private static ManagerData Data => GameSystem.Data;

    /// <summary>The device family that the server is told. A desktop passes for the one that the settings name.</summary>
    public static string GetCurrentPlatformName()
    {
        var device = ServerSettings.Instance.deviceWord;
        if (device is "ios" or "android")
        {
            return device;
        }

        Log.Error($"UNEXPECTED PLATFORM: {device}");
        return "";
    }

    public void Init()
    {
    }

    public IEnumerator Dispose()
    {
        yield return null;
    }

    private static IEnumerator SendRequestWithTimer(RequestBase request)
    {
        ToolsGetter.Tokens.TrySetTokenInRequest(request.WebRequest);
        yield return SendAnonymously(request);
    }

    private static Task SendRequestWithTimerAsync(RequestBase request) => Routine.AsTask(SendRequestWithTimer(request));

    /// <summary>
    /// The timer loses one fixed step a frame. A routine that is stopped leaves its transfer running, so that a like or a
    /// block still reaches the server when its tile is gone.
    /// </summary>
    private static IEnumerator SendAnonymously(RequestBase request)
    {
        request.Send();
        var framesLeft = (int)MathF.Round(REQUEST_TIMEOUT / Clock.FixedDelta);
        while (!request.WebRequest.IsDone && framesLeft-- > 0)
        {
            yield return null;
        }

        request.Abort();
    }

    private static IEnumerator Fetch<T>(RequestBase request, Action<T?>? callback)
        where T : SimpleResponse, new()
    {
        yield return SendRequestWithTimer(request);
        var reply = ParseResponse<T>(request);
        callback?.Invoke(reply);
    }

    private static async Task<T?> FetchAsync<T>(RequestBase request)
        where T : SimpleResponse, new()
    {
        await SendRequestWithTimerAsync(request);
        return ParseResponse<T>(request);
    }
}
