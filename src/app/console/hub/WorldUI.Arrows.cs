namespace Zuno.App;

// The landscape page arrows: in the headset view they page the table shown, elsewhere they stay away.
public sealed partial class WorldUI
{
    /// <summary>Decides every frame, by the first table shown in this order, whether the page arrows show.</summary>
    public void VRUpdateArrowsTables()
    {
        var vr = RuntimeVRLoader.Instance?.VrEnabled == true;
        bool Shown(GlobalPointTable slot) => GetTable(slot)?.Table is { Active: true };
        var paged = new[]
        {
            GlobalPointTable.MainTableArtists, GlobalPointTable.AnimationTable, GlobalPointTable.ChannelsTable, GlobalPointTable.ExplorePosters,
            GlobalPointTable.MyListTable, GlobalPointTable.LiveTable, GlobalPointTable.ArtistsPosters,
        };
        var search = MediaConsoleLandscapeLeft.Instance?.Posters?.SearchTableAdrScrollAsync?.Table is { Active: true };
        bool visible;

        // The chat page shows only the keyboard, and has nothing to page through.
        if (State == PosterWindowState.Chat)
        {
            visible = false;
        }
        else if (Shown(GlobalPointTable.ClothesTable))
        {
            visible = vr && !ClothesEnableLoading;
        }
        else if (search || paged.Any(Shown))
        {
            visible = vr;
        }
        else if (Shown(GlobalPointTable.VenuesTable))
        {
            visible = vr && GetPopUp(GlobalPointPopUp.VenuesTablePopUp)?.Table is not { Active: true };
        }
        else
        {
            visible = !(Shown(GlobalPointTable.AvatarTable) || Shown(GlobalPointTable.HamburgTable) || MultiplayerAsync?.Table is { Active: true });
        }

        SetArrowButtonsVisible(visible);
    }

    public void SetArrowButtonsVisible(bool visible)
    {
        if (MediaConsoleLandscapeLeft.Instance?.Tabs is { } tabs)
        {
            tabs.ArrowLeft?.Owner.SetActive(visible);
            tabs.ArrowRight?.Owner.SetActive(visible);
        }
    }
}
