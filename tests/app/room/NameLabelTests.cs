namespace Zuno.App.Tests.Room;

public sealed class NameLabelTests
{
    /// <summary>
    /// Both the default distance of a label and HalfWidthSeen use this depth, so a share of the
    /// half width stays true for the people placed with it.
    /// </summary>
    private const float Depth = 5;

    /// <summary>Where a person stands across the picture, as a share of the half width seen at their depth.</summary>
    public static TheoryData<Orientation, float> Places => new()
    {
        { Orientation.Portrait, 0.97f },
        { Orientation.Portrait, -0.97f },
        { Orientation.Landscape, 0.98f },
        { Orientation.Landscape, -0.95f },
    };

    /// <summary>
    /// The shares lie just inside the picture: the person is still seen, but a pill centred over
    /// them would cross the window's edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void ALabelAtTheEdgeOfThePictureSlidesInsideTheWindowAndStaysOverItsPerson(Orientation orientation, float across)
    {
        using var engine = new TestEngine(graphics: true, orientation);
        var camera = new Camera();
        Stage.Add(new SceneObject("Camera").With(camera));
        // The label in the middle needs no shift and gives the full pill width for comparison.
        var (centred, centredPill) = Label(0);
        var (aside, asidePill) = Label(across * HalfWidthSeen(camera));
        engine.Advance(0.2f);

        // A clipped label would end at the window's edge.
        var seen = asidePill.WindowArea;
        // At least four pixels must remain free on either side.
        Assert.InRange(seen.X, Zuno.Engine.Desktop.Window.Viewport.X + 4, Zuno.Engine.Desktop.Window.Viewport.Right - seen.Width - 4);
        // Staying inside must come from sliding. A pill that had shrunk or been cut would fall
        // below nine tenths of the centred width.
        Assert.True(seen.Width > centredPill.WindowArea.Width * 0.9f);
        Assert.Equal(0, centred.Transform.Position.X, 0.001f);
        var person = aside.Owner.Parent!.Transform.Position.X;
        // The lower limit proves that the label moved, and the upper one that the person is still
        // under some part of the pill.
        Assert.InRange(MathF.Abs(aside.Transform.Position.X - person), 0.01f, HalfWidth(aside, asidePill) + 0.001f);
    }

    [Fact]
    public void ALabelWhosePersonHasLeftThePictureGoesNoFurtherThanHalfItsWidthAndComesBackWhenTheyDo()
    {
        using var engine = new TestEngine(graphics: true, Orientation.Portrait);
        var camera = new Camera();
        Stage.Add(new SceneObject("Camera").With(camera));
        // Four half widths put the person far outside the picture, where sliding all the way to
        // the edge would tear the label from its owner.
        var (label, pill) = Label(4 * HalfWidthSeen(camera));
        engine.Advance(0.2f);
        var person = label.Owner.Parent!.Transform;
        // The distance is taken from the label's resting place above the person, and it must equal
        // the limit of half the pill's width.
        Assert.Equal(HalfWidth(label, pill), Vector3.Distance(person.Position + new Vector3(0, PlayerTemplate.LabelHeight(isChild: false), 0), label.Transform.Position), 0.001f);

        // Back in the middle, the shift has to vanish completely, which the checks confirm in the
        // world, in the label's local height and in the window.
        person.Position = new Vector3(0, 0, Depth);
        engine.Advance(0.2f);
        Assert.Equal(0, label.Transform.Position.X, 0.001f);
        Assert.Equal(PlayerTemplate.LabelHeight(isChild: false), label.Transform.LocalPosition.Y, 0.001f);
        Assert.Equal(Zuno.Engine.Desktop.Window.Viewport.Center.X, pill.WindowArea.Center.X, 1);
    }

    [Fact]
    public void ALabelIsSeenAtTheSameCaptionSizeBesideTheCameraAndAtTheBackOfTheRoom()
    {
        using var engine = new TestEngine(graphics: true, Orientation.Landscape);
        Stage.Add(new SceneObject("Camera").With(new Camera()));
        // The depths differ by a factor of 25, so a label of fixed world size would fail at one of
        // them.
        var (_, near) = Label(0, depth: 1.2f);
        var (_, far) = Label(0.5f, depth: 30);
        engine.Advance(0.2f);

        // A caption is 32 units high, multiplied by the window's scale: at a scale of 2 that makes
        // 64 pixels, with a tenth allowed either way.
        var caption = 32 * Zuno.Engine.Desktop.Window.Scale;
        Assert.InRange(near.WindowArea.Height, caption * 0.9f, caption * 1.1f);
        Assert.InRange(far.WindowArea.Height, caption * 0.9f, caption * 1.1f);
    }

    /// <summary>The real name label over a stand-in person, at the given distance across the picture.</summary>
    private static (UiCanvas Label, UiRect Pill) Label(float x, float depth = Depth)
    {
        var label = PlayerTemplate.NameLabel(new PlayerOrientationComponent(), new Highlighter_New());
        var person = new SceneObject("Person", label.Owner);
        // The person is lowered by the label's height, so that the label itself lies at the
        // camera's height.
        person.Transform.Position = new Vector3(x, -PlayerTemplate.LabelHeight(isChild: false), depth);
        Stage.Add(person);
        return (label, UiRect.Of(label.Owner.Descendant("Name")!));
    }

    /// <summary>Half the pill's width, in metres.</summary>
    private static float HalfWidth(UiCanvas label, UiRect pill) => pill.Size.X / 2 * label.Transform.WorldScale.X;

    /// <summary>
    /// Takes the ray through the middle of the window's right edge and follows it to Depth. A ray
    /// that moves 0.5 sideways for each unit forward gives 0.5 times 5, or 2.5 metres.
    /// </summary>
    private static float HalfWidthSeen(Camera camera)
    {
        var edge = camera.ScreenPointToRay(new Vector2(Zuno.Engine.Desktop.Window.Viewport.Right, Zuno.Engine.Desktop.Window.Viewport.Center.Y));
        return edge.Direction.X / edge.Direction.Z * Depth;
    }
}
