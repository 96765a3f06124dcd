/*
 * Checks generated venues by using them as a visitor would: standing, looking, running, walking
 * and taking pictures. The theories run once for each key in VenueList and load a fresh
 * LoadedVenue, whose colliders PhysicsWorld then answers for. Positions come from the loaded scene
 * and from the venue's Info, so the two have to agree with the same floor. IsFreeFloor and
 * OverviewEye are shared between tests; no other state passes from one to the next.
 */
using static Zuno.App.Tests.VenueBundles.LoadedVenue;

namespace Zuno.App.Tests.VenueBundles;

public sealed class VenueBundleTests
{
    private static readonly Vector3 OverviewEye = new(0, 2.5f, 0);

    [Theory]
    [MemberData(nameof(Keys), MemberType = typeof(LoadedVenue))]
    public void WhereverAVisitorIsPutThereIsFreeFloor(string key)
    {
        using var venue = new LoadedVenue(key);
        // A seat is judged by its StandUp node, where the visitor ends up, not by the seat itself.
        var seats = venue.Marked("SeatOrientationComponent").Select(seat => seat.Fields.Node("StandUp")!.Transform).ToList();
        var spots = venue.Spawns.Concat(seats).Concat(venue.Points.Select(point => point.Transform))
            .Select(spot => (spot.Owner.Name, spot.Position))
            .Concat(venue.Info.Places.Select(place => (place.Name, place.Position)));

        Assert.Equal(venue.Info.Limit, venue.Spawns.Count);
        Assert.InRange(seats.Count, venue.Info.Limit, 200);
        Assert.True(venue.Points.Count >= 3);
        // The bad spots are turned into texts of name and position, so a failure lists them all at
        // once.
        Assert.Empty(spots.Where(spot => !IsFreeFloor(spot.Position)).Select(spot => $"{spot.Name} {spot.Position}"));
    }

    [Theory]
    [MemberData(nameof(Keys), MemberType = typeof(LoadedVenue))]
    public void SpawnsSeeTheScreenAndTheOverviewSeesThePoints(string key)
    {
        using var venue = new LoadedVenue(key);
        var screen = venue.Marked("VenueScreen")[0].Node.Transform.Position;

        Assert.All(venue.Spawns, spawn =>
        {
            // The second value is the screen's position minus the eye's, with the eye 1.6 above
            // the spawn.
            var (eye, way) = (spawn.Position + (Direction.Up * 1.6f), screen - spawn.Position - (Direction.Up * 1.6f));
            // A dot product of unit vectors above 0.9 means that the screen lies within about 26
            // degrees of straight ahead.
            Assert.True(Vector3.Dot(spawn.Forward, way.Normalized()) > 0.9f);
            Assert.False(PhysicsWorld.CastRay(new Ray(eye, way.Normalized()), way.Length(), Layers("Ground"), out _));
        });
        var overview = venue.Overview.Position;
        Assert.False(PhysicsWorld.OverlapsCapsule(overview, overview + (Direction.Up * 3.7f), 0.3f, Layers("Ground", "Barrier")));
        Assert.All(venue.Points, point =>
        {
            var eye = venue.Overview.PointToWorld(OverviewEye);
            var gaze = new Ray(eye, (point.Transform.Position + Direction.Up - eye).Normalized());
            // Ground is in the mask so that a floor or wall in the way is hit instead of the
            // point, which then fails the check below.
            Assert.True(PhysicsWorld.CastRay(gaze, 100, Layers("Ground", "Interactive"), out var hit));
            Assert.Same(point, hit.Collider.Owner);
        });
    }

