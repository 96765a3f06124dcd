/*
 * Checks the generated animation clips by their numbers, without drawing them. ClipSet builds the
 * model and clips for a person, Pose sets the skeleton at a moment of a clip, and the tests read
 * bone positions or rotation keys from there. They ask that feet do not slide, that bones do not
 * jump and loops close, and that sitters of different sizes reach the same seat.
 */
using Zuno.Content.Avatars;
using Zuno.Content.Modelling;
using Zuno.Content.Preview;

namespace Zuno.Content.Tests.Avatars;

public sealed class ClipTests
{
    [Theory]
    [InlineData(Person.Man)]
    [InlineData(Person.Woman)]
    [InlineData(Person.Girl)]
    public void AFootOnTheFloorStaysPutAtTheStatedSpeed(Person person)
    {
        var model = ClipSet.Create(person);
        var build = Build.Of(person);
        // A point below and in front of the foot bone, given in that bone's own space and scaled
        // with the person's build.
        var ball = new Vector3(0, -0.085f, 0.13f * build.Extremities) * build.Scale;
        foreach (var gait in Gait.All)
        {
            var clip = model.Clips.Single(clip => clip.Name == gait.Name);
            // The clip walks on the spot, so the distance covered, speed times time, is added to
            // each key. At speed 1 a planted foot must move back 0.1 in 0.1 seconds for the sum to
            // stand still. Only the first unbroken contact within 0.004 of the floor is kept,
            // because the next step lands elsewhere.
            var footprint = clip.Tracks[0].Times.SkipLast(1)
                .Select(time => Vector3.Transform(ball, new Pose(clip, time).WorldMatrixOf(model.Root.Find("Foot_R")))
                    + Vector3.UnitZ * gait.Speed * time)
                .SkipWhile(place => place.Y > 0.004f)
                .TakeWhile(place => place.Y <= 0.004f)
                .ToArray();

            Assert.True(footprint.Length >= 4, $"{gait.Name} hardly touches the floor");
            Assert.All(
                footprint, place => Assert.True(Vector3.Distance(place, footprint[0]) < 0.015f, $"{gait.Name} slides: {place}"));
        }
    }

    [Fact]
    public void NoBoneJumpsBetweenKeysAndLoopsClose()
    {
        string[] playedOnce = ["Jump", "Dive", "_Start", "_End"];
        // A quaternion and its negative are the same turn, hence Abs; Min keeps a dot product
        // rounded above 1 from making Acos return NaN.
        static float Degrees(Quaternion a, Quaternion b) =>
            float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(a, b)))));

        // The condition is a negated pass, so a gap that is NaN counts as a fault too. Clips with
        // an ending from playedOnce need not return to their first pose, and their gap is set to
        // 0.
        var faults =
            from clip in ClipSet.Create(Person.Man).Clips
            from track in clip.Tracks
            where track.Rotations is not null
            let step = track.Rotations!.Zip(track.Rotations!.Skip(1), Degrees).Max()
            let gap = playedOnce.Any(clip.Name.EndsWith) ? 0 : Degrees(track.Rotations![0], track.Rotations[^1])
            where !(step < 60 && gap < 1)
            select $"{clip.Name} {track.Node}: step {step:F0}, gap {gap:F0}";

        Assert.False(faults.Any(), string.Join('\n', faults));
    }

    [Theory]
    [InlineData(Person.Man)]
    [InlineData(Person.Boy)]
    public void SittersOfAnySizeRestOnTheCushion(Person person)
    {
        var model = ClipSet.Create(person);
        var sitting = model.Clips.Where(clip => clip.Name.StartsWith("Sit_")).ToArray();

        Assert.Equal(5, sitting.Length);
        // The same height range applies to the man and the boy, so the seat may not depend on the
        // sitter's size.
        Assert.All(sitting, clip => Assert.InRange(HeightOf("Thigh_R", clip) - 0.45f, 0.03f, 0.09f));
        Assert.All(sitting, clip => Assert.True(HeightOf("Foot_L", clip) > 0.05f));

        float HeightOf(string bone, Clip clip) => new Pose(clip).WorldMatrixOf(model.Root.Find(bone)).Translation.Y;
    }
}
