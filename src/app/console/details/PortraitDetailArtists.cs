namespace Zuno.App;

/// <summary>The portrait console's window with one artist, their bio, photos and videos, and a search.</summary>
public sealed class PortraitDetailArtists : ControllerDetailArtistsBase
{
    public Button? SearchBtn;

    protected override bool RefreshesHeaderOnEnable => false;

    /// <summary>The headset has no search here.</summary>
    public void Search()
    {
        if (!IsVR)
        {
            OpenSearch(Hub?.GetDetailArtist());
        }
    }

    protected override bool MayLoad() => Hub?.TargetWindow == Window.DetailArtists && !string.IsNullOrEmpty(Artist._id);

    protected override void BeforeLoad() => UpdateTableRequest.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        SearchBtn?.Clicked += Search;
    }

    protected override void FillTile(SceneObject block, ArtistsContent record)
    {
        base.FillTile(block, record);
        if (TileOf<PortraitControllerArtistDetailsAdrItem>(block) is { } tile)
        {
            tile.SetupArtistContentInfo(record);
            tile.Animator?.SetTrigger("TCreate");
        }
    }
}
