namespace Zuno.App;

// One video record by its id, for a caller that must not disturb the lists of the data store.
public sealed partial class ManagerServerCommunication
{
    /// <summary>The record with exactly this id; nothing when the server has none or cannot be reached.</summary>
    public async Task<PosterContent?> GetContentByIdAsync(string id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }

        var reply = await FetchAsync<GetPosterArtistFromServerResponse>(new GetPosterArtistFromServerRequest(SERVER_URL, id));
        return reply?.data?.FirstOrDefault(content => content._id == id);
    }
}
