namespace Zuno.App;

// The artist's header and the Bio and Photos tabs, from the console's current artist. Pictures that the artist record
// lacks are fetched once and kept on it; the header shows them as they come.
public abstract partial class ControllerDetailArtistsBase
{
    public void RefreshHeader()
    {
        var artist = Artist;
        if (_ArtistPoster is { } cover)
        {
            DetailViews.FitHeader(cover, _ArtistPosterRatioFilter);
        }

        ShowPictures(artist);
        _descriptionText?.Text = string.IsNullOrEmpty(artist.description) ? DetailContentView.NoDescription : DetailText.Clean(artist.description);
        text?.Text = artist.name ?? "";
        BioText?.Text = DetailText.Clean(artist.bio ?? artist.description ?? "");
        ShowLiked(!string.IsNullOrEmpty(artist.likedByUser));
        if (artist.HorizontalCover is null || artist.IconCovers is null || artist.VerticalCover is null)
        {
            FetchPictures(artist).Forget();
        }
    }

    private void ShowPictures(ArtistsContent artist)
    {
        _ArtistPoster?.Texture = artist.HorizontalCover;
        Header?.Fit(artist.HorizontalCover);
        ArtistProfileImage?.Texture = artist.IconCovers;
        ArtistProfileFon?.SetActive(artist.HorizontalCover is null);

        // The photos are the artist's own pictures: the wide and the tall cover and the portrait.
        Texture?[] photos = [artist.HorizontalCover, artist.VerticalCover, artist.IconCovers];
        foreach (var (image, photo) in Photos.Zip(photos))
        {
            image.Texture = photo;
            image.Owner.SetActive(photo is not null);
        }
    }

    private async Task FetchPictures(ArtistsContent artist)
    {
        var data = GameSystem.Data;
        if (artist.HorizontalCover is null && !string.IsNullOrEmpty(artist.horizontalCover))
        {
            await data.DownloadImage(_destroyed, artist, "horizontal");
        }

        if (artist.VerticalCover is null && !string.IsNullOrEmpty(artist.verticalCover))
        {
            await data.DownloadImage(_destroyed, artist, "vertical");
        }

        if (artist.IconCovers is null && !string.IsNullOrEmpty(artist.icon))
        {
            await data.DownloadArtistIcon(_destroyed, artist);
        }

        if (!_destroyed.IsCancellationRequested && ReferenceEquals(Artist, artist))
        {
            ShowPictures(artist);
        }
    }
}
