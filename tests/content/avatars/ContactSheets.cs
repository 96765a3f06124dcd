/*
 * Each test lists pictures as functions and hands them to Sheet.Save under the name of the sheet.
 * Shot covers the usual case of a dressed avatar in one move, while the tests for heads, hair and
 * levels of detail call Studio directly. The queries vary person, tone, outfit and view together
 * instead of trying every combination, which keeps the sheets small enough to look through.
 */
using SkiaSharp;
using Zuno.Content.Avatars;
using Zuno.Content.Preview;

namespace Zuno.Content.Tests.Avatars;

/// <summary>Draws the avatars for people to judge, and checks that every picture shows something of its own.</summary>
public sealed class ContactSheets
{
    private static readonly Person[] People = Enum.GetValues<Person>();

    /// <summary>
    /// The camera is framed for the man whoever is shown, so differences in height stay visible.
    /// The view at 50 degrees is also the one in the dark tone.
    /// </summary>
    [Fact]
    public void Bodies() => Sheet.Save("avatar-bodies", 6,
        from person in People
        from yaw in (int[])[0, 50, 170]
        let tone = yaw == 50 ? Tone.Black : Tone.White
        select Shot(person, tone, 0, Hairstyle.DefaultIndex(person), "Idle", 0, Studio.FullLength(Person.Man, yaw), 330, 620));

    /// <summary>
    /// The third view opens the jaw to 0.55 through its morph target, which shows the mouth from
    /// the side.
    /// </summary>
    [Fact]
    public void Faces() => Sheet.Save("avatar-faces", 4,
        from view in ((Tone Tone, int Yaw, float Jaw)[])[(Tone.White, 0, 0), (Tone.Black, 25, 0), (Tone.White, -55, 0.55f)]
        from person in People
        let head = Studio.Head(person, view.Tone, Hairstyle.DefaultIndex(person), view.Tone == Tone.Black ? 0 : (int)person + 1)
        let pose = new Pose { Morphs = { [FaceMesh.JawTarget] = view.Jaw } }
        select Sheet.Later(() => Studio.Shoot(head, pose, Studio.Portrait(view.Yaw), 480, 480, (int)person, floor: false)));

    [Fact]
    public void Hair() => Sheet.Save("avatar-hair", 9,
        from person in (Person[])[Person.Man, Person.Woman]
        from yaw in (int[])[15, 125]
        from hair in Enumerable.Range(0, Hairstyle.For(person).Length)
        let camera = PreviewCamera.Framing(new(0, -0.01f, 0), 0.66f, yaw)
        select Sheet.Later(
            () => Studio.Shoot(Studio.Head(person, (Tone)(hair % 2), hair), null, camera, 220, 290, 0, floor: false)));

    /// <summary>
    /// Each outfit number appears in one tone only: number 3 in tone 1, number 4 in tone 0. The
    /// number also picks the hair, so that varies along with the clothes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Outfits(bool children) => Sheet.Save(children ? "avatar-outfits-children" : "avatar-outfits", 6,
        from outfit in Wardrobe.Outfits
        where outfit.Person.IsChild() == children && (int)outfit.Tone == outfit.Number % 2
        let camera = Studio.FullLength(outfit.Person, 18)
        select Shot(outfit.Person, outfit.Tone, outfit.Number, outfit.Number, "Idle", 0, camera, 300, 500));

    /// <summary>
    /// Starts and ends are left out as mere transitions. The others are caught at 0.44 of their
    /// length, while the index runs through two people and eleven outfits.
    /// </summary>
    [Fact]
    public void Poses() => Sheet.Save("avatar-poses", 10,
        ClipSet.Moves(Person.Man)
            .Where(move => !move.Name.EndsWith("_Start") && !move.Name.EndsWith("_End"))
            .Select(
                (move, i) => Shot(
                    People[i % 2], Tone.White, i % 11, i, move.Name, 0.44f, Studio.FullLength(Person.Man, 35, true), 200, 300)));

    [Fact]
    public void LevelsOfDetail() => Sheet.Save("avatar-levels", 8,
        from level in (int[])[1, 2]
        from outfit in Enumerable.Range(0, 8)
        let person = People[outfit % 2]
        select Sheet.Later(() =>
        {
            var avatar = Studio.Avatar(person, (Tone)(outfit / 2 % 2), outfit, outfit * 4);
            // Groups the nodes that differ only in their last character, the level. This relies on
            // single-digit levels that follow each other in ascending order in the tree.
            foreach (var levels in avatar.Tree().Where(node => node.Name.Contains("_lod")).GroupBy(node => node.Name[..^1]))
            {
                // Counts from the coarsest level back. Of three levels, 1 and 2 pick the entries 1
                // and 2; of two levels they pick 0 and 1. In that last case the source is the
                // first node itself, so without the copy by ToList the Clear would empty what is
                // about to be added.
                var shown = levels.ElementAt(levels.Count() - 3 + level).Meshes.ToList();
                levels.First().Meshes.Clear();
                levels.First().Meshes.AddRange(shown);
            }

            return Studio.Shoot(
                avatar, new Pose(ClipSet.Named(person, "Walk"), outfit * 0.11f), Studio.FullLength(person, 30), 240, 480, 0);
        }));

    /// <summary>
    /// Returns a function, so no avatar is built until the sheet asks for its picture. The moment
    /// is a fraction of the clip: 0.44 of a two-second clip is 0.88 seconds.
    /// </summary>
    private static Func<SKBitmap> Shot(
        Person person,
        Tone tone,
        int outfit,
        int hair,
        string move,
        float moment,
        PreviewCamera camera,
        int width,
        int height) => () =>
    {
        var clip = ClipSet.Named(person, move);
        return Studio.Shoot(
            Studio.Avatar(person, tone, outfit, hair), new Pose(clip, clip.Duration * moment), camera, width, height, 0);
    };
}
