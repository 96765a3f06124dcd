/*
 * Builds a synthetic venue on the current stage, computing its hall, figures and textures from
 * small functions instead of loading assets. Build comes first: it fills Hall and BakedHall, which
 * the two material switches then use to change the floor, wall and seats in place, as often as
 * wanted. Sheet bends a flat grid into a mesh and Paint samples a colour function into a texture;
 * the hall and the skinned crowd both rest on these two.
 */
namespace Zuno.Benchmarks;

/// <summary>
/// A made-up scene with the weight of a full venue: 50,000 baked triangles, a screen, a sky, bloom and 24 swaying figures.
/// </summary>
internal static class CrowdScene
{
    private const int JointCount = 24;
    private const float FigureHeight = 1.7f;

    private static readonly List<MeshRenderer> Hall = [];
    private static Material? BakedHall;

    public static void Build()
    {
        // Forgets the renderers of an earlier build, so the material switches touch only the
        // present hall.
        Hall.Clear();
        var eye = Stage.Add(new SceneObject("Camera")).With(new Camera());
        eye.Add(new PostEffect { Profile = new PostProfile { BloomIntensity = 0.6f, Vignette = 0.25f, Contrast = 1.05f } });
        eye.Transform.SetPose(new(0, 3, -9), Rotations.FromEuler(5, 0, 0));
        Skybox.Current = new Skybox
        {
            Texture = Paint(
                1024, 512, at => Vector3.Lerp(new(0.05f, 0.03f, 0.25f), new(0.9f, 0.4f, 0.5f), Maths.Clamp01(at.Y * 5 - 1.6f))),
            Lighting = new Lighting { SunDirection = new(0.4f, -0.6f, 0.6f), Fog = new(0.1f, 0.05f, 0.2f), FogDensity = 0.01f },
        };
        BuildHall();
        BuildCrowd();
    }

    /// <summary>
    /// Gives the floor, the wall and the seats the standard metal and roughness material with all its maps, as a venue from
    /// common 3D tools would have, in place of baked light.
    /// </summary>
    public static void UseStandardMaterials()
    {
        // Scaling by 0.5 and adding 0.5 packs directions from -1 to 1 into colours from 0 to 1. A
        // flat spot becomes (0.5, 0.5, 1); the left bevel, (-0.8, 0, 1) before normalizing,
        // becomes about (0.19, 0.5, 0.89).
        var normals = Paint(256, 256, at => Vector3.Normalize(new(Bevel(at.X), Bevel(at.Y), 1)) * 0.5f + new Vector3(0.5f));
        // The 3% lines here and in the occlusion map fall on the darker lines of the hall's tile
        // texture, as they use the same test.
        var metalRough = Paint(256, 256, at => new Vector3(0, at.X < 0.03f || at.Y < 0.03f ? 1 : 0.3f, 0.2f));
        var occlusion = Paint(256, 256, at => new Vector3(at.X < 0.03f || at.Y < 0.03f ? 0.4f : 1, 0, 0));
        foreach (var renderer in Hall)
        {
            // The texture is taken from whichever material is on now, so this works after either
            // switch. Each renderer gets a material of its own, while the three maps are shared.
            renderer.Material = new Material
            {
                Shading = Shading.Lit,
                Texture = renderer.Material.Texture,
                Sampling = Sampling.Tiled,
                DoubleSided = true,
                NormalMap = normals,
                MetalRoughMap = metalRough,
                OcclusionMap = occlusion,
                Metallic = 1,
                Roughness = 1,
            };
        }
    }

    /// <summary>
    /// Puts the one shared baked material back; Build must have run, as BakedHall is null before
    /// it.
    /// </summary>
    public static void UseBakedMaterials()
    {
        foreach (var renderer in Hall)
        {
            renderer.Material = BakedHall!;
        }
    }

    /// <summary>
    /// Slope of the tile's surface along one axis: tilted within 6% of either edge, in opposite
    /// directions, and flat between.
    /// </summary>
    private static float Bevel(float at) => at < 0.06f ? -0.8f : at > 0.94f ? 0.8f : 0;

