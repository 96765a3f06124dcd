namespace Zuno.App.Theme;

/// <summary>The colours of every flat screen: a night out, dark and lit by colour.</summary>
public static class Palette
{
    public static Color Backdrop { get; } = Color.Hex(0x0B0B14);
    public static Color Surface { get; } = Color.Hex(0x171726);
    public static Color Raised { get; } = Color.Hex(0x23233A);
    public static Color Hairline { get; } = Color.White.WithAlpha(0.08f);

    /// <summary>The groove of a slider, a switch or a progress bar.</summary>
    public static Color Groove { get; } = Color.White.WithAlpha(0.16f);

    /// <summary>A panel over a picture or the 3D view.</summary>
    public static Color Glass { get; } = Backdrop.WithAlpha(0.72f);

    /// <summary>What lies between a page and its popup.</summary>
    public static Color Dim { get; } = Color.Hex(0x040409, 0.72f);

    public static Color Text { get; } = Color.Hex(0xF4F4FA);
    public static Color Muted { get; } = Color.Hex(0xA3A3BD);
    public static Color Faint { get; } = Color.Hex(0x6E6E8A);

    public static Color Accent { get; } = Color.Hex(0x7C5CFF);

    /// <summary>The accent for text and icons, where it needs more contrast.</summary>
    public static Color AccentLight { get; } = Color.Hex(0xA993FF);

    public static Color Pink { get; } = Color.Hex(0xFF4D9D);
    public static Color Good { get; } = Color.Hex(0x35D6A0);
    public static Color Bad { get; } = Color.Hex(0xFF5C72);
    public static Color Live { get; } = Color.Hex(0xFF3B5C);
    public static Color Gold { get; } = Color.Hex(0xFFC857);

    /// <summary>For the one primary action of a screen.</summary>
    public static Gradient Primary { get; } = Gradient.Horizontal(Accent, Pink);
}
