using System.Runtime.CompilerServices;

namespace Zuno.Engine.Tests;

public sealed class DeformationTests : RenderTest
{
    [Fact]
    public void AnImportedSkinFollowsItsJointsAndMorphsAndACopyFollowsItsOwn()
    {
        var sample = new GltfSample();
        var joints = sample.Accessor($"'bufferView': {sample.View<ushort>([0, 1, 0, 1, 0, 1, 0, 1, 0, 1, 0, 1])}, "
            + "'componentType': 5123, 'type': 'VEC4', 'count': 3");
        var weights = sample.Floats("VEC4", [.. Enumerable.Repeat(0.25f, 12)]);
        float[] unbind = [1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, -1, 0, 0, 1];
        var lift = sample.Floats("VEC3", 0, 2, 0, 0, 2, 0, 0, 2, 0);
        sample.With("skins", $"[{{ 'joints': [1, 2], 'inverseBindMatrices': {sample.Floats("MAT4", [.. unbind, .. unbind])} }}]")
            .With("scenes", "[{ 'nodes': [0, 1] }]")
            .With("nodes", """
                [{ 'mesh': 0, 'skin': 0, 'translation': [0, 500, 0] },
                 { 'name': 'Hips', 'translation': [1, 0, 8], 'children': [2] }, { 'name': 'Arm' }]
                """)
            .With("meshes", $$"""
                [{ 'primitives': [{ 'attributes': { 'POSITION': 0, 'JOINTS_0': {{joints}}, 'WEIGHTS_0': {{weights}} },
                                    'targets': [{ 'POSITION': 0 }, { 'POSITION': {{lift}} }] }] }]
                """);
        var original = Stage.Add(sample.Import().Instantiate());
        original.GetBelow<MeshRenderer>()!.Material = new Material { Shading = Shading.Unlit, Color = Red, DoubleSided = true };

        var copy = Stage.Add(original.Copy());
        copy.Descendant("Arm")!.Transform.LocalPosition = new(6, 0, 0);
        copy.GetBelow<MeshRenderer>()!.SetMorph("Morph_1", 1);

        var picture = Engine.Capture();
        AssertColor(Red, At(picture, new(-1.2f, 0.2f, 8)));
        AssertColor(Red, At(picture, new(1.8f, 2.2f, 8)));
        AssertColor(Color.Black, At(picture, new(1.8f, 0.2f, 8)));
    }

    [Fact]
    public void AFarLevelTakesOverWithDistanceAndAGroupHidesWhatIsTooSmall()
    {
        var (positions, indices) = (Primitives.Quad.Positions, Primitives.Quad.Indices);
        var far = new Mesh(positions, indices) { Parts = [new(0, 6, 1)] };
        var renderer = Place(new Mesh(positions, indices) { FarLevels = [far] }, Unlit(Red), default);
        renderer.Materials = [Unlit(Red), Unlit(Green)];
        renderer.Owner.Add(new DetailGroup { Levels = [new(0.02f, [renderer])] });

        foreach (var (distance, expected) in new[] { (2, Red), (20, Green), (60, Color.Black) })
        {
            renderer.Transform.Position = new(0, 0, distance);
            AssertColor(expected, Seen(0, 0, 1));
        }
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(30)]
    public void ALevelThatNamesItsSpanTakesOverThereWhateverItsSize(float size)
    {
        var (positions, indices) = (Primitives.Quad.Positions.Select(corner => corner * size).ToArray(), Primitives.Quad.Indices);
        var far = new Mesh(positions, indices) { Parts = [new(0, 6, 1)], TakesOverAt = 8 };
        var renderer = Place(new Mesh(positions, indices) { FarLevels = [far] }, Unlit(Red), default);
        renderer.Materials = [Unlit(Red), Unlit(Green)];

        foreach (var (distance, expected) in new[] { (2, Red), (9, Green) })
        {
            renderer.Transform.Position = new(0, 0, distance);
            AssertColor(expected, Seen(0, 0, 1));
        }
    }

    [Fact]
    public void AMeshThatIsNoLongerDrawnIsLetGoAndOneThatReturnsIsDrawnAgain()
    {
        var kept = Place(Primitives.Quad, Unlit(Red), new(0, 0, 2));
        var dropped = DrawOnce();
        kept.Enabled = false;
        Engine.Step(RenderSystem.SweepFrames * 2);
        GC.Collect();
        Assert.False(dropped.IsAlive);

        kept.Enabled = true;
        AssertColor(Red, Seen(0, 0, 2));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference DrawOnce()
    {
        var renderer = Place(Primitives.Cube.Reshaped(point => point), Unlit(Green), new(0, 0, 1));
        Engine.Step(draw: true);
        renderer.Owner.Destroy();
        return new WeakReference(renderer.Mesh);
    }
}
