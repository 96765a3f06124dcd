/*
 * Maps each motif to the method that paints it and runs that method on the sketch. A value without
 * an arm throws before anything is drawn, so a new motif needs both a painter and an arm here.
 */
namespace Zuno.Content.Catalogue;

/// <summary>Paints any motif. Each fills the whole sketch, puts its subject at the focus and moves with the phase.</summary>
internal static class Motifs
{
    public static void Paint(this Sketch sketch, Motif motif)
    {
        // The arms are method groups, not calls: the switch only selects, and a painter must take
        // a single Sketch and return nothing to fit. Painting happens once, after the selection
        // has succeeded.
        Action<Sketch> paint = motif switch
        {
            Motif.Stage => StageMotifs.Stage,
            Motif.Curtain => StageMotifs.Curtain,
            Motif.Mirrorball => StageMotifs.Mirrorball,
            Motif.Vinyl => MusicMotifs.Vinyl,
            Motif.Equaliser => MusicMotifs.Equaliser,
            Motif.Keys => MusicMotifs.Keys,
            Motif.Skyline => CityMotifs.Skyline,
            Motif.Highway => CityMotifs.Highway,
            Motif.Lanes => CityMotifs.Lanes,
            Motif.Sea => LandscapeMotifs.Sea,
            Motif.Peaks => LandscapeMotifs.Peaks,
            Motif.Aurora => LandscapeMotifs.Aurora,
            Motif.Dunes => LandscapeMotifs.Dunes,
            Motif.Forest => LandscapeMotifs.Forest,
            Motif.Balloons => LandscapeMotifs.Balloons,
            Motif.Planet => WonderMotifs.Planet,
            Motif.Eclipse => WonderMotifs.Eclipse,
            Motif.Jellyfish => WonderMotifs.Jellyfish,
            Motif.Tunnel => PatternMotifs.Tunnel,
            Motif.Ribbons => PatternMotifs.Ribbons,
            Motif.Tiles => PatternMotifs.Tiles,
            Motif.Sunburst => PatternMotifs.Sunburst,
            Motif.Rays => PatternMotifs.Rays,
            _ => throw new ArgumentOutOfRangeException(nameof(motif)),
        };
        paint(sketch);
    }
}
