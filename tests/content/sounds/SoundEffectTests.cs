/*
 * Prepares the real sounds and measures their samples as 16-bit numbers. Every sound must have a
 * middling loudness; after that, the two loops are checked for a smooth join and the others for
 * quiet ends.
 */
using System.Runtime.InteropServices;

namespace Zuno.Content.Tests.Sounds;

public sealed class SoundEffectTests
{
    private const int HeaderBytes = 44;

    [Fact]
    public async Task EffectsEndInSilenceAndLoopsHaveNoSeam()
    {
        var folder = (await new ContentLibrary().PrepareOnly("sounds")).FolderOf("sounds");

        Assert.All(AssetIndex.Read(folder), asset =>
        {
            var file = File.ReadAllBytes(Path.Combine(folder, asset.Value));
            var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray();
            Assert.InRange(Loudness(samples), 500, 8000);
            if (Path.GetFileName(asset.Key) is "Fly" or "Swimming")
            {
                // The jump from the last sample back to the first may be no larger than the
                // largest jump between neighbours inside the sound.
                var largestStep = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, largestStep);
                Assert.True(Math.Min(Loudness(samples[..2400]), Loudness(samples[^2400..])) > Loudness(samples) / 3,
                    "It dips at the seam.");
            }
            else
            {
                Assert.InRange(Loudness([samples[0], .. samples[^8..]]), 0, 50);
            }
        });
    }

    /// <summary>
    /// Root mean square, in sample units.
    /// </summary>
    private static double Loudness(short[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));
}
