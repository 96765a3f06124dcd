namespace Zuno.App;

/// <summary>
/// The loaded flag that a venues table sets and reads: the venues page's on the venues tab, the main page's on the main
/// tab, where its venue row lies, and none on any other tab.
/// </summary>
internal static class VenuePageFlag
{
    /// <summary>The flag of the tab shown, or nothing on a tab without venues.</summary>
    public static bool? Get() => WorldUI.Instance is { } hub
        ? hub.Tab switch
        {
            PosterWindowTab.Teleport => hub.States.VenuesTableEnable,
            PosterWindowTab.None => hub.States.MainTableVenuesEnable,
            _ => null,
        }
        : null;

    /// <summary>Setting it true also switches the page's filter buttons back on.</summary>
    public static void Set(bool value)
    {
        if (WorldUI.Instance is not { States: { } states } hub)
        {
            return;
        }

        switch (hub.Tab)
        {
            case PosterWindowTab.Teleport:
                states.VenuesTableEnable = value;
                break;
            case PosterWindowTab.None:
                states.MainTableVenuesEnable = value;
                break;
        }
    }
}
