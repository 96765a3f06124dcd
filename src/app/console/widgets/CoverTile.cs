namespace Zuno.App;

/// <summary>A tile whose cover shows its record's picture, or the default picture while it has no record.</summary>
public interface ICoverTile
{
    /// <summary>The picture the cover shows; writing nothing shows the default picture.</summary>
    Texture? ImageView { get; set; }

    /// <summary>The picture the record calls for now; reading it switches the tile's spinner and button to suit.</summary>
    Texture? ContentImage { get; }
}

/// <summary>What every cover tile does each frame, written once for all of them.</summary>
public static class CoverTile
{
    /// <summary>The record's cover, for a tile that waits for it: the spinner turns and the button rests until it comes.</summary>
    public static Texture? Coming(Texture? cover, Button? button, SceneObject? spinner)
    {
        var hasCover = cover is not null;
        button?.Interactable = hasCover;
        spinner?.SetActive(!hasCover);
        return cover;
    }

    /// <summary>Downloads the record's cover; a failure other than the tile's own end is logged under the tile's name.</summary>
    public static async Task Download(CancellationTokenSource destroyed, ContentBase? record, string tile)
    {
        try
        {
            await GameSystem.Data.DownloadImage(destroyed, record, "horizontal");
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"[{tile}] {error.Message}");
        }
    }

    /// <summary>
    /// The watch button of a tile with a poster trigger follows the gaze: it shows only while the gaze rests on the tile.
    /// Without a record the tile takes no gaze and shows the default picture; with one, its cover as it comes. Nothing is
    /// written that already holds, and nothing is allocated, since every tile of every page runs it every frame.
    /// </summary>
    /// <param name="tile">The tile itself, whose cover is read and written.</param>
    /// <param name="hasRecord">Whether the tile holds a record.</param>
    /// <param name="defaultImage">The picture of a tile without a record.</param>
    /// <param name="tileTrigger">The gaze trigger on the tile itself.</param>
    /// <param name="posterTrigger">The poster's trigger; only a tile that has one hides its watch button.</param>
    /// <param name="watchButton">The watch button's trigger.</param>
    public static void Update<TTile>(
        TTile tile,
        bool hasRecord,
        Texture? defaultImage,
        GazeTrigger? tileTrigger,
        GazeTrigger? posterTrigger = null,
        GazeTrigger? watchButton = null)
        where TTile : class, ICoverTile
    {
        if (posterTrigger is not null && watchButton is not null && watchButton != tileTrigger)
        {
            var focused = tileTrigger?.InFocus == true;
            if (watchButton.Owner.Active != focused)
            {
                watchButton.Owner.SetActive(focused);
            }
        }

        tileTrigger?.Enabled = hasRecord;
        var picture = hasRecord ? tile.ContentImage : defaultImage;
        if (tile.ImageView != (picture ?? defaultImage))
        {
            tile.ImageView = picture;
        }
    }
}
