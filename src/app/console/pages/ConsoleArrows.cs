namespace Zuno.App;

/// <summary>When the page arrows show over a page, in the order in which the pages are asked.</summary>
internal enum ConsoleArrows
{
    /// <summary>The page says nothing of the arrows.</summary>
    None,

    /// <summary>In the headset, once the page's table has stopped loading (the wardrobe).</summary>
    HeadsetWhenLoaded,

    /// <summary>In the headset.</summary>
    Headset,

    /// <summary>In the headset, while the places pop-up is not over the page (the venues).</summary>
    HeadsetWithoutPlaces,

    /// <summary>Never: the page scrolls by itself (the avatar, the menu).</summary>
    Never,
}
