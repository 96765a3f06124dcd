namespace Zuno.App;

/// <summary>
/// The loaded flag that a venues table sets and reads: the venues page's on the venues tab, the main page's on the main
/// tab, where its venue row lies, and none on any other tab.
/// </summary>
internal static class VenuePageFlag
{
    /// <summary>The flag of the tab shown, or nothing on a tab without venues.</summary>
    public static bool? Get() => WorldUI.Instance is { } hub && Flag(hub) is { } flag ? flag.Get(hub.States) : null;

    /// <summary>Setting it true also switches the page's filter buttons back on.</summary>
    public static void Set(bool value)
    {
        if (WorldUI.Instance is { States: { } states } hub)
        {
            Flag(hub)?.Set(states, value);
        }
    }

    private static ConsoleFlag? Flag(WorldUI hub) => ConsolePageTable.RowFlag(hub.Tab, ConsoleRowKind.Venues);
}
