namespace Zuno.App;

/// <summary>
/// A volume whose wall segments have their covers only while the player is inside: walking in shows the segments and
/// downloads their covers, walking out drops those pictures, hides the segments and frees what nothing uses any more.
/// </summary>
public sealed class DownloadVisability : PlayerVolume
{
    public List<ControllerPosters> segments = [];
    public bool isVisible;

    /// <summary>The segments' objects as the venue names them; their wall components are read once the venue is wired.</summary>
    public List<SceneObject?> segmentObjects = [];

    protected override void OnCreated() =>
        segments.AddRange(segmentObjects.Select(item => item?.Get<ControllerPosters>()).OfType<ControllerPosters>());

    protected override void PlayerEntered()
    {
        isVisible = true;
        segments.ForEach(segment => segment.Owner.SetActive(true));
        if (ControllerSegments.Instance is { IsInited: true } walls)
        {
            walls.InitPosters(segments);
        }
        else
        {
            Log.Error("[DownloadVisability] SetVisability controllerSegments is null");
        }
    }

    protected override void PlayerLeft()
    {
        isVisible = false;
        if (ControllerSegments.Instance is { IsInited: true } walls)
        {
            walls.DeletePosters(segments);
        }

        segments.ForEach(segment => segment.Owner.SetActive(false));
        AssetCatalogue.FreeUnused();
    }
}
