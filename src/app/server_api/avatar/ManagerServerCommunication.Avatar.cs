/*
 * Saves the user's avatar and fetches head pictures and head archives. The user's own photo and
 * head take two steps: a request to the server, then a download from the address where that
 * request ended. Another user's head is found through the likenessFile of that user's info reply.
 * Both kinds of head end in FetchHead, which hands the address and target folder to
 * LikenessDownloadFromServer.
 */
using System.Collections;
using Zuno.App.Tools;

namespace Zuno.App;

// Saving the avatar, and fetching heads and their pictures.
public sealed partial class ManagerServerCommunication
{
    /// <summary>
    /// With either of these statuses on the download, a missing photo is a normal answer and
    /// onFailure stays silent.
    /// </summary>
    private const int NoContent = 204;
    private const int NotFound = 404;

    /// <summary>Saves the friends list when there is one, and else the avatar values that are given.</summary>
    /// <param name="outcome">Told whether the server took the avatar.</param>
    public IEnumerator Avatar(
        string[]? friends = null, byte[]? avatar = null, string? skinnedMeshRender = null, string? hair = null,
        string? eyes = null, string? color = null, string? typeFace = null, string? likenessId = null, Action<bool>? outcome = null)
    {
        var request = MultiplayerRequest.SaveAvatar(SERVER_URL, friends, avatar, skinnedMeshRender, hair, eyes, color, typeFace, likenessId);
        yield return SendRequestWithTimer(request);
        if (outcome is not null)
        {
            // A refusal of the form's contents comes with a success code and an error in the body.
            var transfer = request.WebRequest;
            // An empty body counts as taken without being parsed, and so does a body that parses
            // to null. A failed transfer gives false whatever its body says.
            outcome(transfer.Succeeded && (transfer.Text.Length == 0 || ParseResponse<SimpleResponse>(request) is not { IsError: true }));
        }
    }

    public IEnumerator GetMyLikenessPhoto(Action<Texture?> callback, Action<SimpleResponse>? onFailure = null) =>
        Routine.FromTask(_ => GetMyLikenessPhotoAsync(onFailure), callback);

    /// <param name="onFailure">Told why there is no photo, unless the server said that the user has none.</param>
    public async Task<Texture?> GetMyLikenessPhotoAsync(Action<SimpleResponse>? onFailure = null)
    {
        // Only the final address of this request is used. Its status is not looked at, so the
        // photo and any error come from the download below.
        var request = new GetMyLikenessPhotoRequest(SERVER_URL);
        await SendRequestWithTimerAsync(request);

        using var download = HttpTransfer.Get(request.WebRequest.FinalUrl);
        // This transfer is made directly and not through a request class, so the token is set
        // here, before the download runs.
        ToolsGetter.Tokens.TrySetTokenInRequest(download);
        var (photo, error) = await PictureDownload.Run(download);
        Log.Info($"[ManagerServer] GetMyLikenessHead: Result - {download.Result}");
        if (photo is null)
        {
            Log.Error($"[ManagerServer] GetMyLikenessHead: imageError - {error}");
            if (download.StatusCode is not (NoContent or NotFound))
            {
                // A download that succeeded but gave no picture reports code 0 with the error
                // text; a failed one reports its status, such as 500.
                onFailure?.Invoke(new SimpleResponse { error = error, errorCode = download.Succeeded ? 0 : download.StatusCode });
            }
        }

        return photo;
    }

    /// <summary>Calls back true only when the head lies unpacked in the user's own head folder.</summary>
    public IEnumerator GetMyLikenessHead(Action<bool> callback)
    {
        var request = new GetMyLikenessHeadRequest(SERVER_URL);
        yield return SendRequestWithTimer(request);
        Log.Info($"[ManagerServerCommunication - GetMyLikenessHead] RESULT: {request.WebRequest.Result}");
        if (!request.WebRequest.Succeeded)
        {
            Log.Warning("[ManagerServerCommunication - GetMyLikenessHead] Succes: false");
            callback(false);
            yield break;
        }

        Log.Info("[ManagerServerCommunication - GetMyLikenessHead] Succes: true");
        // From here on FetchHead has the callback, so this method must not call it as well.
        yield return FetchHead(request.WebRequest.FinalUrl, Avatar3DSettings.FolderPathMyHead, callback);
    }

    public IEnumerator GetOtherLikenessHead(string idUser, string extractPath, string? roomId) =>
        GetOtherLikenessHead(idUser, extractPath, roomId, ManagerScenes_v2.LoadForm.AsRoutine);

    public Task GetOtherLikenessHeadAsync(string idUser, string extractPath, string? roomId) =>
        Routine.AsTask(GetOtherLikenessHead(idUser, extractPath, roomId, ManagerScenes_v2.LoadForm.AsTask));

    /// <summary>
    /// Shared body of the routine and task versions. The form decides only the log line and what
    /// follows it: the task form yields once more, the routine form adds nothing.
    /// </summary>
    private IEnumerator GetOtherLikenessHead(string idUser, string extractPath, string? roomId, ManagerScenes_v2.LoadForm form)
    {
        GetInfoCurrentOnlineUserResponse? reply = null;
        yield return Fetch<GetInfoCurrentOnlineUserResponse>(
            new GetInfoCurrentOnlineUserRequst(SERVER_URL, idUser, roomId), result => reply = result);
        // A null reply, an error, or a null or empty address skips the download, and the method
        // still ends normally. With no callback passed on, the caller is not told whether a head
        // was fetched.
        if (reply is { IsError: false, likenessFile: { Length: > 0 } url })
        {
            yield return FetchHead(url, extractPath, callback: null);
        }

        form.Note($"[ManagerServer] GetOtherLikenessHeadAsync: {reply}", $"[GetOtherLikenessHead] : {reply}");
        yield return form.AfterOtherHead();
    }

    private static IEnumerator FetchHead(string url, string folder, Action<bool>? callback) =>
        LikenessDownloadFromServer.Fetch(url, folder, callback);
}
