using static Zuno.Content.Venues.Curves;

namespace Zuno.Content.Venues;

/// <summary>Cloth that hangs on a wall.</summary>
internal static class Drapes
{
    /// <summary>A pleated curtain between two X positions.</summary>
    /// <param name="gather">How far it is tied back towards its right edge, as a share of its width.</param>
    public static void Curtain(
        this Site site, Paint cloth, float left, float right, float bottom, float top, int folds, float gather = 0)
    {
        const float TieHeight = 0.3f;
        var depth = Math.Min(0.2f, (right - left) / folds * 0.45f);
        float Drawn(float v) => gather * (v < TieHeight ? 0.8f + 0.2f * v / TieHeight : MathF.Pow((1 - v) / (1 - TieHeight), 2.2f));
        float[] heights = gather > 0 ? [0, TieHeight, 0.42f, 0.6f, 0.8f, 1] : [0, 0.5f, 1];
        site.Sheet(cloth, heights.Select(v => Spread(0, 1, folds * 3 + 1).Select(u => new Vector3(
            float.Lerp(float.Lerp(left, right, Drawn(v)), right, u),
            float.Lerp(bottom, top, v),
            -depth * (1 + float.CosPi(2 * u * folds + 0.3f * MathF.Sin(u * 23)))))), crease: 170);
    }

    /// <summary>A row of fringed swags that hang from a height.</summary>
    public static void Swags(this Site site, Paint cloth, Paint fringe, float halfWidth, float top, float drop, int count)
    {
        var reach = halfWidth / count * 1.08f;
        foreach (var x in Middles(-halfWidth, halfWidth, count))
        {
            Vector3[] Fold(float share, float bulge) =>
            [
                .. Spread(-1, 1, 7)
                    .Select(u => new Vector3(
                        x + u * reach, top - drop * share * (1 - 0.6f * u * u), -(0.12f + bulge) * drop * (1 - 0.8f * u * u))),
            ];
            site.Sheet(cloth, Spread(1, 0, 7).Select((share, fold) => Fold(share, fold % 2 * 0.13f)), crease: 170);
            site.Sheet(fringe, [Fold(1, 0).Select(point => point - Vector3.UnitY * drop * 0.08f), Fold(1, 0)]);
        }
    }
}
