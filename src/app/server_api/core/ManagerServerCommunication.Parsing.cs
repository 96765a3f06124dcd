using System.Text.Json;

namespace Zuno.App;

// From a finished transfer to a reply record.
public sealed partial class ManagerServerCommunication
{
    private const int BadRequest = 400;

    private static readonly string[] UnusedChannelArrays = ["watchedDate", "watched", "likedDate"];

    private static T? ParseResponse<T>(RequestBase request)
        where T : SimpleResponse, new()
    {
        var transfer = request.WebRequest;
        var text = transfer.Text;
        if (text.Length == 0)
        {
            Log.Error(
                $"{request.GetType().Name} Response is null! error: {transfer.Error}, code: {transfer.StatusCode}" +
                $", isHttpError: {transfer.Result == TransferResult.StatusError}" +
                $", isNetworkError: {transfer.Result == TransferResult.ConnectionError}" +
                $", bytes: {transfer.Bytes.Length}, isDone: {transfer.IsDone}");
            return null;
        }

        if (!transfer.Succeeded && transfer.StatusCode != BadRequest)
        {
            return new T { errorCode = transfer.StatusCode, error = transfer.Error };
        }

        var reply = Map<T>(PrepareForMapping<T>(text), request.ReplyCarriesTokens);
        if (transfer.StatusCode == BadRequest)
        {
            reply.errorCode = BadRequest;
        }

        return reply;
    }

    /// <summary>The mapper takes only objects, so a bare array is put under the key that the record expects.</summary>
    private static string PrepareForMapping<T>(string text)
    {
        if (text.AsSpan().TrimStart().StartsWith('['))
        {
            var onlineKey = text.Contains("color") ? "usersOnlineInfo" : "userOnlinePositions";
            text = $"{{\"{(typeof(T) == typeof(GetMultiplayerResponse) ? onlineKey : "data")}\":{text}}}";
        }

        return typeof(T) == typeof(GetChannelsAndSeriesResponse)
            ? UnusedChannelArrays.Aggregate(text, JsonSurgery.RemoveJsonArrayField)
            : text;
    }

    private static T Map<T>(string text, bool carriesTokens)
        where T : SimpleResponse, new()
    {
        try
        {
            return Json.Parse<T>(text);
        }
        catch (JsonException failure)
        {
            // The error is logged and shown, and the mapper's own message quotes the text too.
            var details = carriesTokens ? "The server's reply could not be read." : $"{failure.Message}\nJSON: {text}";
            return new T { error = $"Exception! {details}" };
        }
    }
}
