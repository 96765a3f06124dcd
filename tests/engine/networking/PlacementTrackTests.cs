namespace Zuno.Engine.Tests;

public sealed class PlacementTrackTests
{
    private const float Frame = 1f / 60;
    private const float Tick = 1f / Network.TickRate;

    private readonly PlacementTrack track = new();

    public PlacementTrackTests() => track.JumpTo(At(0));

    /// <summary>
    /// Ticks that come up to a frame or two late, on the owner's frames, at the app's rate; with the owner's frames twice as
    /// long, each tick is up to a frame of theirs late.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    public void ASteadyWalkThatArrivesUnevenlyIsReplayedEvenlyAndEndsWhereItDid(int ownersFrames, int lateFrames)
    {
        var random = new Random(3);
        var framesPerTick = 60 / Network.TickRate;
        var ticks = 300 / framesPerTick * 4 / 5;
        var arrivals = Enumerable.Range(1, ticks).ToLookup(tick => (tick * framesPerTick) + (random.Next(lateFrames) * ownersFrames));
        var places = Replay(300, frame => arrivals[frame]);
        var speeds = places.Zip(places.Skip(1), (before, after) => (after - before) / Frame);
        Assert.All(speeds.Take(30..230), speed => Assert.InRange(speed, 0.8f, 1.2f));
        Assert.InRange((200 * Frame) - places[200], 0, 0.25f);
        Assert.Equal(ticks * Tick, places[^1], 4);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    [InlineData(40)]
    public void AnOwnerOnAnotherClockIsFollowedCloselyAndNeverBackwards(float ownersPace)
    {
        int TicksBy(int frame) => (int)(frame * ownersPace / 4);
        var places = Replay(600, frame => Enumerable.Range(TicksBy(frame) + 1, TicksBy(frame + 1) - TicksBy(frame)));
        Assert.Equal(places.Order(), places);
        Assert.InRange((TicksBy(600) * Tick) - places[^1], 0, 0.6f);
    }

    [Fact]
    public void ATeleportIsNotFlownThrough()
    {
        track.Add(At(30), Tick);
        Assert.Equal(30, track.Advance(Frame)?.Position.X);
    }

    private static Placement At(float x) => new(new Vector3(x, 0, 0), Quaternion.Identity);

    /// <summary>Where an owner who walks at 1 m/s is seen in each frame.</summary>
    private List<float> Replay(int frames, Func<int, IEnumerable<int>> ticksArrivingIn)
    {
        var places = new List<float>();
        for (var frame = 0; frame < frames; frame++)
        {
            ticksArrivingIn(frame).ToList().ForEach(tick => track.Add(At(tick * Tick), Tick));
            places.Add(track.Advance(Frame)?.Position.X ?? places.LastOrDefault());
        }

        return places;
    }
}
