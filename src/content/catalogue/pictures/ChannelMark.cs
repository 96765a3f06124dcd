/*
 * Draws a badge around the given centre and writes the channel's initials on it. The outline
 * follows from the channel's id, so covers and logo show the same one, but changing the number or
 * order of Badges can give existing channels another.
 */
namespace Zuno.Content.Catalogue;

/// <summary>A channel's logo: its initials on a badge in its colours.</summary>
internal static class ChannelMark
{
    private static readonly string[] Badges =
    [
        "M-370 0 A370 370 0 0 0 370 0 A370 370 0 0 0 -370 0Z",
        "M0 -340 C290 -340 340 -290 340 0 C340 290 290 340 0 340 C-290 340 -340 290 -340 0 C-340 -290 -290 -340 0 -340Z",
        "M0 -390 L338 -195 V195 L0 390 L-338 195 V-195Z",
        "M-340 340 V0 A340 340 0 1 1 0 340Z",
    ];

    /// <param name="scale">At 1 the badge fills a square sketch.</param>
    public static void Draw(Sketch s, ChannelInfo channel, Vector2 centre, float scale)
    {
        // Words that start in lower case drop out, so "Rock of Ages" gives "RA". Words must be
        // parted by single spaces, as an empty one has no first character.
        var initials = string.Concat(channel.Title.Split(' ').Select(word => word[0]).Where(char.IsUpper));
        var lettering = new Lettering(Weight.Bold, initials.Length == 1 ? 440 : 320, -0.05f);
        using var placed = s.Moved(centre, scale);
        s.Shape(Badges[channel.Draw("badge", Badges.Length)],
            Ink.Linear(new(-300), new(300), s.Palette.Ramp(0.85f), s.Palette.Glow, s.Palette.Accent));
        s.Write(initials, new(0, lettering.CapHeight / 2), lettering, s.Palette.Deep, Writing.Centred);
    }
}
