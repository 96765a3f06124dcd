using Zuno.Content.Modelling;
using static Zuno.Content.Venues.Paint;

namespace Zuno.Content.Venues;

/// <summary>
/// A sandbank off the island's east shore, where a camel, a buffalo and a giraffe turn slowly on the spot beside two lions
/// that lie still.
/// </summary>
internal sealed partial class IslandDesign
{
    private static readonly Vector3 SandbankMiddle = new(25, SeaLevel, 3);

    /// <summary>The sandbank's top, above the sea, on which the animals stand.</summary>
    private const float SandbankTop = 0.4f;

    private static Node Sandbank(Atmosphere air)
    {
        var bank = PropNodes.Drawn("Sandbank", air, site => site.Lathe(Sand, Vector3.Zero, 24, (6.5f, -0.8f), (5.2f, SandbankTop - 0.1f), (0, SandbankTop)), SandbankMiddle)
            .With(
                "ControllerAnimals",
                ("lion", "Lion_0"),
                ("Lion", "Lion_1"),
                ("camel_Walk", "Camel_Walk"),
                ("buffalo_Walk", "Buffalo_Walk"),
                ("giraffe_Walk", "Giraffe_Walk"));
        bank.Add(Animal("Camel_Walk", air, new(-2.2f, 0, 0.8f), 60, site =>
        {
            Beast(site, Of(0xC89A5C), length: 1.9f, girth: 0.8f, legs: 1.2f, neckTop: new(0, 2.4f, 1.5f), head: 0.45f);
            site.Ball(Of(0xC89A5C), new(0, 2.1f, -0.1f), 0.38f);
        }));
        bank.Add(Animal("Buffalo_Walk", air, new(0.6f, 0, -1.8f), -30, site =>
        {
            Beast(site, Of(0x4A3A30), length: 2, girth: 1.1f, legs: 0.7f, neckTop: new(0, 1.55f, 1.3f), head: 0.55f);
            site.Tube(Of(0xE8E0C8), 0.06f, [new(-0.5f, 1.75f, 1.45f), new(-0.2f, 1.6f, 1.5f), new(0.2f, 1.6f, 1.5f), new(0.5f, 1.75f, 1.45f)], sides: 4);
        }));
        bank.Add(Animal("Giraffe_Walk", air, new(2.4f, 0, 1.6f), 150, site =>
            Beast(site, Of(0xE0A850), length: 1.5f, girth: 0.7f, legs: 1.8f, neckTop: new(0, 4.3f, 1.4f), head: 0.4f)));
        bank.Add(Animal("Lion_0", air, new(-0.6f, 0, 2.6f), -100, Lion));
        bank.Add(Animal("Lion_1", air, new(1.2f, 0, 3.4f), -70, Lion));
        return bank;
    }

    private static Node Animal(string name, Atmosphere air, Vector3 spot, float yaw, Action<Site> draw)
    {
        var animal = PropNodes.Drawn(name, air, draw, spot + (Vector3.UnitY * SandbankTop));
        animal.Rotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), 0, 0);
        return animal;
    }

    /// <summary>A beast on four legs that faces +Z: a rounded body, a neck up to its head, and the head.</summary>
    private static void Beast(Site site, Paint coat, float length, float girth, float legs, Vector3 neckTop, float head)
    {
        site.Box(coat, new(0, legs, 0), new(girth, girth, length), bevel: girth * 0.3f);
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            var foot = new Vector3(x * girth * 0.3f, 0, z * length * 0.38f);
            site.Tube(coat, girth * 0.09f, [foot, foot with { Y = legs + (girth * 0.3f) }], sides: 5);
        }

        site.Tube(coat, girth * 0.16f, [new(0, legs + (girth * 0.7f), length * 0.42f), neckTop], sides: 6, endRadius: girth * 0.1f);
        site.Box(coat, neckTop + new Vector3(0, -head * 0.4f, head * 0.3f), new(head * 0.6f, head * 0.7f, head * 1.3f), bevel: head * 0.2f);
    }

    /// <summary>A lion lying on its front, its maned head up.</summary>
    private static void Lion(Site site)
    {
        var coat = Of(0xD0A060);
        site.Box(coat, Vector3.Zero, new(0.65f, 0.55f, 1.5f), bevel: 0.2f);
        site.Ball(Of(0x8A5A2C), new(0, 0.75f, 0.75f), 0.36f, sides: 8);
        site.Ball(coat, new(0, 0.72f, 0.98f), 0.22f, sides: 8);
        site.Tube(coat, 0.05f, [new(0, 0.3f, -0.75f), new(0.3f, 0.05f, -1.2f)], sides: 4);
    }
}
