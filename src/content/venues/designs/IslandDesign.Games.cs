/*
 * Draws the fixed scenery of the island's games into a Site: a fire circle, a hut, a lookout with
 * a lift frame, and an orchard. Each method stands alone and takes its place from the fields at
 * the top. FireCircle, Hut and Orchard open a frame at their spot and draw relative to it, Orchard
 * only after its plants, whereas Lookout works in the island's own coordinates throughout. A
 * position from the fields must therefore be made relative before it is used inside a frame.
 */
using static Zuno.Content.Venues.Curves;
using static Zuno.Content.Venues.Paint;

namespace Zuno.Content.Venues;

/// <summary>
/// What stands still around the island's games: the fire pit and its benches, the hut round the chest, the lookout deck and
/// the lift's frame, the banana plants and the fruit table. What the games show, hide or move is in the props.
/// </summary>
internal sealed partial class IslandDesign
{
    private const float FireRing = 2.7f;
    private const float DeckHeight = 3;
    private const float HutHalfWidth = 2.25f, HutHalfDepth = 2, HutHeight = 2.6f, DoorHalfWidth = 0.8f;

    private static readonly Vector3 FirePlace = new(10.5f, 0, 2);
    private static readonly Vector3 HutMiddle = new(-5.75f, 0, -10.5f);
    /// <summary>
    /// The chest is 1.3 behind the hut's middle, so it has to move along with HutMiddle to stay
    /// between the walls.
    /// </summary>
    private static readonly Vector3 ChestFoot = new(-5.75f, 0, -11.8f);
    /// <summary>
    /// The lift is 1.7 wide, so its near side is at -5.65 - 0.85 = -6.5, exactly the deck's edge.
    /// Moving one without the other opens a gap or makes them overlap.
    /// </summary>
    private static readonly Vector3 LiftFoot = new(-5.65f, 0, 10.5f);
    /// <summary>
    /// Both corners share one height, that of the surface walked on; the boards lie below it.
    /// </summary>
    private static readonly (Vector3 Min, Vector3 Max) Deck = (new(-11, DeckHeight, 8.5f), new(-6.5f, DeckHeight, 12.5f));
    private static readonly Vector3 FruitTable = new(1, 0, -12.2f);
    private static readonly Vector3[] BananaPlants = [new(12, 0, -9), new(13.5f, 0, 7.5f), new(14.5f, 0, -3)];
    private static readonly Vector3[] Plates = [new(0.3f, 0.8f, -12.2f), new(1.7f, 0.8f, -12.2f)];
    private static readonly Vector3[] TeleportPads = [new(-7.6f, 0, 6.4f), new(-9, DeckHeight, 10.5f)];

    /// <summary>
    /// This is the middle of the front wall's thickness, -8.5; the outer face is 0.1 further on.
    /// </summary>
    private static float HutFront => HutMiddle.Z + HutHalfDepth;

    private static void FireCircle(Site site)
    {
        var stone = Of(0x7A7068);
        using var frame = site.At(FirePlace);
        site.Lathe(stone, Vector3.Zero, 16, (1.45f, 0), (1.45f, 0.28f), (1.1f, 0.34f), (1.0f, 0.1f), (0, 0.1f));
        site.Drum(Paint.Fence, Vector3.Zero, 1.55f, 1.2f, sides: 12);
        // The last angle is 330 rather than 360, which would lay a log on top of the first.
        foreach (var yaw in Spread(0, 330, 12))
        {
            using var log = site.At(Vector3.UnitY * 0.12f, yaw: yaw, pitch: -8);
            site.Tube(DarkWood, 0.06f, [new(0, 0, 0.25f), new(0, 0.05f, 0.9f)], sides: 5);
        }

        site.Lamp(Vector3.UnitY * 1.2f, Light(Ember, 3), 0.5f);
        foreach (var yaw in (float[])[20, 90, 160, 280])
        {
            // The bench is pushed out along its heading and then turned by 180 so that its front,
            // +Z, faces the fire. A rider who stands up thus lands on the fire's side, 4.2 - 0.75
            // = 3.45 from its middle.
            using var bench = site.At(Heading(yaw) * 4.2f, yaw: yaw + 180);
            site.Tube(Driftwood, 0.22f, [new(-0.85f, 0.22f, 0), new(0.85f, 0.22f, 0)], sides: 8);
            site.Box(Paint.Fence, Vector3.Zero, new(1.9f, 0.45f, 0.5f));
            site.Seat(Vector3.Zero, standUp: new(0, 0, 0.75f));
        }
    }

    /// <summary>A bamboo hut whose open doorway faces the island's middle; the chest stands inside.</summary>
    private static void Hut(Site site)
    {
        using var frame = site.At(HutMiddle);
        var (w, d, h) = (HutHalfWidth, HutHalfDepth, HutHeight);
        site.Floor(Driftwood, 0.01f, -w, w, -d, d);
        site.Box(Bamboo.Solid, new(0, 0, -d), new(2 * w + 0.2f, h, 0.2f));
        site.OnBothSides(() =>
        {
            site.Box(Bamboo.Solid, new(w, 0, 0), new(0.2f, h, 2 * d));
            // The front wall leaves the doorway open: this piece has its middle at 1.525 and is
            // 1.45 wide, so it runs from 0.8 to 2.25.
            site.Box(Bamboo.Solid, new((w + DoorHalfWidth) / 2, 0, d), new(w - DoorHalfWidth, h, 0.2f));
            site.Tube(DarkWood, 0.09f, [new(w + 0.05f, 0, d + 0.05f), new(w + 0.05f, h + 0.1f, d + 0.05f)], sides: 6);
        });
        // The lintel fills the wall from 2.1 up to the full 2.6 above the door.
        site.Box(Bamboo.Solid, new(0, 2.1f, d), new(2 * DoorHalfWidth, h - 2.1f, 0.2f));
        site.ThatchRoof(Thatch, new(0, h, 0), w + 0.6f, d + 0.6f, 1.6f);
        // A woven ceiling closes the gap between the walls and the sloping thatch, which would show the sky from inside.
        site.Ceiling(Thatch.Solid, h, -w, w, -d, d);
        site.Lantern(DarkWood, new(-1.1f, 0, -d + 0.35f), 0.55f);
        site.Lamp(new(0, 2.2f, 0), Light(0xFFB060, 1.6f), 0.3f);
        // The wall's face is at d + 0.1, so the sign hangs 0.02 clear of it. Signs are read from
        // -Z, hence the half turn to face outwards.
        using var sign = site.At(new(0, 2.36f, d + 0.12f), yaw: 180);
        site.Sign("TREASURE", Vector3.Zero, 0.22f, Light(Ember, 2.4f));
    }