    [Theory]
    [MemberData(nameof(Keys), MemberType = typeof(LoadedVenue))]
    public void NobodyRunsJumpsOrFliesOut(string key)
    {
        using var venue = new LoadedVenue(key);
        var mover = Stage.Add(new SceneObject("Visitor")).Add<CapsuleMover>();
        // The fixed seed repeats the same turns and jumps, so a failing run can be run again.
        var random = new Random(1);
        var farthest = 0f;
        for (var run = 0; run < 72; run++)
        {
            mover.Transform.Position = venue.Points[run % venue.Points.Count].Transform.Position;
            // Starting directions are 5 degrees apart, so 72 runs cover the full circle. Runs 0,
            // 5, 10 and so on fly, 15 in all.
            var (yaw, rise, isFlying) = (run * 5f, 0f, run % 5 == 0);
            for (var step = 0; step < 400; step++)
            {
                // The visitor turns at steps 129, 259 and 389, by a whole number of degrees from
                // -100 to 99.
                yaw += step % 130 == 129 ? random.Next(-100, 100) : 0;
                // The division is between whole numbers: draws 0 to 18 give 0 and only 19 gives 1,
                // so a grounded visitor jumps at speed 6 about once in 20 steps. In the air,
                // gravity takes its share of the speed each step.
                rise = isFlying ? 2.5f : mover.isGrounded ? random.Next(20) / 19 * 6 : rise - (9.8f * Clock.FixedDelta);
                mover.Move(Rotations.FromEuler(0, yaw, 0).Rotate(new Vector3(0, rise, 7)) * Clock.FixedDelta);
                var position = mover.Transform.Position;
                // The ray starts 1 above the visitor and is 16 long, so ground up to 15 below
                // still counts and a jump or flight is allowed for.
                var isOverFloor = PhysicsWorld.CastRay(
                    new Ray(position + Direction.Up, Direction.Down), 16, Layers("Ground"), out _);
                Assert.True(isOverFloor && position.Length() < 25, $"Run {run} left the venue at {position}.");
                farthest = Math.Max(farthest, (position with { Y = 0 }).Length());
            }
        }

        // Without this, a mover stuck at its start would pass all the checks above.
        Assert.True(farthest > 10, "The visitor never reached the walls.");
    }

    [Theory]
    [MemberData(nameof(Keys), MemberType = typeof(LoadedVenue))]
    public void EveryPlaceCanBeWalkedToAndBackFrom(string key)
    {
        const float Cell = 0.5f;
        using var venue = new LoadedVenue(key);
        var mover = Stage.Add(new SceneObject("Visitor")).Add<CapsuleMover>();
        var places = venue.Info.Places.Select(place => place.Position).ToList();

        // The pool counts as a place to get out of.
        var pools = venue.Root.Tree().Where(node => node.Tag == "Water").Select(pool => pool.Transform.Position + Direction.Down);
        foreach (var start in places.Concat(pools))
        {
            // A flood fill over half-metre cells, keyed by X and Z. The start is not entered up
            // front, so its own cell counts only once the visitor has walked back into it.
            var reached = new Dictionary<(int, int), Vector3>();
            var frontier = new Queue<Vector3>([start]);
            while (frontier.TryDequeue(out var from))
            {
                foreach (var way in (Vector3[])[Direction.Left, Direction.Right, Direction.Forward, Direction.Back])
                {
                    // Rounding aims at the grid and not at a fixed offset, so small errors do not
                    // add up: from X = 1.1, a step of +1 gives 3.2, which rounds to cell 3, or
                    // 1.5.
                    var goal = Vector3.Round((from / Cell) + way);
                    if (!reached.ContainsKey(((int)goal.X, (int)goal.Z)))
                    {
                        // One mover serves all the attempts, so it is put back at the cell being
                        // explored first.
                        mover.Transform.Position = from;
                        mover.Move(((goal * Cell) - from) with { Y = 0 });
                        // The sideways move keeps its height; this one brings the visitor down
                        // onto lower steps and slopes.
                        mover.Move(Direction.Down * 0.6f);
                        var end = mover.Transform.Position;
                        // A visitor stopped by a wall 0.2 into a step of 0.5 is 0.3 short, so the
                        // cell is not reached. It is not recorded either, and may still be entered
                        // from another side.
                        if (((end - (goal * Cell)) with { Y = 0 }).Length() < 0.2f)
                        {
                            frontier.Enqueue(reached[((int)goal.X, (int)goal.Z)] = end);
                        }
                    }
                }
            }

            // Running this from each start proves the way in both directions between the places.
            Assert.All(places, place => Assert.Contains(reached.Values, spot => Vector3.Distance(spot, place) < 0.3f));
        }
    }

