using Zuno.Content.Modelling;
using static Zuno.Content.Venues.Paint;

namespace Zuno.Content.Venues;

/// <summary>
/// Moving heads that hang from a ceiling and sweep their beams to and fro. The app flips each head's "NeedChange" at random
/// every half second; each turn takes less than that, so a head always finishes one sweep before it may start the next.
/// </summary>
internal static class Projectors
{
    private const float Sweep = 30;
    private const float TurnSeconds = 0.45f;
    private static readonly Paint Housing = Metal(0x303036);

    /// <param name="hangers">Where each head hangs.</param>
    /// <param name="beam">Where a beam ends, from its head, before the head turns.</param>
    public static IEnumerable<Node> Nodes(Atmosphere atmosphere, uint colour, Vector3 beam, params Vector3[] hangers) =>
        hangers.Select((hanger, index) =>
        {
            var name = $"Projector_{index}";
            var projector = new Node(name) { Position = hanger }
                .With(
                    "Animator",
                    ("states", new System.Text.Json.Nodes.JsonArray("Sweep_Left", "Sweep_Right")),
                    ("target", $"{name}_Head"),
                    ("axis", Vector3.UnitY.ToJson()),
                    ("turns", new System.Text.Json.Nodes.JsonArray(new System.Text.Json.Nodes.JsonArray(TurnSeconds, -Sweep), new System.Text.Json.Nodes.JsonArray(TurnSeconds, Sweep))),
                    ("flag", "NeedChange"))
                .With("ProjectorsMoveSystem");
            projector.Meshes.Add(PropNodes.Shaded(atmosphere, site => site.Box(Housing, new(0, 0, 0), new(0.12f, 0.5f, 0.12f))));
            var head = projector.Add(PropNodes.Drawn($"{name}_Head", atmosphere, site =>
            {
                site.Box(Housing, new(0, -0.35f, 0), new(0.4f, 0.35f, 0.4f));
                site.Ball(Glowing(colour, 4), new(0, -0.38f, 0), 0.13f, sides: 8);
            }));
            head.Add(PropNodes.Glow($"{name}_Beam", atmosphere, glow => glow.Gradient(
                (Veil(colour, 0.12f, 1.3f), Curves.Arc(new(0, -0.4f, 0), 0.13f, 360, 0, 14)),
                (Veil(colour, 0.02f, 1.3f), Curves.Arc(beam, 1.2f, 360, 0, 14)))));
            return projector;
        });
}
