/*
 * Turns a mood into five opaque colours and blends between four of them. Ramp stretches its level
 * over three equal spans, deep to mid, mid to glow and glow to light: 0.5 becomes 1.5, which is
 * halfway from mid to glow. Levels outside 0 to 1 are clamped, and the accent takes no part.
 */
using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>Five colours that belong together, from darkest to lightest but for the contrasting accent.</summary>
internal sealed record Palette(SKColor Deep, SKColor Mid, SKColor Glow, SKColor Light, SKColor Accent)
{
    /// <summary>
    /// A new mood needs an arm here, or asking for its palette throws.
    /// </summary>
    public static Palette Of(Mood mood) => mood switch
    {
        Mood.Neon => From(0x0E0730, 0x4A1FB8, 0xFF4D9D, 0xFFE3F3, 0x35E0FF),
        Mood.Ember => From(0x220A10, 0xA32A1C, 0xFF8A2B, 0xFFEDC7, 0xFFD23F),
        Mood.Ocean => From(0x03122B, 0x0A4E8F, 0x27C2E8, 0xE0FAFF, 0xFF8FB1),
        Mood.Jade => From(0x031A1A, 0x0B6B57, 0x4BE3A0, 0xEEFFE3, 0xFFD66B),
        Mood.Gold => From(0x1A1006, 0x8A5210, 0xFFBE3D, 0xFFF6DB, 0xFF6B3D),
        Mood.Rose => From(0x2A0A26, 0xB3246B, 0xFF8FA8, 0xFFF0E8, 0xFFD08A),
        Mood.Ice => From(0x0C1524, 0x3F5F8A, 0xA9D3F2, 0xFFFFFF, 0xFFB27A),
        Mood.Dusk => From(0x140F35, 0x6B3391, 0xFF8C5A, 0xFFE9C2, 0xFF4F8B),
        Mood.Acid => From(0x0A120D, 0x25702E, 0xC4F53B, 0xF8FFE0, 0xFF4FD8),
        Mood.Crimson => From(0x18040B, 0x940F2B, 0xFF3B4E, 0xFFE6DD, 0xFFC46B),
        Mood.Cobalt => From(0x060A2E, 0x1C35C9, 0x5FA0FF, 0xEDF3FF, 0xFFD43B),
        Mood.Peach => From(0x2B1630, 0xD9534F, 0xFFB27D, 0xFFF5E3, 0x2FD4C4),
        Mood.Lagoon => From(0x061F2B, 0x0A8491, 0x5FEBD6, 0xF4FFF5, 0xFF6F59),
        Mood.Orchid => From(0x150826, 0x7420B0, 0xD67BFF, 0xFBEBFF, 0x5CF2C0),
        _ => throw new ArgumentOutOfRangeException(nameof(mood)),
    };

    /// <summary>A colour on the way from deep (0) through mid and glow to light (1).</summary>
    public SKColor Ramp(float level) => (Math.Clamp(level, 0, 1) * 3) switch
    {
        < 1 and var step => Deep.Mix(Mid, step),
        < 2 and var step => Mid.Mix(Glow, step - 1),
        var step => Glow.Mix(Light, step - 2),
    };

    /// <summary>
    /// The order of the arguments matters, because Ramp relies on it to climb from dark to light.
    /// </summary>
    private static Palette From(uint deep, uint mid, uint glow, uint light, uint accent) =>
        new(Opaque(deep), Opaque(mid), Opaque(glow), Opaque(light), Opaque(accent));

    /// <summary>
    /// The palettes are written without alpha; unless the top byte is filled in, SKColor would read
    /// them as fully transparent.
    /// </summary>
    private static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);
}