    private static void BuildHall()
    {
        var tiles = Paint(256, 256, at => new Vector3(at.X < 0.03f || at.Y < 0.03f ? 0.6f : 0.95f));
        var baked = new Material { Shading = Shading.Baked, Texture = tiles, Sampling = Sampling.Tiled, DoubleSided = true };
        BakedHall = baked;
        // With two triangles a cell, the floor has 9,800, the wall 5,760 and the 60 seats 576
        // each: 50,120 in all.
        Hall.Add(Place(Sheet(70, 70, at => new(at.X * 32 - 16, 0, 16 - at.Y * 32)), baked));
        // The wall is an arc of radius 15 from -2.5 to 2.5 radians, 8 high, with its middle at z =
        // 15 behind the screen and its gap at the other side.
        Hall.Add(Place(Sheet(120, 24, at => new(MathF.Sin(at.X * 5 - 2.5f) * 15, 8 - at.Y * 8, MathF.Cos(at.X * 5 - 2.5f) * 15)), baked));
        for (var seat = 0; seat < 60; seat++)
        {
            // Integer division gives the row: seat 30 is column 6 of row 2, at x = 0.8 and z =
            // 2.8. The place goes into the vertices, not the transform, so Sheet's colours darken
            // with each seat's distance from the middle of the hall.
            var place = new Vector3(seat % 12 * 1.6f - 8.8f, 0, seat / 12 * 2.4f - 2);
            Hall.Add(Place(Sheet(24, 12, at => place + Spindle(at, 0.4f, 0.5f)), baked));
        }

        // The screen, trims and flames stay out of Hall, so switching materials leaves them as
        // they are.
        var screen = new Material { Shading = Shading.Unlit, Texture = Paint(1280, 720, at => new(at, 0.7f)) };
        Place(Primitives.Quad, screen).Transform.SetLocalPose(new(0, 4.2f, 12), Quaternion.Identity, new(10.7f, 6, 1));
        foreach (var (side, color) in new[] { (-1, 0xFF4D9D), (1, 0x35A0FF) })
        {
            var trim =
                Place(Primitives.Cylinder, new Material { Shading = Shading.Baked, Color = Color.Hex(color), Brightness = 5 });
            trim.Transform.SetLocalPose(new(side * 6.2f, 4, 12), Quaternion.Identity, new(0.15f, 7, 0.15f));
            var flame = new ParticleStyle
            {
                Rate = 60,
                Glows = true,
                Size = 0.6f,
                Growth = 0.3f,
                Color = Color.Hex(0xFFA030),
                EndColor = Color.Hex(0xFF2010),
            };
            Stage.Add(new SceneObject("Flame")).Add(new ParticleEmitter { Style = flame }).Transform.Position = new(side * 8, 1, 6);
        }
    }

    private static void BuildCrowd()
    {
        var graph = new AnimationGraph();
        graph.Blend("Move", "speed", (0, Sway(1)), (1, Sway(2)));
        // Each matrix undoes its joint's resting height, so an unrotated chain leaves the mesh in
        // its modelled shape. These heights must agree with the joint offsets set below.
        var skin =
            new Skin([.. Enumerable.Range(0, JointCount).Select(joint => Matrix4x4.CreateTranslation(0, -HeightOf(joint), 0))]);
        var mesh = Figure(50, 50, [Figure(25, 24, [])]);
        var cloth = Paint(128, 128, at => new Vector3(at.Y * 12 % 1 < 0.5f ? 1 : 0.8f));
        for (var person = 0; person < 24; person++)
        {
            var figure = new SceneObject("Figure").With(new BlobShadow());
            var joints = new List<Transform>();
            for (var joint = 0; joint < JointCount; joint++)
            {
                // Each joint hangs from the one before, the first from the figure itself. The
                // names must match those of Sway's tracks.
                joints.Add((joints.LastOrDefault()?.Owner ?? figure).AddChild(new SceneObject($"Joint{joint}")).Transform);
                // Joint 0 sits at the figure's origin and each later one a single step, 1.7 / 24,
                // above its parent.
                joints[^1].LocalPosition = new(0, HeightOf(Math.Min(joint, 1)), 0);
            }

            // The cycles of 3, 4 and 5 repeat together only after 60 people, so all 24 colours
            // differ.
            var color = new Color(0.9f - person % 3 * 0.3f, 0.3f + person % 4 * 0.15f, 0.3f + person % 5 * 0.15f);
            var clothes = new Material { Color = color, Texture = cloth };
            figure.Add(new MeshRenderer { Mesh = mesh, Skin = skin, Joints = [.. joints], Material = clothes });
            figure.Transform.Position = new(person % 6 * 1.6f - 4, 0, person / 6 * 2.4f - 3.2f);
            var animator = Stage.Add(figure).Add(new Animator { Graph = graph, Speed = 0.7f + person * 0.03f });
            // Halfway between the blend's two ends, so both clips contribute to the pose.
            animator.SetNumber("speed", 0.5f);
        }
    }

