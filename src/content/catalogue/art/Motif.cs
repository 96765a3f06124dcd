namespace Zuno.Content.Catalogue;

/// <summary>The pictures that covers and clips are composed on.</summary>
internal enum Motif
{
    Stage,
    Curtain,
    Vinyl,
    Equaliser,
    Keys,
    Mirrorball,
    Skyline,
    Sea,
    Peaks,
    Aurora,
    Dunes,
    Forest,
    Balloons,
    Planet,
    Eclipse,
    Jellyfish,
    Highway,
    Tunnel,
    Ribbons,
    Tiles,
    Sunburst,
    Rays,
    Lanes,
}
