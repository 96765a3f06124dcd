using static Zuno.Content.Venues.Curves;
using static Zuno.Content.Venues.Paint;

namespace Zuno.Content.Venues;

/// <summary>The lounge's pool: a shallow end with steps, a deep end, and a platform with a diving board and a slide.</summary>
internal sealed partial class LoungeDesign
{
    private const float PoolLeft = 7.4f, PoolRight = 12.8f, PoolNear = -3, PoolFar = 8;
    private const float WaterLevel = -0.15f;

    /// <summary>
    /// The floor of the shallow end, up to <see cref="ShelfEdge"/>, and that of the deep end, below the deck. Between them the
    /// floor slopes down to <see cref="DeepStart"/>, gently enough to walk out of the deep end.
    /// </summary>
    private const float ShallowFloor = 0.5f, DeepFloor = 1.6f, ShelfEdge = 1, DeepStart = 3.6f;

    /// <summary>The lights in the long walls of the pool, under the water line but above the shallow floor.</summary>
    private const float PoolLightHeight = -0.34f, PoolLightRadius = 0.1f;

    private const float TowerLeft = 9.4f, TowerRight = 11.8f, TowerNear = 8.6f, TowerFar = 10.2f, TowerTop = 1.6f;
    private const float BoardX = 10.1f, BoardEnd = 7;

    /// <summary>Where a rider's feet pass, from the mouth on the platform to the deep water.</summary>
    private static readonly Vector3[] SlidePath =
    [
        new(11.45f, TowerTop, 9.4f), new(12.3f, 1.45f, 9.4f), new(12.95f, 1.22f, 9.05f), new(13.25f, 0.98f, 8.25f),
        new(13.15f, 0.74f, 7.35f), new(12.75f, 0.48f, 6.5f), new(12.1f, 0.2f, 5.85f), new(11.4f, WaterLevel, 5.35f),
    ];


    private static void Pool(Site site)
    {
        const float Left = PoolLeft, Right = PoolRight, Near = PoolNear, Far = PoolFar, Level = WaterLevel;
        var centre = new Vector3((Left + Right) / 2, Level, (Near + Far) / 2);
        site.Floor(Stone.Solid, 0, 6, HalfWidth, -HalfDepth, Near);
        site.Floor(Stone.Solid, 0, 6, HalfWidth, Far, HalfDepth);
        site.Floor(Stone.Solid, 0, 6, Left, Near, Far);
        site.Floor(Stone.Solid, 0, Right, HalfWidth, Near, Far);

        var basin = Of(0x48B8D8, Patterns.Ripples);
        Vector3[] rim = [new(Left, 0, Near), new(Left, 0, Far), new(Right, 0, Far), new(Right, 0, Near), new(Left, 0, Near)];
        site.Floor(basin.Solid, -DeepFloor, Left, Right, DeepStart, Far);
        site.Floor(basin.Solid, -ShallowFloor, Left, Right, Near, ShelfEdge);
        var across = Curves.Spread(Left, Right, 4);
        site.Sheet(
            basin.Solid,
            [across.Select(x => new Vector3(x, -ShallowFloor, ShelfEdge)), across.Select(x => new Vector3(x, -DeepFloor, DeepStart))]);
        Vector3[] lip = [new(Left, 0.01f - ShallowFloor, ShelfEdge + 0.02f), new(Right, 0.01f - ShallowFloor, ShelfEdge + 0.02f)];
        site.LightStrip(Aqua, lip);
        site.Moulding(basin.Solid, rim, [(0, -DeepFloor), (0, 0)]);
        site.Moulding(Of(0xF4ECE4), rim, [(0.05f, -0.06f), (0.05f, 0.03f), (-0.3f, 0.03f), (-0.32f, 0)]);
        site.Stairs(basin, Of(0xE0F8F8), new(centre.X, 0, Near), Right - Left, ShallowFloor);
        site.Floor(Veil(0x28B8E0, 0.3f, 0.7f), Level, Left, Right, Near, Far);
        site.Markers.Pools.Add((centre, new Vector3(Right - Left, DeepFloor + Level, Far - Near)));
        site.Markers.WalledPools.Add(site.Markers.Pools[^1]);
        foreach (var z in Middles(Near + 1.5f, Far, 3))
        {
            PoolLight(site, new(Left, PoolLightHeight, z), roll: -90);
            PoolLight(site, new(Right, PoolLightHeight, z), roll: 90);
        }

        site.Tube(
            Pillows[0] with { Pattern = Patterns.Plain }, 0.16f, Arc(new(9, Level + 0.04f, 1.2f), 0.45f, 0, 360, 12), sides: 6);
        foreach (var x in Spread(8, 12, 3))
        {
            using var frame = site.At(new(x, 0, -5.6f));
            site.SunLounger(Linen, Teak);
            site.Lantern(Charcoal, new(-0.8f, 0, -1), 0.45f);
        }

        site.Box(Pillows[1], new(9.5f, 0, -9), new(0.8f, 0.02f, 1.8f));
        site.Seat(new(9.5f, 0.02f, -9), standUp: new(-0.9f, -0.02f, 0), pose: "Yoga");
        SlideTower(site);
    }

