namespace Zuno.App;

/// <summary>The pictures shown before or instead of a downloaded one. Each is absent while no content is mounted.</summary>
public sealed class Textures
{
    public Texture? DefaultPosterImg => Picture($"{Folder}{nameof(DefaultPosterImg)}");

    public Texture? DefaultArtistPosterImg => Picture($"{Folder}{nameof(DefaultArtistPosterImg)}");

    public Texture? DefaultChannelImg => Picture($"{Folder}{nameof(DefaultChannelImg)}");

    public Texture? DefaultClothesImg => Picture($"{Folder}{nameof(DefaultClothesImg)}");

    public Texture? DefaultMultiplayerUserAvatarImg => Picture($"{Folder}{nameof(DefaultMultiplayerUserAvatarImg)}");

    public Texture? DefaultPersonPhotoImg => Picture($"{Folder}{nameof(DefaultPersonPhotoImg)}");

    public Texture? DefaultGemImg => Picture($"{Folder}{nameof(DefaultGemImg)}");

    public Texture? WatchContentBtnImg => Picture($"{Folder}{nameof(WatchContentBtnImg)}");

    public Texture? WatchTrailerPosterBtnImg => Picture($"{Folder}{nameof(WatchTrailerPosterBtnImg)}");

    // Posters ask for their button's picture in every frame: the keys are constants, so that asking builds no string.
    private const string Folder = "Vadad/Textures/";

    private static Texture? Picture(string key) => AssetCatalogue.Contains(key) ? AssetCatalogue.Load<Texture>(key) : null;
}