    private static float HeightOf(int joint) => joint * FigureHeight / JointCount;

    /// <summary>
    /// 31 keys span times 0 to 2 and one full sine wave, so the last key equals the first and a
    /// loop has no jump. Each joint is 0.3 radians ahead of its parent, which sends the sway along
    /// the chain as a wave.
    /// </summary>
    private static AnimationClip Sway(float degrees) => new("Sway", Enumerable.Range(0, JointCount).Select(joint => new Track(
        $"Joint{joint}",
        TrackProperty.Rotation,
        new Curve(
            [.. Enumerable.Range(0, 31).Select(key => key / 15f)],
            [.. Enumerable.Range(0, 31).Select(key =>
                Rotations.FromEuler(0, 0, degrees * MathF.Sin(key * MathF.Tau / 30 + joint * 0.3f)).AsVector4())]))));

    private static Mesh Figure(int columns, int rows, Mesh[] farLevels)
    {
        var shape = Sheet(columns, rows, at => Spindle(at, 0.25f + 0.06f * MathF.Sin(at.Y * 14), FigureHeight));
        // Height measured in joints, capped at 22.99 so that the next joint up is at most 23, the
        // last one. A point at 0.5 gives about 7.06: joints 7 and 8, weighted about 0.94 and 0.06,
        // with 0.001 on joint 0 to bring the sum to 1.
        var along = shape.Positions.Select(point => Math.Min(point.Y / HeightOf(1), JointCount - 1.01f)).ToArray();
        var sixth = shape.Indices.Length / 6;
        return new Mesh(shape.Positions, shape.Indices)
        {
            Uvs = [.. shape.Uvs!.Select(uv => uv / 16)],
            Joints = [.. along.Select(joint => new JointSet((byte)joint, (byte)(joint + 1), 0, 0))],
            Weights = [.. along.Select(joint => new Vector4(0.999f - joint % 1, joint % 1, 0.001f, 0))],
            Parts = [.. Enumerable.Range(0, 6).Select(part => new MeshPart(part * sixth, sixth, 0))],
            FarLevels = farLevels,
        };
    }

    private static Vector3 Spindle(Vector2 at, float radius, float height)
    {
        // The girth is zero at both ends and widest halfway. In floats the sine of pi comes out
        // slightly below zero, and without the Max its root would be NaN.
        var girth = radius * MathF.Sqrt(Math.Max(MathF.Sin(at.Y * MathF.PI), 0));
        return new(-MathF.Sin(at.X * MathF.Tau) * girth, (1 - at.Y) * height, MathF.Cos(at.X * MathF.Tau) * girth);
    }

    private static Mesh Sheet(int columns, int rows, Func<Vector2, Vector3> shape)
    {
        // One more vertex than cells each way, so the shape function receives 0 to 1 with both
        // ends included.
        var grid = Grid(columns + 1, rows + 1).Select(at => at / new Vector2(columns, rows)).ToArray();
        // A cell's first corner is counted in vertices, not cells: in a 70-column sheet, cell (3,
        // 2) starts at 2 × 71 + 3 = 145.
        var cells = Grid(columns, rows).SelectMany(at => Primitives.Cell((int)(at.Y * (columns + 1) + at.X), columns + 1));
        var positions = grid.Select(shape).ToArray();
        return new Mesh(positions, [.. cells])
        {
            Uvs = [.. grid.Select(at => at * 16)],
            Colors =
                [.. positions.Select(point => new Vector4(new Vector3(0.3f, 0.1f, 0.35f) / (1 + point.LengthSquared() / 50), 1))],
        };
    }

    private static IEnumerable<Vector2> Grid(int columns, int rows) =>
        Enumerable.Range(0, columns * rows).Select(index => new Vector2(index % columns, index / columns));

    /// <summary>
    /// The function gets 0 up to just under 1 and must return channels from 0 to 1, since they are
    /// scaled by 255 and cut to bytes: 0.3 becomes 76.
    /// </summary>
    private static Texture Paint(int width, int height, Func<Vector2, Vector3> colorAt) => Texture.FromPixels(width, height,
        [.. Grid(width, height).Select(at => colorAt(at / new Vector2(width, height)) * 255)
            .SelectMany(color => new[] { (byte)color.X, (byte)color.Y, (byte)color.Z, byte.MaxValue })]);

    private static MeshRenderer Place(Mesh mesh, Material material) =>
        Stage.Add(new SceneObject()).Add(new MeshRenderer { Mesh = mesh, Material = material });
}
