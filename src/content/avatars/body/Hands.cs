/*
 * Builds the right hand on to the end of the arm. Add joins a ring of the arm to flattened palm
 * rings, then calls AddDigit for the thumb and, unless the detail is Far, for four fingers. Places
 * go through Skeleton.InHand, which applies the build's Extremities, and new vertices get their
 * bone weights as they are made, so the hand can bend without a later pass.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>Models the right hand: a palm that continues the wrist, four fingers and a thumb.</summary>
internal static class Hands
{
    /// <summary>Each finger's distance towards the thumb, and how far its tip is from the wrist.</summary>
    private static readonly (float Across, float Reach)[] Fingers =
    [
        (0.0295f, 0.158f), (0.01f, 0.165f), (-0.01f, 0.159f), (-0.029f, 0.144f),
    ];

    public static void Add(Mesh mesh, Figure figure, Layer skin)
    {
        var skeleton = figure.Skeleton;
        Vertex[] Ring(float along, float width, float thickness)
        {
            // Up to 0.075 along, a ring follows Hand alone; from 0.13 it follows Fingers, so the
            // far end of the palm bends with them.
            var weights = Skeleton.Blend(Joint.Hand, (Joint.Fingers, Ease.Step(0.075f, 0.13f, along)));
            return
            [
                .. Ease.Range(0, 360, figure.LimbSides)
                    .Select(angle => Ease.Squircle(angle, 0.8f))
                    .Select(around => skeleton.InHand(along, -around.X * width, around.Y * thickness))
                    .Select(place => new Vertex(place, Complexion.Flushed(along * 3)) { Weights = weights }),
            ];
        }

        var wrist = figure.ArmRing(skin, 2);
        // A last ring of thickness 0 closes the palm to an edge. The shorter list runs to 0.155,
        // about as far as a fingertip, and so can stand in for the fingers.
        mesh.AddGrid(figure.Detail.Pick<Vertex[][]>(
            [
                wrist, Ring(0.025f, 0.035f, 0.021f), Ring(0.06f, 0.042f, 0.018f),
                Ring(0.088f, 0.041f, 0.013f), Ring(0.098f, 0.02f, 0),
            ],
            [wrist, Ring(0.085f, 0.046f, 0.017f), Ring(0.155f, 0.03f, 0)]));
        AddDigit(
            mesh,
            figure,
            skeleton.InHand(0.018f, 0.006f, 0),
            skeleton.InHand(0.084f, 0.07f, 0.018f),
            0.017f,
            Joint.Thumb,
            Joint.Thumb);
        if (figure.Detail != Detail.Far)
        {
            foreach (var (across, reach) in Fingers)
            {
                // Only the first entry gets the index bones; the other three share one pair.
                // Adding 1 below relies on Joint's order, where IndexTip follows Index and
                // FingerTips follows Fingers.
                var knuckle = across == Fingers[0].Across ? Joint.Index : Joint.Fingers;
                AddDigit(
                    mesh,
                    figure,
                    skeleton.InHand(0.072f, across * 0.95f, 0),
                    skeleton.InHand(reach, across * 1.15f, 0),
                    0.0125f,
                    knuckle,
                    knuckle + 1);
            }
        }
    }

    private static void AddDigit(Mesh mesh, Figure figure, Vector3 root, Vector3 tip, float radius, Joint first, Joint second)
    {
        var taper = Curve.Of((0, 1), (0.56f, 0.92f), (0.88f, 0.8f), (0.96f, 0.55f), (1, 0));
        // InHand has already scaled root and tip by Extremities, so the radius needs the same
        // factor. The taper ends at 0 to close the tip.
        mesh.AddTube(
            t => Vector3.Lerp(root, tip, t),
            t => new Vector2(radius * taper(t) * figure.Skeleton.Build.Extremities),
            _ => -Skeleton.PalmSide,
            figure.Detail.Pick(12, 5, 3),
            figure.Detail.Pick<float[]>([0, 0.3f, 0.6f, 0.85f, 0.92f, 0.97f, 1], [0, 0.24f, 0.56f, 0.94f, 1], [0, 0.8f, 1]),
            vertex => vertex with
            {
                Uv = Complexion.Flushed(0.25f + vertex.Uv.Y * 0.5f),
                Weights = Skeleton.Blend(
                    Joint.Hand, (first, Ease.Step(0, 0.32f, vertex.Uv.Y)), (second, Ease.Step(0.36f, 0.76f, vertex.Uv.Y))),
            });
    }
}