    /// <summary>A deck on stilts at the lagoon's north end, with the lift's frame beside it.</summary>
    private static void Lookout(Site site)
    {
        var (min, max) = Deck;
        site.Box(Driftwood.Solid, new((min.X + max.X) / 2, DeckHeight - 0.2f, (min.Z + max.Z) / 2), new(max.X - min.X, 0.2f, max.Z - min.Z));
        foreach (var x in (float[])[min.X + 0.2f, max.X - 0.2f])
        {
            foreach (var z in (float[])[min.Z + 0.2f, max.Z - 0.2f])
            {
                // The stilts start 0.3 below the ground at their own spot, so that no gap shows on
                // a slope, and rise 1.1 above the deck.
                site.Tube(DarkWood, 0.12f, [new(x, HeightAt(x, z) - 0.3f, z), new(x, DeckHeight + 1.1f, z)], sides: 6);
                site.Box(Paint.Fence, new(x, HeightAt(x, z), z), new(0.35f, DeckHeight, 0.35f));
            }
        }

        var liftGap = (LiftFoot.Z - 0.85f, LiftFoot.Z + 0.85f);
        // The points run round the deck from one side of the lift's opening to the other. They are
        // not joined up at the end, which leaves 1.7 open, from z 9.65 to 11.35, to step through.
        Vector3[] rail = [new(max.X, DeckHeight, liftGap.Item2), new(max.X, DeckHeight, max.Z), new(min.X, DeckHeight, max.Z), new(min.X, DeckHeight, min.Z), new(max.X, DeckHeight, min.Z), new(max.X, DeckHeight, liftGap.Item1)];
        for (var i = 1; i < rail.Length; i++)
        {
            site.Balustrade(Bamboo, DarkWood, rail[i - 1], rail[i]);
        }

        site.ThatchRoof(Thatch, new((min.X + max.X) / 2, DeckHeight + 2.6f, (min.Z + max.Z) / 2), 2.7f, 2.4f, 1.3f);
        site.Lantern(DarkWood, new(min.X + 0.5f, DeckHeight, max.Z - 0.5f), 0.5f);

        // The lift's frame: four posts round the platform, joined at the top.
        foreach (var (x, z) in new[] { (-0.85f, -0.85f), (0.85f, -0.85f), (-0.85f, 0.85f), (0.85f, 0.85f) })
        {
            var post = LiftFoot + new Vector3(x, 0, z);
            site.Tube(Bamboo, 0.08f, [post, post + Vector3.UnitY * (DeckHeight + 2.4f)], sides: 6);
            site.Box(Paint.Fence, post, new(0.2f, DeckHeight + 2.4f, 0.2f));
        }

        // The beam starts 0.05 below the tops of the posts, so they end inside it.
        site.Box(DarkWood, LiftFoot + Vector3.UnitY * (DeckHeight + 2.35f), new(1.9f, 0.15f, 1.9f));
        site.Tube(Rope, 0.02f, [LiftFoot + Vector3.UnitY * 0.1f, LiftFoot + Vector3.UnitY * (DeckHeight + 2.35f)], sides: 4);
        site.Lamp(LiftFoot + Vector3.UnitY * (DeckHeight + 2.1f), Light(0xFFB060, 1.2f), 0.3f);
        foreach (var pad in TeleportPads)
        {
            site.Lathe(Of(0x4A3C34), pad, 16, (0.85f, 0), (0.8f, 0.03f), (0, 0.03f));
        }
    }

    /// <summary>Banana plants on the east shore, and a table with two plates of bananas behind the beach.</summary>
    private static void Orchard(Site site)
    {
        // The plants come before the frame is opened because their positions are the island's own.
        foreach (var plant in BananaPlants)
        {
            site.BananaPlant(plant, 2.9f);
        }

        using var frame = site.At(FruitTable);
        site.Box(Bamboo.Solid, new(0, 0.7f, 0), new(2.8f, 0.08f, 0.8f), 0.02f);
        site.OnBothSides(() => site.Box(DarkWood, new(1.25f, 0, 0), new(0.1f, 0.7f, 0.7f)));
        site.Box(Paint.Fence, Vector3.Zero, new(2.9f, 0.8f, 0.9f));
        foreach (var plate in Plates)
        {
            // The plates are given in the island's coordinates, so the table's place is taken off
            // first. The first one lands at x -0.7 and height 0.8 - 0.02 = 0.78, the top of the
            // board at 0.7 + 0.08.
            site.Lathe(Of(0xE8DCC8), plate - FruitTable + new Vector3(0, -0.02f, 0), 14, (0, 0), (0.26f, 0.01f), (0.3f, 0.05f));
        }
    }
}
