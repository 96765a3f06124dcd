namespace Zuno.App;

/// <summary>A tile that a lobby list fills from one record and then gives its cover.</summary>
public interface ILobbyTile<in TRecord>
{
    void Init(TRecord record);

    void SetImagePoster(Texture? picture);
}
