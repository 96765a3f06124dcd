/*
 * Builds a body as two separately levelled meshes, skin and outfit, hung on one set of bones. For
 * each level of detail Create makes a fresh Figure, lofts at the drawn size, and shrinks the
 * result last through Shrunk. PreviewHand takes a path of its own, with neither bones nor outfit.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>Puts together a whole body: skeleton, outfit, and the skin that the outfit leaves bare.</summary>
internal sealed class BodyModel(Person person, Outfit outfit)
{
    private static readonly Layer Bare = new(_ => 0, (_, _) => Complexion.Flushed(0));

    private readonly Skeleton skeleton = new(Build.Of(person));
    private readonly Material cloth = new("Outfit")
    {
        Texture = Fabric.Weave(outfit.Paint),
        Roughness = 0.85f,
        DoubleSided = outfit.Skirt is not null,
    };

    /// <summary>A raised open hand for choosing a skin colour, as large as it looks beside a head.</summary>
    public static Node PreviewHand(Person person)
    {
        var figure = new Figure(new Skeleton(Build.Of(person)), Detail.Close);
        var arm = new Mesh(Complexion.Of(Tone.White).BodyMaterial());
        figure.AddArm(arm, Bare with { Hemmed = true }, 1.55f, 2, Bare);
        Hands.Add(arm, figure, Bare);
        // The preview node has no skeleton, so the joint weights have nothing to refer to.
        arm.Weights.Clear();
        arm.SmoothNormals();

        // Factors apply from left to right: a point in the hand moves to the origin, the arm axis
        // turns to point up, then a quarter turn about Y and the size follow. An axis along +X,
        // for example, would give Atan2(1, 0), a turn of 90 degrees.
        var upright = Matrix4x4.CreateTranslation(-figure.Skeleton.InHand(0.05f, 0, 0))
            * Matrix4x4.CreateRotationZ(MathF.Atan2(Skeleton.ArmAxis.X, Skeleton.ArmAxis.Y))
            * Matrix4x4.CreateRotationY(MathF.PI / 2)
            * Matrix4x4.CreateScale(person.IsChild() ? 0.85f : 1);
        var hand = new Node("Hand") { Meshes = { new Mesh(arm.Material) } };
        hand.Meshes[0].Append(arm, upright);
        return hand;
    }

    public Node Create(string name, Tone tone)
    {
        var root = new Node(name);
        var bones = skeleton.Raise(root);
        var skin = Complexion.Of(tone).BodyMaterial();
        root.AddLevels("Body", detail => [Shrunk(BareSkin(new Figure(skeleton, detail), skin))], bones, Detail.Near);
        root.AddLevels(
            "Outfit", detail => [Shrunk(new Tailor(new Figure(skeleton, detail), outfit, cloth).Sew())], bones, Detail.Near);
        return root;
    }

    private static void ShadeUnderChin(Mesh torso)
    {
        foreach (var (i, place) in torso.Positions.Index())
        {
            torso.Colours[i] = Vector4.Lerp(Vector4.One, new(0.74f, 0.64f, 0.62f, 1), Ease.Step(1.43f, 1.5f, place.Y));
        }
    }

    private Mesh BareSkin(Figure figure, Material material)
    {
        // Skin reaches a little way under each hem, and no further, so that it cannot show through cloth.
        var half = new Mesh(material);
        var sleeve = outfit.Top.Sleeve;
        figure.AddTorso(half, Bare, sleeve == 0 ? 1.21f : Math.Min(Figure.ShoulderTop, outfit.Top.Neckline - 0.045f), _ => 1.57f);
        // Must come before the arm is added, as it recolours every vertex that the mesh holds so
        // far.
        ShadeUnderChin(half);
        figure.AddArm(half, Bare, Math.Max(0, sleeve - 0.15f), 2, Bare);
        Hands.Add(half, figure, Bare);
        // Legs ending at 1 and shoes at 1.7 leave skin from 0.9 to 1.78; without a gap no leg is
        // drawn.
        if (outfit.Legs.Length < outfit.Shoes.Top)
        {
            // Layers get leg heights in centimetres, and HeightOnLeg(1) is 0.49, so the flush
            // centres on the knee.
            var knees = Bare with { Map = (_, height) => Complexion.Flushed(Ease.Bump(height, 49, 7) * 0.5f) };
            figure.AddLeg(half, knees, outfit.Legs.Length - 0.1f, outfit.Shoes.Top + 0.08f, Bare);
        }

        return half.Mirrored();
    }

    private Mesh Shrunk(Mesh drawn)
    {
        var real = new Mesh(drawn.Material);
        real.Append(drawn, Matrix4x4.CreateScale(skeleton.Build.Scale));
        return real;
    }
}
