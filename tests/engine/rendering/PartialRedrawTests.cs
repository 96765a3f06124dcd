namespace Zuno.Engine.Tests;

/// <summary>
/// The window's view keeps its picture, and a frame draws again only the part that changed: where a changed surface was and
/// where it is now. Whatever moves the whole picture draws all of it.
/// </summary>
public sealed class PartialRedrawTests : RenderTest
{
    private readonly MeshRenderer screen;
    private readonly MeshRenderer wall;
    private readonly Texture picture = Quarters();

    public PartialRedrawTests()
    {
        wall = Place(Primitives.Quad, Unlit(Blue), new(0, 0, 6), 20);
        screen = Place(Primitives.Quad, new Material { Shading = Shading.Unlit, Texture = picture }, new(0.6f, 0.3f, 3));
        Engine.Step(draw: true);
    }

    private ChangeRecord Changes => Engine.Host.SystemOf<RenderSystem>().Changes;

    private PixelArea Whole => new(0, 0, (int)Window.Viewport.Width, (int)Window.Viewport.Height);

    public static TheoryData<string> ScreenChanges => ["picture", "colour", "brightness", "texture"];

    public static TheoryData<string> WholeChanges => ["camera", "turn", "sky", "lighting", "wall"];

    [Fact]
    public void AFrameInWhichNothingChangedDrawsNothingAndKeepsThePicture()
    {
        var before = Engine.Capture().ReadPixels();

        // A camera that follows something may waver by the last bits of its floats, which moves no pixel.
        Camera.Transform.Position = new(0, 1e-7f, 0);
        Engine.Step(draw: true);

        Assert.True(Changes.Clip.IsEmpty, $"Drew {Changes.Clip} again.");
        Assert.Equal(before, Engine.Capture().ReadPixels());
    }

    [Fact]
    public void ChangesFarApartAreDrawnAgainEachOnItsOwn()
    {
        var corner = Place(Primitives.Quad, Unlit(Green), new(-1.4f, -0.8f, 3), 0.2f);
        Engine.Step(draw: true);
        picture.MarkChanged();
        corner.Material.Color = Yellow;
        Engine.Step(draw: true);

        Assert.Equal(2, Changes.Areas.Length + Changes.RepaintedAreas.Length);
        Assert.True(Changes.Clip.Holds(AreaOf(corner.Transform.Position, 0.1f)) && Changes.Clip.Holds(AreaOf(screen.Transform.Position, 0.5f)));
    }

    [Theory]
    [MemberData(nameof(ScreenChanges))]
    public void WhenOnlyTheScreenChangesOnlyItsRectangleIsDrawnAndThePictureIsAsIfDrawnWhole(string change)
    {
        Change(change);
        var partial = Engine.Capture();

        var clip = Changes.Clip;
        var covered = AreaOf(screen.Transform.Position, 0.5f);
        Assert.True(clip.Holds(covered), $"Drew {clip} again, which leaves out some of {covered}.");
        Assert.True(clip.Width <= covered.Width + 8 && clip.Height <= covered.Height + 8, $"Drew {clip} again for {covered}.");

        Changes.Forget();
        var whole = Engine.Capture();
        Assert.Equal(Whole, Changes.Clip);
        Assert.Equal(whole.ReadPixels(), partial.ReadPixels());
    }

    [Theory]
    [InlineData("alone", true)]
    [InlineData("under a see-through pane", true)]
    [InlineData("beside a moving surface", false)]
    public void ANewPictureOnASolidSurfaceIsPaintedOverItsKeptPixelsUnlessSomethingElseThereIsDrawnAgain(string around, bool paintsOver)
    {
        // Partly hidden by a nearer square, and with a square drawn after it at its very depth, which wins where they tie.
        Place(Primitives.Quad, Unlit(Green), new(0.3f, 0.1f, 2.5f), 0.3f);
        Place(Primitives.Quad, Unlit(Yellow), new(0.95f, 0.6f, 3), 0.4f);
        var moving = Place(Primitives.Quad, Unlit(Red), new(0.6f, -0.1f, 2.8f), 0.2f);
        if (around == "under a see-through pane")
        {
            Place(Primitives.Quad, new Material { Shading = Shading.Unlit, Color = Color.White.WithAlpha(0.5f), Blend = Blend.Alpha }, new(0.7f, 0.4f, 2.6f), 0.3f);
        }

        Engine.Step(draw: true);
        picture.MarkChanged();
        if (around == "beside a moving surface")
        {
            moving.Transform.Position += new Vector3(0.05f, 0, 0);
        }

        var partial = Engine.Capture();
        Assert.Equal(paintsOver, Changes.RepaintedAreas.Length == 1);
        Assert.Equal(paintsOver, Changes.Areas.IsEmpty);
        Assert.True(Changes.Clip.Holds(AreaOf(screen.Transform.Position, 0.5f)), $"Drew {Changes.Clip} again.");

        Changes.Forget();
        Assert.Equal(Engine.Capture().ReadPixels(), partial.ReadPixels());
    }

