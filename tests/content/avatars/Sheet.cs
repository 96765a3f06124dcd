/*
 * Runs the draw functions in parallel but keeps their order, pastes the results row by row into
 * one PNG, and only then compares hashes of their pixels. It needs at least one shot, as the first
 * sets the cell size.
 */
using System.Security.Cryptography;
using SkiaSharp;

namespace Zuno.Content.Tests.Avatars;

/// <summary>Lays pictures of one size out in a grid, and fails if two of them are alike.</summary>
internal static class Sheet
{
    public static Func<SKBitmap> Later(Func<SKBitmap> draw) => draw;

    public static void Save(string name, int columns, IEnumerable<Func<SKBitmap>> shots)
    {
        var pictures = shots.AsParallel().AsOrdered().Select(draw => draw()).ToList();
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        // Rounds the rows up: 7 pictures in 3 columns need (7 + 2) / 3 = 3.
        using var sheet = new SKBitmap(width * columns, height * ((pictures.Count + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x0B, 0x0B, 0x14));
        foreach (var (i, picture) in pictures.Index())
        {
            canvas.DrawBitmap(picture, i % columns * width, i / columns * height, SKSamplingOptions.Default);
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Screens.PathOf(name), png.ToArray());
        // Comes after the file is written, so a sheet that fails can still be looked at.
        Assert.Distinct(pictures.Select(picture => Convert.ToHexString(SHA256.HashData(picture.Bytes))));
        pictures.ForEach(picture => picture.Dispose());
    }
}
