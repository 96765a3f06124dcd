namespace Zuno.App;

/// <summary>The pictures shown before or instead of a downloaded one. Each is absent while no content is mounted.</summary>
public sealed class Textures
{
    public Texture? DefaultPosterImg => Picture(nameof(DefaultPosterImg));

    public Texture? DefaultArtistPosterImg => Picture(nameof(DefaultArtistPosterImg));

    public Texture? DefaultChannelImg => Picture(nameof(DefaultChannelImg));

    public Texture? DefaultClothesImg => Picture(nameof(DefaultClothesImg));

    public Texture? DefaultMultiplayerUserAvatarImg => Picture(nameof(DefaultMultiplayerUserAvatarImg));

    public Texture? DefaultPersonPhotoImg => Picture(nameof(DefaultPersonPhotoImg));

    public Texture? DefaultGemImg => Picture(nameof(DefaultGemImg));

    public Texture? WatchContentBtnImg => Picture(nameof(WatchContentBtnImg));

    public Texture? WatchTrailerPosterBtnImg => Picture(nameof(WatchTrailerPosterBtnImg));

    private static Texture? Picture(string name)
    {
        var key = $"Vadad/Textures/{name}";
        return AssetCatalogue.Contains(key) ? AssetCatalogue.Load<Texture>(key) : null;
    }
}