    [Theory]
    [InlineData("picture")]
    [InlineData("glow")]
    [InlineData("glow beside another")]
    public void TheGlowOfBrightSurfacesIsFinishedAgainAsFarAsAChangeReaches(string change)
    {
        Camera.Owner.Add(new PostEffect { Profile = new PostProfile { BloomIntensity = 1 } });
        var bright = Place(Primitives.Quad, new Material { Shading = Shading.Baked, Color = Red, Brightness = 5 }, new(-1, -0.4f, 4), 0.3f);
        if (change == "glow beside another")
        {
            // A glow that stands still and spreads over the whole of the moved one's reach, to its very edge.
            Place(Primitives.Quad, new Material { Shading = Shading.Baked, Color = Yellow, Brightness = 3 }, new(0.2f, 0.1f, 4.5f), 1.2f);
        }

        Engine.Step(draw: true);
        if (change != "picture")
        {
            bright.Transform.Position = new(-0.6f, -0.2f, 4);
        }
        else
        {
            picture.MarkChanged();
        }

        var partial = Engine.Capture();
        Assert.NotEqual(Whole, Changes.Clip);
        Assert.True(change != "picture" == !Changes.GlowingAreas.IsEmpty, $"{string.Join(" ", Changes.GlowingAreas.ToArray())} of {string.Join(" ", Changes.Areas.ToArray())}");

        Changes.Forget();
        Assert.Equal(Engine.Capture().ReadPixels(), partial.ReadPixels());
    }

    [Fact]
    public void AMovedSurfaceIsDrawnAgainWhereItWasAndWhereItIsAndLeavesNothingBehind()
    {
        var was = screen.Transform.Position;
        var now = was with { X = -0.8f };
        screen.Transform.Position = now;
        var picture = Engine.Capture();

        Assert.True(Changes.Clip.Holds(AreaOf(was, 0.5f)) && Changes.Clip.Holds(AreaOf(now, 0.5f)), $"Drew {Changes.Clip} again.");
        Assert.NotEqual(Whole, Changes.Clip);
        AssertColor(Blue, At(picture, was + new Vector3(0.3f, 0, 0)));
        AssertColor(Blue, At(picture, was + new Vector3(0.3f, 0.3f, 0)));
        Assert.NotEqual(At(picture, was + new Vector3(0.3f, 0, 0)), At(picture, now + new Vector3(0.25f, 0.25f, 0)));

        screen.Enabled = false;
        AssertColor(Blue, At(Engine.Capture(), now));
    }

    [Theory]
    [InlineData("move")]
    [InlineData("turn")]
    [InlineData("grow")]
    public void ASkinnedSurfaceIsDrawnAgainWhereverItsJointsTakeIt(string pose)
    {
        screen.Enabled = false;
        var (root, arm) = (Stage.Add(new SceneObject("Root")), Stage.Add(new SceneObject("Arm")));
        root.Transform.Position = new(0, 0, 5);
        arm.Transform.Position = new(-0.5f, 0, 5);

        // The quad lies a metre to the right of the arm, which alone moves it.
        var mesh = new Mesh(Primitives.Quad.Positions, Primitives.Quad.Indices)
        {
            Joints = [.. Enumerable.Repeat(new JointSet(1, 0, 0, 0), 4)],
            Weights = [.. Enumerable.Repeat(Vector4.UnitX, 4)],
        };
        var skin = new Skin([Matrix4x4.Identity, Matrix4x4.CreateTranslation(1, 0, 0)]);
        var material = new Material { Shading = Shading.Unlit, Color = Green, DoubleSided = true };
        Stage.Add(new SceneObject("Skinned")).Add(new MeshRenderer { Mesh = mesh, Material = material, Skin = skin, Joints = [root.Transform, arm.Transform] });
        var was = new Vector3(0.2f, 0, 5);
        AssertColor(Green, Seen(was.X, was.Y, was.Z));

        switch (pose)
        {
            case "move":
                arm.Transform.Position = new(-1.5f, -0.5f, 5);
                break;
            case "turn":
                arm.Transform.Euler = new(0, 0, 90);
                break;
            default:
                arm.Transform.LocalScale = new(1.5f);
                break;
        }

        var picture = Engine.Capture();
        Assert.NotEqual(Whole, Changes.Clip);
        AssertColor(Blue, At(picture, was));
        AssertColor(Green, At(picture, arm.Transform.PointToWorld(new(1, 0, 0))));
    }

