/*
 * Checks transforms and the object tree without starting an engine: Euler angles, reparenting,
 * copying and destruction. Objects are built directly, and vectors are compared through AssertNear
 * because rotations leave rounding errors.
 */
namespace Zuno.Engine.Tests;

public sealed class HierarchyTests
{
    /// <summary>
    /// Forward starts as +z. Yaw 90 turns it to +x, and pitch 90 points it straight down, where yaw
    /// and roll are hard to tell apart, yet 30 must come back as yaw. Pitch 330 looks up by 30
    /// degrees: sin 30 = 0.5, cos 30 = 0.866.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 30, 0, 0, -1, 0)]
    [InlineData(330, 180, 45, 0, 0.5f, -0.866f)]
    public void EulerAnglesAreLeftHandedAndComeBackAsGiven(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var transform = new SceneObject().Transform;

        transform.Euler = new Vector3(x, y, z);

        AssertNear(new Vector3(forwardX, forwardY, forwardZ), transform.Forward);
        AssertNear(new Vector3(x, y, z), transform.Euler, 0.05f);
    }

    [Theory]
    [InlineData(true, 1, 0, 1)]
    [InlineData(false, 12, 0, -2)]
    public void ReparentingKeepsEitherPose(bool keepWorldPose, float x, float y, float z)
    {
        var parent = new SceneObject();
        parent.Transform.SetLocalPose(new Vector3(10, 0, 0), Rotations.FromEuler(0, 90, 0), new Vector3(2));
        var child = new SceneObject();
        child.Transform.Position = new Vector3(1, 0, 1);

        // Keeping the local pose, (1, 0, 1) is doubled to (2, 0, 2), turned to (2, 0, -2) and
        // moved by 10 to (12, 0, -2). The parent's later step up then adds 1 to y in both cases.
        child.SetParent(parent, keepWorldPose);
        parent.Transform.Position += Direction.Up;

        AssertNear(new Vector3(x, y + 1, z), child.Transform.Position);
    }

    [Fact]
    public void ACopyPointsIntoItselfAndSharesNoListsOrListeners()
    {
        var outside = new SceneObject("outside");
        var hand = new SceneObject("hand");
        var original = new SceneObject("body", new SceneObject("arm", hand)).Add(new Linked { Inner = hand.Transform, Label = "x" });
        // One target lies inside the copied tree and one outside: the copy must point to its own
        // hand but to the same outside object.
        original.Targets.AddRange([hand, outside]);
        original.Changed += () => Assert.Fail("The original's listener heard the copy.");

        var copy = original.Owner.Copy().Require<Linked>();
        copy.Raise();

        var copiedHand = copy.Owner.Child("arm/hand")!;
        Assert.Same(copiedHand.Transform, copy.Inner);
        Assert.Equal([copiedHand, outside], copy.Targets);
        Assert.Equal([hand, outside], original.Targets);
        Assert.Equal("x", copy.Label);
    }

    [Fact]
    public void ADestroyedChildLeavesAtOnceAndALateArrivalGoesWithItsParent()
    {
        SceneObject[] children = [new("a"), new("b"), new("c")];
        var parent = new SceneObject("parent", children);

        children[2].MoveToFirst();
        children[0].Destroy();
        // No frame runs in between, so the list must already be right when Destroy returns.
        Assert.Equal(["c", "b"], parent.Children.Select(child => child.Name));

        parent.Destroy();
        Assert.False(parent.AddChild(new SceneObject()).IsAlive());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, found {actual}.");

    private sealed class Linked : Component
    {
        public event Action? Changed;

        public Transform? Inner { get; init; }

        public string Label { get; init; } = "";

        public List<SceneObject> Targets { get; } = [];

        public void Raise() => Changed?.Invoke();
    }
}
