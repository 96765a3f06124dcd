using static Zuno.Content.Venues.Curves;

namespace Zuno.Content.Venues;

/// <summary>Screens, poster frames, signs and the info stand. All are seen from -Z.</summary>
internal static class Displays
{
    /// <summary>A 16:9 video screen in a frame, with the light that it throws.</summary>
    public static void Screen(this Site site, Paint frame, Vector3 foot, float width, Vector3 light)
    {
        var height = width * 9 / 16;
        site.Box(frame.Solid, foot + new Vector3(0, -0.15f, 0.18f), new(width + 0.3f, height + 0.3f, 0.24f), 0.05f);
        site.Markers.Screens.Add(new Display(site.SpotAt(foot + Vector3.UnitY * height / 2), width, height));
        foreach (var x in Middles(-width / 2, width / 2, 3))
        {
            var source = foot + new Vector3(x, height * 0.45f, -0.3f);
            site.Spotlight(source, source - Vector3.UnitZ, light * (width * height / 9), spread: 100, radius: height / 5);
        }
    }

    /// <summary>The closed path around a rectangle on a wall.</summary>
    public static Vector3[] Outline(Vector3 centre, float width, float height) =>
        [.. new Vector3[] { new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), new(-1, -1, 0) }
            .Select(corner => centre + corner * new Vector3(width, height, 0) / 2)];

    public static void Poster(this Site site, PosterRow row, Paint frame, float x, float y)
    {
        var (width, height) = row == PosterRow.LandscapeCovers ? (2f, 1.125f) : (1.2f, 1.8f);
        site.Band(frame, Outline(new(x, y, 0), width + 0.08f, height + 0.08f), frame.Glows ? 0.05f : 0.12f, 0.09f);
        site.Markers.Posters.Add((row, new Display(site.SpotAt(new(x, y, -0.05f)), width + 0.04f, height + 0.04f)));
        site.Lamp(new(x, y + height / 2 + 0.3f, -0.7f), Paint.Light(0xFFE6D0, 0.9f));
    }

    /// <summary>Glowing lettering.</summary>
    public static void Sign(this Site site, string text, Vector3 centre, float height, Vector3 light)
    {
        var (picture, aspect) = Artwork.Lettering(text);
        var whole = height / Artwork.LetteringShare;
        site.Markers.Signs.Add((new Display(site.SpotAt(centre), whole * aspect, whole), picture, light));
        site.Lamp(centre - Vector3.UnitZ * 0.5f, light * (height * height * aspect * 0.3f), 0.3f + height / 3);
    }

    /// <summary>A kiosk with a display, and room for a row of buttons under it.</summary>
    public static void InfoStand(this Site site, Paint body, Paint trim)
    {
        site.Box(trim with { Glows = false }, Vector3.Zero, new(1, 0.06f, 0.5f), 0.02f);
        site.Box(body.Solid, new(0, 0.06f, 0), new(0.5f, 0.9f, 0.16f), 0.04f);
        site.Box(body.Solid, new(0, 0.85f, 0), new(1.3f, 1.2f, 0.2f), 0.05f);
        site.Band(trim, Outline(new(0, 1.62f, -0.1f), 1.15f, 0.66f), 0.03f, 0.03f);
        site.Markers.InfoStand = (new Display(site.SpotAt(new(0, 1.62f, -0.12f)), 1.12f, 0.63f), site.SpotAt(new(0, 0, -1.4f)));
        site.Lamp(new(0, 1.5f, -0.8f), Paint.Light(0xC8C0FF, 0.5f));
    }
}