    /// <summary>Each step of a figure's pose, in the pixels that it moves its farthest vertex, and the step that draws it.</summary>
    public static TheoryData<string, float, int> PoseSteps => new()
    {
        { "move", 1, 1 },
        { "move", 0.5f, 1 },
        { "move", 0.45f, 2 },
        { "move", 0.3f, 2 },
        { "move", 0.2f, 3 },
        { "turn", 1, 1 },
        { "turn", 0.5f, 1 },
        { "turn", 0.3f, 2 },
        { "morph", 0.5f, 1 },
        { "morph", 0.3f, 2 },
        { "part", 0.5f, 1 },
        { "part", 0.3f, 2 },
    };

    [Theory]
    [MemberData(nameof(PoseSteps))]
    public void AFigureIsDrawnAgainOnlyOnceItsPoseHasMovedAVertexByHalfAPixel(string change, float pixels, int drawnAt)
    {
        var (joint, figure) = Figure(new(-0.3f, -0.2f, 5), 0.1f);

        // A head, say, that hangs from the joint, its corners as far from the joint as the figure's.
        var part = joint.Owner.AddChild(new SceneObject("Part"));
        part.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity, new Vector3(0.2f));
        part.Add(new MeshRenderer { Mesh = Primitives.Quad, Material = figure.Material });
        Engine.Step(draw: true);
        var kept = Engine.Capture().ReadPixels();
        var pixelsPerMetre = PixelsPerMetre(joint.Position);

        for (var step = 1; step <= drawnAt; step++)
        {
            switch (change)
            {
                case "move":
                    joint.Position += new Vector3(pixels / pixelsPerMetre, 0, 0);
                    break;
                case "turn":
                    // The quad's corners lie the half of its diagonal from the joint, and move along a chord.
                    var radius = 0.1f * MathF.Sqrt(2);
                    var angle = 2 * MathF.Asin(pixels / pixelsPerMetre / (2 * radius));
                    joint.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle) * joint.Rotation;
                    break;
                case "morph":
                    figure.MorphWeights[0] += pixels / pixelsPerMetre;
                    break;
                default:
                    part.Transform.Position += new Vector3(pixels / pixelsPerMetre, 0, 0);
                    break;
            }

