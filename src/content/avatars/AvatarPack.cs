/*
 * Lists the jobs that write the avatar files into a folder, and makes the bytes only when a job
 * runs. Assets pairs each simple file with a function that creates it, while outfits, covers and
 * move previews get jobs of their own. The asset index maps each public key to a path, and
 * Manifest writes keys for hair and eyes with the same prefix and path helpers, so these must
 * change together or a key in the manifest will lead nowhere.
 */
using System.Text;
using System.Text.Json;
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>Bodies, heads, hair, clips and wardrobe pictures. docs/formats/avatars.md describes the files.</summary>
public sealed class AvatarPack : IContentPack
{
    /// <summary>
    /// Stands before a path in keys only, not in the path on disk: the key avatars/eyes/0.png
    /// belongs to the file eyes/0.png.
    /// </summary>
    private const string KeyPrefix = "avatars/";

    private static readonly Person[] People = Enum.GetValues<Person>();
    private static readonly Tone[] Tones = Enum.GetValues<Tone>();

    public string Name => "avatars";

    /// <summary>
    /// Outfits are grouped by person and number, so one job covers all tones of a design; it
    /// carries the first tone's path but writes a model and a cover for each. The move index runs
    /// on through both lists, so relax poses are numbered after the last dance. The list is built
    /// anew at each read.
    /// </summary>
    public IEnumerable<ContentJob> Jobs =>
    [
        .. Assets.Select(asset => new ContentJob(asset.Path, 0.1, folder => Write(folder, asset.Path, asset.Create()))),
        .. Wardrobe.Outfits.GroupBy(outfit => (outfit.Person, outfit.Number))
            .Select(tones => new ContentJob(tones.First().ModelPath, 0.5, folder => WriteOutfit([.. tones], folder))),
        .. Wardrobe.Glasses.Select(
            glasses => new ContentJob(glasses.CoverPath, 0.2, folder => Covers.WriteGlasses(glasses, folder))),
        .. Repertoire.Dances.Concat(Repertoire.RelaxPoses)
            .Select((move, index) => new ContentJob(move.PreviewPath, 2.5, folder => Covers.WriteMove(move, index, folder))),
        AssetIndex.Job(
        [
            .. Assets.Select(asset => (KeyPrefix + asset.Path, asset.Path)),
            .. Wardrobe.Outfits.Select(outfit => (outfit.Key, outfit.ModelPath)),
        ]),
    ];

    /// <summary>
    /// Create is deferred because Jobs walks this sequence twice, once for the jobs and once for
    /// the index, which needs paths alone and so costs no modelling.
    /// </summary>
    private static IEnumerable<(string Path, Func<byte[]> Create)> Assets
    {
        get
        {
            yield return ("avatars.json", Manifest);
            yield return ($"heads/{HairFit.FileName}", () => Encoding.UTF8.GetBytes(HairFit.Plain.ToJson()));
            foreach (var person in People)
            {
                yield return ($"clips/{person.Word()}.glb", () => GltfWriter.ToGlb(ClipSet.Create(person)));
                yield return ($"hands/{person.Word()}.glb", () => GltfWriter.ToGlb(new Model(BodyModel.PreviewHand(person))));
                foreach (var tone in Tones)
                {
                    // The whole path is lowercased, so Man and White give heads/man_white.glb.
                    yield return ($"heads/{person}_{tone}.glb".ToLowerInvariant(), () => StockHead(person, tone));
                }
            }

            foreach (var tone in Tones)
            {
                yield return ($"skin/{tone}.png".ToLowerInvariant(), () => Complexion.Of(tone).BodyTexture().Encoded);
            }

            foreach (var colour in Enumerable.Range(0, Eyes.ColourCount))
            {
                yield return (PathOfEyes(colour), () => Eyes.IrisTexture(colour).Encoded);
            }

            foreach (var style in Hairstyle.Mens.Concat(Hairstyle.Womens))
            {
                yield return (PathOf(style), () => GltfWriter.ToGlb(new Model(style.Create())));
            }
        }
    }

    internal static void Write(string folder, string path, byte[] bytes)
    {
        // The path must be relative, since Path.Combine drops the folder when the second part is
        // rooted. An existing file is overwritten.
        var file = new FileInfo(Path.Combine(folder, path));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }

    private static string PathOf(Hairstyle style) => $"hair/{style.Name.ToLowerInvariant()}.glb";

    private static string PathOfEyes(int colour) => $"eyes/{colour}.png";

    private static void WriteOutfit(OutfitInfo[] tones, string folder)
    {
        // The first tone can speak for the group, as all its members share person and number. The
        // skeleton and the woven cloth are thus made once and reused for each tone.
        var model = new BodyModel(tones[0].Person, Designs.Of(tones[0].Person, tones[0].Number));
        foreach (var outfit in tones)
        {
            var body = model.Create(Path.GetFileNameWithoutExtension(outfit.Key), outfit.Tone);
            Write(folder, outfit.ModelPath, GltfWriter.ToGlb(new Model(body)));
            Covers.WriteOutfit(outfit, body, folder);
        }
    }

    private static byte[] StockHead(Person person, Tone tone)
    {
        var head = HeadModel.Stock(person, tone);
        foreach (var glasses in Wardrobe.Glasses)
        {
            // Each stock head carries all the glasses, marked as inactive in the node's extras.
            // They go on before Talking, so that they are part of the head it receives.
            head.Add(Glasses.Create(glasses)).Extras = new() { ["active"] = false };
        }

        return GltfWriter.ToGlb(HeadModel.Talking(head));
    }

    private static byte[] Manifest()
    {
        // A style without a colour is written as not paintable, with #FFFFFF in its place. X6 pads
        // with zeros, so 0xA0F becomes #000A0F.
        static object Describe(Hairstyle style) =>
            new
            {
                name = style.Name,
                key = KeyPrefix + PathOf(style),
                paintable = style.Colour is not null,
                color = $"#{style.Colour ?? 0xFFFFFF:X6}",
            };

        // The property names become the JSON names as they stand, so renaming one changes the file
        // format. A relax clip must contain _Pose: Sit_Pose gives Sit_Start and Sit_End, but
        // without that part all three names would be equal.
        return JsonSerializer.SerializeToUtf8Bytes(new
        {
            mensHairstyles = Hairstyle.Mens.Select(Describe),
            womensHairstyles = Hairstyle.Womens.Select(Describe),
            defaultHair = People.ToDictionary(person => person.Word(), Hairstyle.DefaultIndex),
            hairColors = Hairstyle.Presets.Select(colour => $"#{colour:X6}"),
            eyes = Enumerable.Range(0, Eyes.ColourCount).Select(colour => KeyPrefix + PathOfEyes(colour)),
            glasses = Wardrobe.Glasses.Select(glasses => glasses.Key),
            gaits = Gait.All.Select(gait => new { clip = gait.Name, speed = gait.Speed }),
            dances = Repertoire.Dances.Select(dance => dance.Clip),
            relaxPoses = Repertoire.RelaxPoses.Select(pose => new
            {
                start = pose.Clip.Replace("_Pose", "_Start"),
                pose = pose.Clip,
                end = pose.Clip.Replace("_Pose", "_End"),
            }),
        });
    }
}