    [Theory]
    [MemberData(nameof(Keys), MemberType = typeof(LoadedVenue))]
    public void ItIsDrawnInFullAndHasItsPictures(string key)
    {
        using var venue = new LoadedVenue(key, graphics: true);
        var profile = venue.Bundle.ReadProfile($"{key.ToLowerInvariant()}_profile.asset");
        var camera = Stage.Add(
            new SceneObject("Camera").With(new Camera { FieldOfView = 60 }).With(new PostEffect { Profile = profile }));
        void Look(string name, Transform from, Vector3 offset, float pitch)
        {
            camera.Transform.SetPose(from.PointToWorld(offset), from.Rotation * Rotations.FromEuler(pitch, 0, 0));
            var pixels = venue.Engine.Screenshot($"venue-{key.ToLowerInvariant()}-{name}").ReadPixels().Chunk(4).ToList();
            // Black means that three channels add up to less than 12 of 765; fewer than one pixel
            // in fifty may be so.
            Assert.True(pixels.Count(pixel => pixel[0] + pixel[1] + pixel[2] < 12) < pixels.Count / 50, "There are black voids.");
            // Dividing by 8 puts 200 to 207 into one step, so faint noise does not pass for
            // detail.
            Assert.True(
                pixels.DistinctBy(pixel => (pixel[0] / 8, pixel[1] / 8, pixel[2] / 8)).Count() > 1000, "The picture is bare.");
        }

        Skybox.Current = venue.Bundle.ReadSkybox("Skybox.mat");
        Look("overview", venue.Overview, OverviewEye, pitch: 18);
        // The points are hidden for the remaining pictures. Points[0] is read again afterwards, so
        // the lookup has to find inactive nodes too.
        venue.Points[0].Parent!.SetActive(false);
        Look("spawn", venue.Points[0].Transform, new Vector3(0, 2.2f, -3.2f), pitch: 6);
        if (venue.Root.Descendant("Norm_View") is { } normalView)
        {
            normalView.SetActive(false);
            Stage.Add(venue.Instantiate("Alt_View.glb"));
            Skybox.Current = venue.Bundle.ReadSkybox("Alt_Skybox.mat");
            Look("alternative", venue.Points[0].Transform, new Vector3(0, 2.2f, -3.2f), pitch: 6);
        }

        var frames = venue.Marked("ViewPoster").Select(frame => frame.Node.Require<MeshRenderer>().Material).ToList();
        var display = venue.Root.Descendant("Info_Display")!.Require<MeshRenderer>().Material.Texture!.ReadPixels();
        Assert.Equal(11, frames.Distinct().Count());
        Assert.DoesNotContain(frames, frame => frame.Texture!.ReadPixels().SequenceEqual(display));
        string[] pictures = [venue.Info.CoverPath, venue.Info.PosterPath, .. venue.Info.Places.Select(venue.Info.CoverPathOf)];
        // Decode's result is thrown away: a picture that is missing or cannot be read fails the
        // test by its exception.
        Assert.All(pictures, picture => Texture.Decode(File.ReadAllBytes(PathOf(picture))).Dispose());
    }

    /// <summary>
    /// The ray looks for ground from 1 above the spot to 1 below, and the floor must then be within
    /// 0.03 of it. The capsule's lowest point is 0.55 - 0.3 = 0.25 above the spot, so the floor
    /// itself does not count as an obstacle.
    /// </summary>
    private static bool IsFreeFloor(Vector3 spot) =>
        PhysicsWorld.CastRay(new Ray(spot + Direction.Up, Direction.Down), 2, Layers("Ground"), out var floor) &&
        Math.Abs(floor.Point.Y - spot.Y) < 0.03f &&
        !PhysicsWorld.OverlapsCapsule(
            spot + (Direction.Up * 0.55f), spot + (Direction.Up * 1.5f), 0.3f, Layers("Ground", "Barrier"));
}
