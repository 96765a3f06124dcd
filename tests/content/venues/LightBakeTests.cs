/*
 * Bakes a small hand-made site and checks the light left on its vertices, then checks that writing
 * a bundle gives the same bytes again.
 */
using Zuno.Content.Venues;

namespace Zuno.Content.Tests.Venues;

public sealed class LightBakeTests
{
    private static readonly Paint White = Paint.Of(0xFFFFFF);

    [Fact]
    public void LampsPoolThingsCastShadowsAndHiddenFacesGo()
    {
        var site = new Site(new Atmosphere { Ambient = new Vector3(0.1f), Fog = default, FogDensity = 0, OnPeople = default });
        site.Floor(White, 0, -8, 8, -8, 8);
        site.Box(White, new(2, 0, 0), new(1, 2, 1));
        site.Lamp(new(0, 2, 0), new Vector3(4), radius: 0.1f);

        var (surface, colours) = LightBake.Run(site, Vector3.Zero, triangleBudget: 1500);

        // Only vertices that a face still uses are sampled; the light at a place is the red value
        // of the nearest one.
        var used = surface.Faces.SelectMany(face => new[] { face.A, face.B, face.C }).Distinct().ToList();
        float LightAt(float x, float z) =>
            colours[used.MinBy(index => Vector3.Distance(surface.Vertices[index].Position, new Vector3(x, 0, z)))].X;
        Assert.InRange(surface.Faces.Count, 1500, 1520);
        Assert.InRange(LightAt(0, 0), 1, 1.25f);
        // Both places are equally far from the lamp, so only the box, which stands between the
        // lamp and x 3.5, can make them differ.
        Assert.True(LightAt(-3.5f, 0) > 0.18f && LightAt(3.5f, 0) < 0.12f, "The box casts no shadow.");
        Assert.DoesNotContain(surface.Faces, face => surface.AreaNormalOf(face).Y < 0);
    }

    [Fact]
    public void ABundleIsTheSameEachTimeItIsMade()
    {
        using var folder = new TempFolder();

        // The two venues are built at the same time, so state shared between builds could show up
        // as a difference.
        Parallel.For(0, 2, copy => BundleWriter.Write(new BuiltVenue(new CinemaDesign()), folder[$"{copy}.zip"]));

        Assert.Equal(File.ReadAllBytes(folder["0.zip"]), File.ReadAllBytes(folder["1.zip"]));
    }
}
