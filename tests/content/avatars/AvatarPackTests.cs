/*
 * Checks the prepared avatar pack as the app would use it: by key, through the index that leads
 * from a key to a file. Before each test the pack is prepared and its index read; PathOf and Load
 * then turn a key into a path or a parsed model. The tests compare the models with the names in
 * the clips and in the JSON lists, look at covers and previews, write some files again to compare
 * their bytes, and add up triangles.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Zuno.Content.Avatars;
using Gltf = SharpGLTF.Schema2;

namespace Zuno.Content.Tests.Avatars;

public sealed class AvatarPackTests : IAsyncLifetime
{
    private string folder = "";
    private Dictionary<string, string> index = [];

    /// <summary>
    /// xUnit awaits this before each test, so folder and index are filled by the time that a test
    /// body runs.
    /// </summary>
    public async ValueTask InitializeAsync()
    {
        var library = new ContentLibrary();
        await library.PrepareOnly("avatars");
        folder = library.FolderOf("avatars");
        index = AssetIndex.Read(folder);
    }

    public ValueTask DisposeAsync() => ValueTask.CompletedTask;

    [Fact]
    public void EveryOutfitLoadsUnderItsKeyWithTheNodesThatTheAppAndTheClipsName()
    {
        string[] keysThatTheAppBuilds =
        [
            "Women/White/Default_Women_Clothes.glb", "Boy/Dark/Default_Boy_Dark_Clothes.glb",
            "Man/White/Man_Clothes_008.glb", "Girl/Black/Girl_Clothes_Black_010.glb",
        ];
        // These keys are written out by hand instead of being taken from Wardrobe, so a change to
        // the key scheme fails here even if the pack agrees with itself.
        Assert.All(keysThatTheAppBuilds, key => Assert.Contains(key, index.Keys));

        var animated = Load("avatars/clips/man.glb").LogicalAnimations.SelectMany(clip => clip.Channels);
        // Every outfit, for women and children too, must have each node that the man's clips move,
        // since a channel without its node would have nothing to turn.
        HashSet<string> needed = ["Body_lod0", "LikenessHead", .. animated.Select(channel => channel.TargetNode.Name)];
        Assert.All(
            Wardrobe.Outfits,
            outfit => Assert.Superset(needed, Load(outfit.Key).LogicalNodes.Select(node => node.Name).ToHashSet()));
    }

    [Fact]
    public void TheListsNameOnlyWhatThePackHolds()
    {
        var lists = JsonNode.Parse(File.ReadAllText(PathOf("avatars/avatars.json")))!;
        IEnumerable<string> Texts(string list, string? member = null) =>
            lists[list]!.AsArray().Select(item => (string)(member is null ? item : item![member])!);

        // Both lists must be equally long, so an index that is valid in one is valid in the other.
        Assert.Equal(Texts("mensHairstyles", "key").Count(), Texts("womensHairstyles", "key").Count());
        Assert.All(
            Texts("mensHairstyles", "key").Concat(Texts("womensHairstyles", "key")),
            key => Assert.NotEmpty(Load(key).LogicalMeshes));
        // Comparing the contents, not the keys, catches two eye colours that point at the same
        // picture.
        Assert.Equal(6, Texts("eyes").Select(key => Convert.ToHexString(File.ReadAllBytes(PathOf(key)))).Distinct().Count());
        string[] listed =
        [
            .. Texts("dances"),
            .. Texts("gaits", "clip"),
            .. ((string[])["start", "pose", "end"]).SelectMany(part => Texts("relaxPoses", part)),
        ];
        foreach (var person in Enum.GetValues<Person>())
        {
            // The app takes the first clip whose name contains the one that it wants.
            var clips = Load($"avatars/clips/{person.Word()}.glb").LogicalAnimations.Select(clip => clip.Name).ToArray();
            // Exactly one clip may contain each wanted name. With clips "Walk" and "WalkFast", for
            // example, a search for "Walk" would find two and fail. Adding the clips' own names to
            // the list extends the rule to clips that no list mentions.
            Assert.All(listed.Concat(clips), wanted => Assert.Equal([wanted], clips.Where(clip => clip.Contains(wanted))));

            var head = Load($"avatars/heads/{person.Word()}_black.glb");
            Assert.Superset(
                Texts("glasses").Append("likeness_eyes_lod0").ToHashSet(),
                head.LogicalNodes.Select(node => node.Name).ToHashSet());
            Assert.NotEmpty(Load($"avatars/hands/{person.Word()}.glb").LogicalMeshes);
        }
    }

    [Fact]
    public void EveryItemHasACoverOfItsOwnAndEveryMoveAVideo()
    {
        MoveInfo[] moves = [.. Repertoire.Dances, .. Repertoire.RelaxPoses];
        string[] covers =
        [
            .. moves.Select(move => move.CoverPath),
            .. Wardrobe.Glasses.Select(glasses => glasses.CoverPath),
            .. Wardrobe.Outfits.Select(outfit => outfit.CoverPath),
        ];

        // The covers are decoded only when the sheet asks for them. A file that is no picture
        // decodes to null and fails at Resize.
        Sheet.Save("avatar-covers", 12, covers.Select(cover => Sheet.Later(() =>
        {
            using var picture = SKBitmap.Decode(Path.Combine(folder, cover));
            return picture.Resize(new SKSizeI(256, 256), new SKSamplingOptions(SKFilterMode.Linear));
        })));
        // The preview videos are not decoded; a size above 10,000 bytes stands for a file with
        // real content.
        Assert.All(moves, move => Assert.True(new FileInfo(Path.Combine(folder, move.PreviewPath)).Length > 10_000));
    }

    [Fact]
    public void ASecondRunWritesTheSameBytes()
    {
        using var again = new TempFolder();
        // One job each for an outfit, a head, a clip set and a hairstyle keeps the second run
        // short. The names must equal the job names exactly, because other jobs are skipped.
        string[] sample = ["outfits/girl_white_002.glb", "heads/girl_black.glb", "clips/girl.glb", "hair/hair_waves.glb"];
        foreach (var job in new AvatarPack().Jobs.Where(job => sample.Contains(job.Name)))
        {
            job.Write(again.Path);
        }

        var files = Directory.GetFiles(again.Path, "*", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        // The relative path finds the twin of each new file in the prepared pack, so a file with a
        // new name fails as well as one with other bytes.
        Assert.All(files, file => Assert.True(
            File.ReadAllBytes(file)
                .SequenceEqual(File.ReadAllBytes(Path.Combine(folder, Path.GetRelativePath(again.Path, file))))));
    }

    [Theory]
    [InlineData(1, 5500)]
    [InlineData(2, 1400)]
    public void TheHeaviestAvatarKeepsToItsTriangles(int headLevel, int most)
    {
        // Counts one level of detail by its name suffix, at three indices per triangle, and leaves
        // the glasses out.
        int Triangles(string key, int level) => Load(key).LogicalNodes
            .Where(node => node.Name.EndsWith($"_lod{level}") && !node.Name.StartsWith("glasses"))
            .Sum(node => node.Mesh.Primitives.Sum(primitive => primitive.IndexAccessor.Count / 3));

        // A body is counted one level finer than the head and hair: with headLevel 1 it is _lod0
        // beside their _lod1.
        var bodies = Wardrobe.Outfits.Where(outfit => outfit is { Person: Person.Woman, Tone: Tone.White })
            .Select(outfit => Triangles(outfit.Key, headLevel - 1));
        var hair = index.Keys.Where(key => key.StartsWith("avatars/hair/")).Select(key => Triangles(key, headLevel));

        // The largest body and the largest hair are added even if nobody wears them together,
        // which gives the worst case. The lower bound, 2750 for a limit of 5500, catches a name
        // filter that no longer matches and counts next to nothing.
        Assert.InRange(bodies.Max() + hair.Max() + Triangles("avatars/heads/woman_white.glb", headLevel), most / 2, most);
    }

    private string PathOf(string key) => Path.Combine(folder, index[key]);

    private Gltf.ModelRoot Load(string key) => Gltf.ModelRoot.Load(PathOf(key));
}
