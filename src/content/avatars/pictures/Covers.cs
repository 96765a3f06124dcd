/*
 * Produces the wardrobe's cover pictures, and a short preview video for each move. The three Write
 * methods put together a model, a pose and a camera, let Studio photograph them, and pass the
 * bitmap to Save, which encodes it and disposes of it. Glasses and moves take their model from
 * Performers, while an outfit comes with a finished body that still needs a head. The number of
 * the item or its index also chooses the backdrop.
 */
using SkiaSharp;
using Zuno.Content.Modelling;
using Zuno.Content.Preview;

namespace Zuno.Content.Avatars;

/// <summary>The pictures and videos that show outfits, glasses and moves in the wardrobe.</summary>
internal static class Covers
{
    private const int Size = 512;
    private const int VideoWidth = 640;
    private const int VideoHeight = 360;
    private const int FramesPerSecond = 20;

    /// <summary>Who performs each move, and the second that its cover shows.</summary>
    private static readonly (Person Person, Tone Tone, int Outfit, int Hair, float Second)[] Performers =
    [
        (Person.Man, Tone.Black, 4, 2, 1.5f),
        (Person.Woman, Tone.White, 0, 3, 1),
        (Person.Boy, Tone.White, 8, 3, 2.5f),
        (Person.Woman, Tone.Black, 2, 5, 2.12f),
        (Person.Man, Tone.White, 5, 8, 1.25f),
        (Person.Girl, Tone.Black, 2, 4, 1.25f),
        (Person.Woman, Tone.White, 3, 2, 1),
        (Person.Man, Tone.White, 9, 4, 2),
        (Person.Woman, Tone.Black, 6, 4, 0),
        (Person.Man, Tone.White, 7, 5, 0),
        (Person.Woman, Tone.White, 5, 3, 0),
        (Person.Man, Tone.Black, 0, 6, 0),
    ];

    private static readonly Stance Showing = new()
    {
        Hips = new(0.03f, -0.012f, 0),
        HipsTurn = new(0, 0, 3.5f),
        ChestTurn = new(-2, 0, -6),
        HeadTurn = new(0, 8, 6),
        RightArm = Arm.OnHip,
        LeftLeg = new(0.15f, 0, 0.07f) { Splay = 20 },
    };

    /// <summary>
    /// The head is added to the caller's own node, so pass a body that has none yet.
    /// </summary>
    public static void WriteOutfit(OutfitInfo outfit, Node body, string folder)
    {
        // Neighbouring covers wear different hair, but no hats.
        const int HatlessStyles = 7;
        // Only the first seven styles can come up. With a default of 0, outfit 2 and a tone value
        // of 1, the sum is 6 + 4 = 10, which gives style 3.
        var hair = (Hairstyle.DefaultIndex(outfit.Person) + outfit.Number * 3 + (int)outfit.Tone * 4) % HatlessStyles;
        // Odd outfits are mirrored in both stance and camera angle, so neighbouring covers face
        // opposite ways.
        var (stance, yaw) = outfit.Number % 2 == 0 ? (Showing, 14) : (Showing.Mirrored(), -14);
        var pose = new Pose(ClipSet.Perform(outfit.Person, new Move("Cover", 0.1f, _ => stance)));
        var avatar = body.Wearing(Studio.Head(outfit.Person, outfit.Tone, hair));
        Save(
            Studio.Shoot(avatar, pose, Studio.FullLength(outfit.Person, yaw), Size, Size, outfit.Number),
            folder,
            outfit.CoverPath);
    }

    public static void WriteGlasses(GlassesInfo glasses, string folder)
    {
        // The number indexes Performers directly and must stay within it. The performer's outfit
        // and second are not needed, as only a head is shown.
        var (person, tone, _, hair, _) = Performers[glasses.Number];
        var head = Studio.Head(person, tone, hair);
        head.Add(Glasses.Create(glasses));
        var camera = PreviewCamera.Framing(new Vector3(0, 0.015f, 0.03f), 0.43f, yaw: 16, pitch: 2);
        Save(Studio.Shoot(head, null, camera, Size, Size, glasses.Number, floor: false), folder, glasses.CoverPath);
    }

    /// <summary>
    /// The index must have an entry in Performers, so a further move needs a further performer.
    /// </summary>
    public static void WriteMove(MoveInfo move, int index, string folder)
    {
        var (person, tone, outfit, hair, second) = Performers[index];
        var (avatar, camera) = (Studio.Avatar(person, tone, outfit, hair), Studio.FullLength(person, yaw: -16, armsRaised: true));
        var clip = ClipSet.Named(person, move.Clip);
        Save(Studio.Shoot(avatar, new Pose(clip, second), camera, Size, Size, index), folder, move.CoverPath);

        // A relax pose is shown being taken up; a dance from its first full beat.
        var (shown, from) = move.Clip.EndsWith("_Pose")
            ? (ClipSet.Named(person, move.Clip.Replace("_Pose", "_Start")), 0)
            : (clip, 0.5f);
        // The backdrop is the same throughout the video, so it is painted once and copied into
        // each of the 80 frames.
        using var backdrop = Brush.Picture(
            VideoWidth, VideoHeight, brush => Studio.PaintBackdrop(brush, VideoWidth, VideoHeight, index, floor: true));
        var path = Path.Combine(folder, move.PreviewPath);
        VideoEncoder.Encode(path, VideoWidth, VideoHeight, FramesPerSecond, 4 * FramesPerSecond, (canvas, frame) =>
        {
            var time = from + frame / (float)FramesPerSecond;
            // Past the end of the first clip, the remaining time counts from the start of the
            // second. A relax pose thus passes from its start clip into the pose, while a dance,
            // where both are the same clip, begins again: in one of 3 seconds, frame 60 falls at
            // 3.5 and shows 0.5.
            var pose = time <= shown.Duration ? new Pose(shown, time) : new Pose(clip, time - shown.Duration);
            // The figure is rendered as a square, like the cover, so the same camera suits both.
            // It is centred with 140 pixels free on either side.
            using var figure = new PreviewScene().Add(avatar, pose).Render(camera, VideoHeight, VideoHeight);
            canvas.DrawBitmap(backdrop, 0, 0, SKSamplingOptions.Default);
            canvas.DrawBitmap(figure, (VideoWidth - VideoHeight) / 2, 0, SKSamplingOptions.Default);
        });
    }

    /// <summary>
    /// Takes over the picture and disposes of it even if writing fails, so callers must not use it
    /// afterwards.
    /// </summary>
    private static void Save(SKBitmap picture, string folder, string path)
    {
        using (picture)
        {
            AvatarPack.Write(folder, path, Texture.Jpeg("cover", picture).Encoded);
        }
    }
}