            var picture = Engine.Capture();
            if (step < drawnAt)
            {
                Assert.True(Changes.Clip.IsEmpty, $"Drew {Changes.Clip} again after {step * pixels} pixels.");
                Assert.Equal(kept, picture.ReadPixels());
            }
            else
            {
                Assert.True(Changes.Clip.Holds(AreaOf(joint.Position, 0.1f)), $"Drew {Changes.Clip} again after {step * pixels} pixels.");
                Assert.NotEqual(Whole, Changes.Clip);
            }
        }
    }

    /// <summary>
    /// Poses whose joints' bound reads more than half a pixel, with the pixels that the strip's vertices truly move: a turn
    /// about its own length, which moves its ends by a fiftieth of its length's turn, and two joints that pull its vertices
    /// equally both ways.
    /// </summary>
    public static TheoryData<string, float, bool> TracedPoses => new()
    {
        { "along", 0, false },
        { "along", 0.4f, false },
        { "along", 0.47f, false },
        { "along", 0.55f, true },
        { "opposed", 0, false },
        { "opposed", 0.6f, true },
    };

    [Theory]
    [MemberData(nameof(TracedPoses))]
    public void AFigureIsDrawnAgainForItsVerticesTrueMoveWhereItsJointsBoundReadsMore(string pose, float across, bool isDrawn)
    {
        var (first, second, strip) = Strip(new(-0.3f, -0.2f, 5));
        Engine.Step(draw: true);
        var kept = Engine.Capture().ReadPixels();
        var pixelsPerMetre = PixelsPerMetre(first.Position);
        var serial = Changes.Poses.Of(strip)!.Serial;

        if (pose == "along")
        {
            // Its ends would move by 1.5 pixels if the strip were as wide as it is long.
            var length = Vector3.Transform(Vector3.UnitX, first.Rotation);
            first.Rotation = second.Rotation = Quaternion.CreateFromAxisAngle(length, 3 / pixelsPerMetre) * first.Rotation;
        }
        else
        {
            first.Position += new Vector3(1 / pixelsPerMetre, 0, 0);
            second.Position -= new Vector3(1 / pixelsPerMetre, 0, 0);
        }

        // Both joints turn about the middle, in the view's plane, so that the ends move this far across the strip.
        var angle = 2 * MathF.Asin(across / pixelsPerMetre / (2 * 0.5f));
        var middle = (first.Position + second.Position) / 2;
        foreach (var joint in (Transform[])[first, second])
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
            (joint.Position, joint.Rotation) = (middle + Vector3.Transform(joint.Position - middle, turn), turn * joint.Rotation);
        }

        var picture = Engine.Capture();
        Assert.Equal(isDrawn, Changes.Poses.Of(strip)!.Serial != serial);
        Assert.Equal(isDrawn, !Changes.Clip.IsEmpty);
        if (!isDrawn)
        {
            Assert.Equal(kept, picture.ReadPixels());
        }
    }

    [Fact]
    public void AFigureLeftUndrawnIsDrawnInItsRecordedPoseWhereverSomethingOverItIsDrawnAgain()
    {
        var backdrop = Place(Primitives.Quad, Unlit(Red), new(-0.3f, -0.2f, 5.5f), 1.2f);
        var (joint, _) = Figure(new(-0.3f, -0.2f, 5), 0.3f);
        Engine.Step(draw: true);
        var recorded = joint.Position;

        joint.Position += new Vector3(0.4f / PixelsPerMetre(recorded), 0, 0);
        backdrop.Material.Color = Yellow;
        var partial = Engine.Capture();
        Assert.True(Changes.Clip.Holds(AreaOf(recorded, 0.3f)), $"Drew {Changes.Clip} again.");

        joint.Position = recorded;
        Changes.Forget();
        Assert.Equal(Engine.Capture().ReadPixels(), partial.ReadPixels());
    }

    [Fact]
    public void FiguresThatShareAJointTakeTheirNewPosesTogether()
    {
        // A turn that moves the wide figure's corners by a pixel moves the narrow one's by a fifth of one.
        var (joint, wide) = Figure(new(-0.3f, -0.2f, 5), 0.5f);
        var narrow = Stage.Add(new SceneObject("Narrow")).Add(new MeshRenderer
        {
            Mesh = FigureMesh(0.1f),
            Material = wide.Material,
            Skin = wide.Skin,
            Joints = [joint],
        });
        Engine.Step(draw: true);
        var serial = Changes.Poses.Of(narrow)!.Serial;

        var angle = 2 * MathF.Asin(1 / PixelsPerMetre(joint.Position) / (2 * 0.5f * MathF.Sqrt(2)));
        joint.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle) * joint.Rotation;
        var partial = Engine.Capture();

        Assert.NotEqual(serial, Changes.Poses.Of(narrow)!.Serial);
        Changes.Forget();
        Assert.Equal(Engine.Capture().ReadPixels(), partial.ReadPixels());

        // A part that comes to hang from the joint takes its present place, and the figures theirs with it.
        joint.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle / 5) * joint.Rotation;
        Engine.Capture();
        serial = Changes.Poses.Of(narrow)!.Serial;
        var part = joint.Owner.AddChild(new SceneObject("Part"));
        part.Transform.LocalScale = new Vector3(0.2f);
        part.Add(new MeshRenderer { Mesh = Primitives.Quad, Material = wide.Material });
        Engine.Capture();
        Assert.NotEqual(serial, Changes.Poses.Of(narrow)!.Serial);
    }

    [Theory]
    [InlineData(1e-7f, false)]
    [InlineData(1e-3f, true)]
    public void AShadowWhoseFigureOnlyWaversIsNotDrawnAgain(float share, bool isDrawn)
    {
        var figure = Stage.Add(new SceneObject("Standing"));
        figure.Transform.Position = new(0.4f, -0.6f, 4);
        figure.Add(new BlobShadow());
        Engine.Step(draw: true);

        figure.Transform.Position *= 1 + share;
        Engine.Step(draw: true);

        Assert.Equal(isDrawn, !Changes.Clip.IsEmpty);
    }

    [Theory]
    [MemberData(nameof(WholeChanges))]
    public void WhatMovesTheWholePictureDrawsItAll(string change)
    {
        Change(change);
        Engine.Step(draw: true);

        Assert.Equal(Whole, Changes.Clip);
    }

    [Fact]
    public void ASurfaceThatReachesBehindTheEyeDrawsItAll()
    {
        Place(Primitives.Quad, Unlit(Green), new(0, 0, 0.5f), 3).Transform.Euler = new(90, 0, 0);
        Engine.Step(draw: true);

        Assert.Equal(Whole, Changes.Clip);
    }

    /// <summary>
    /// A square of this half size, tilted so that its edges cross rows of pixels, moved by one joint at its middle, which a
    /// morph can push along x by a metre.
    /// </summary>
    private static (Transform Joint, MeshRenderer Figure) Figure(Vector3 at, float halfSize)
    {
        var joint = Stage.Add(new SceneObject("Joint")).Transform;
        joint.SetLocalPose(at, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f), Vector3.One);
        var figure = Stage.Add(new SceneObject("Figure")).Add(new MeshRenderer
        {
            Mesh = FigureMesh(halfSize),
            Material = new Material { Shading = Shading.Unlit, Texture = Quarters(), DoubleSided = true },
            Skin = new Skin([Matrix4x4.Identity]),
            Joints = [joint],
        });
        return (joint, figure);
    }

    /// <summary>
    /// A strip a metre long and two centimetres wide, tilted across rows of pixels, each of its vertices moved half by one
    /// joint and half by the other; both stand at its middle.
    /// </summary>
    private static (Transform First, Transform Second, MeshRenderer Strip) Strip(Vector3 at)
    {
        var (first, second) = (Stage.Add(new SceneObject("First")).Transform, Stage.Add(new SceneObject("Second")).Transform);
        foreach (var joint in (Transform[])[first, second])
        {
            joint.SetLocalPose(at, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f), Vector3.One);
        }

        Vector3[] positions = [new(-0.5f, -0.01f, 0), new(0.5f, -0.01f, 0), new(0.5f, 0.01f, 0), new(-0.5f, 0.01f, 0)];
        var mesh = new Mesh(positions, [0, 2, 1, 0, 3, 2])
        {
            Uvs = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
            Joints = [.. Enumerable.Repeat(new JointSet(0, 1, 0, 0), 4)],
            Weights = [.. Enumerable.Repeat(new Vector4(0.5f, 0.5f, 0, 0), 4)],
        };
        var strip = Stage.Add(new SceneObject("Strip")).Add(new MeshRenderer
        {
            Mesh = mesh,
            Material = new Material { Shading = Shading.Unlit, Texture = Quarters(), DoubleSided = true },
            Skin = new Skin([Matrix4x4.Identity, Matrix4x4.Identity]),
            Joints = [first, second],
        });
        return (first, second, strip);
    }

    private static Mesh FigureMesh(float halfSize)
    {
        var quad = Primitives.Quad;
        var positions = quad.Positions.Select(position => position * 2 * halfSize).ToArray();
        return new Mesh(positions, quad.Indices)
        {
            Uvs = quad.Uvs,
            Joints = [.. Enumerable.Repeat(new JointSet(0, 0, 0, 0), positions.Length)],
            Weights = [.. Enumerable.Repeat(Vector4.UnitX, positions.Length)],
            MorphTargets = [new MorphTarget("Aside", [.. Enumerable.Repeat(Vector3.UnitX, positions.Length)])],
        };
    }

    /// <summary>How many pixels a point here moves on the picture for each metre that it moves across the view.</summary>
    private float PixelsPerMetre(Vector3 point) =>
        Camera.WorldToScreen(point + new Vector3(0.01f, 0, 0)).X - Camera.WorldToScreen(point).X is var pixels ? Math.Abs(pixels) / 0.01f : 0;

    private void Change(string change)
    {
        switch (change)
        {
            case "picture":
                picture.MarkChanged();
                break;
            case "colour":
                screen.Material.Color = Yellow;
                break;
            case "brightness":
                screen.Material.Brightness = 0.5f;
                break;
            case "texture":
                screen.Material.Texture = Texture.FromColor(Green);
                break;
            case "camera":
                Camera.Transform.Position = new(0, 0.01f, 0);
                break;
            case "turn":
                Camera.Transform.Euler = new(0, 1, 0);
                break;
            case "sky":
                Skybox.Current = new Skybox { Texture = Texture.FromColor(Green) };
                break;
            case "lighting":
                Camera.Lighting = new Lighting { Fog = Vector3.One, FogDensity = 0.1f };
                break;
            default:
                wall.Material.Color = Green;
                break;
        }
    }
}