    /// <summary>A round lens set in a wall of the pool, shining across the water from the wall's face.</summary>
    private static void PoolLight(Site site, Vector3 face, float roll)
    {
        using var frame = site.At(face, roll: roll);
        var radius = PoolLightRadius;
        site.Lathe(Of(0xF4ECE4), Vector3.Zero, 12, (radius * 1.35f, 0), (radius * 1.25f, 0.015f), (radius, 0.015f));
        site.Lathe(Glowing(0xE0FCFF, 2.2f), Vector3.Zero, 12, (radius, 0.015f), (radius * 0.6f, 0.03f), (0, 0.035f));
        site.Lamp(new(0, 0.3f, 0), Light(0x70E8FF, 2.2f), 0.3f);
    }

    /// <summary>A platform at the deep end, reached by steps, with a diving board over the water and a slide into it.</summary>
    private static void SlideTower(Site site)
    {
        var white = Of(0xF4F0EC);
        var chute = Of(0x58E4F0) with { Shine = 0.6f };
        var (top, left, right) = (TowerTop, TowerLeft, TowerRight);
        var middle = (TowerNear + TowerFar) / 2;
        site.Box(Stone.Solid, new((left + right) / 2, 0, middle), new(right - left, top, TowerFar - TowerNear), 0.03f);
        site.Floor(Deck, top + 0.005f, left, right, TowerNear, TowerFar);
        using (site.At(new(left, top, middle), yaw: -90))
        {
            site.Stairs(Teak, Of(0xF4ECE4), Vector3.Zero, TowerFar - TowerNear - 0.3f, top);
        }

        var rail = Metal(0xC8B8B0);
        site.GlassRailing(rail, Charcoal, 0xC0D0FF, new(left, top, TowerFar - 0.05f), new(right, top, TowerFar - 0.05f));
        site.GlassRailing(
            rail, Charcoal, 0xC0D0FF, new(BoardX + 0.45f, top, TowerNear + 0.05f), new(right - 0.7f, top, TowerNear + 0.05f));
        var board = TowerNear - BoardEnd + 0.2f;
        site.Box(white.Solid, new(BoardX, top - 0.1f, TowerNear - board / 2), new(0.56f, 0.1f, board), 0.03f);
        site.Box(Paint.Fence, new(right, top, middle), new(0.06f, 1, TowerFar - TowerNear));

        // The chute: a trough on the path that the rider's feet take, open towards the sky, on posts where it crosses the deck.
        (float Out, float Up)[] trough =
            [(-0.4f, 0.32f), (-0.38f, 0.02f), (-0.22f, -0.07f), (0.22f, -0.07f), (0.38f, 0.02f), (0.4f, 0.32f)];
        site.Moulding(chute, SlidePath, trough, crease: 70);
        (float, float)[] outside = [.. trough.Reverse().Select(step => (step.Out * 1.08f, step.Up - 0.04f))];
        site.Moulding(chute.Times(0.8f), SlidePath, outside, crease: 70);
        site.Moulding(Glowing(Aqua, 2.2f), SlidePath, [(-0.41f, 0.3f), (-0.41f, 0.34f)]);
        site.Moulding(Glowing(Aqua, 2.2f), SlidePath, [(0.41f, 0.34f), (0.41f, 0.3f)]);
        foreach (var point in SlidePath[2..^2])
        {
            var foot = point with { Y = point.X > PoolRight ? 0 : -DeepFloor };
            site.Tube(Metal(0xC8C8D0), 0.05f, [foot, point - Vector3.UnitY * 0.1f], sides: 6);
        }
    }
}
