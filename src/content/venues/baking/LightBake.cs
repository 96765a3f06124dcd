namespace Zuno.Content.Venues;

/// <summary>
/// Lights a site's vertices. Vertex colours show only as much light as there are vertices, so triangles are halved where that
/// changes the picture most, until the budget is spent; those that turn out to be hidden inside other things are dropped.
/// </summary>
internal sealed class LightBake
{
    private const float ShortestEdge = 0.3f;

    private readonly LightMeter meter;
    private readonly Vector3 viewpoint;
    private readonly Surface surface = new();
    private readonly List<Vector3?> light = [];
    private readonly List<bool> isKept = [];
    private readonly Dictionary<(int From, int To), int> faceAlong = [];
    private readonly Dictionary<(int, int), int> middles = [];
    private readonly PriorityQueue<int, float> worstFirst = new();
    private int keptCount;

    private LightBake(Site site, Vector3 viewpoint)
    {
        (meter, this.viewpoint) = (new LightMeter(site, viewpoint), viewpoint);

        // A vertex on the very edge of a floor lies in the wall, so each is measured a little way into its own faces.
        var inwards = new Vector3[site.Lit.Vertices.Count];
        foreach (var face in site.Lit.Faces)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var from = site.Lit.Vertices[face[corner]].Position;
                inwards[face[corner]] += Vector3.Normalize(site.Lit.Vertices[face[corner + 1]].Position - from) +
                    Vector3.Normalize(site.Lit.Vertices[face[corner + 2]].Position - from);
            }
        }

        foreach (var (index, vertex) in site.Lit.Vertices.Index())
        {
            AddVertex(vertex, inwards[index]);
        }

        site.Lit.Faces.ForEach(AddFace);
    }

    /// <summary>The finer surface, and the colour of each of its vertices.</summary>
    /// <param name="viewpoint">Where visitors mostly look from. Detail goes to what is near it.</param>
    public static (Surface Surface, Vector3[] Colours) Run(Site site, Vector3 viewpoint, int triangleBudget)
    {
        var bake = new LightBake(site, viewpoint);
        while (bake.keptCount < triangleBudget && bake.worstFirst.TryDequeue(out var index, out _))
        {
            if (bake.isKept[index])
            {
                bake.Halve(bake.LongestEdge(bake.surface.Faces[index]));
            }
        }

        var result = new Surface();
        result.Vertices.AddRange(bake.surface.Vertices);
        result.Faces.AddRange(bake.surface.Faces.Where((_, index) => bake.isKept[index]));
        bake.ShadeBuriedVertices(result.Faces);
        var dim = site.Atmosphere.Ambient / 2;
        return (result, [.. result.Vertices.Zip(bake.light, (vertex, light) => vertex.Paint.Tint * (light ?? dim))]);
    }

    private int AddVertex(Vertex vertex, Vector3 inwards)
    {
        inwards -= vertex.Normal * Vector3.Dot(inwards, vertex.Normal);
        var nudge = inwards.Length() > 0.1f ? Vector3.Normalize(inwards) * 0.015f : Vector3.Zero;
        light.Add(meter.Measure(vertex.Position + nudge, vertex.Normal, vertex.Paint));
        return surface.Add(vertex);
    }

    private void AddFace(Face face)
    {
        var index = surface.Faces.Count;
        surface.Faces.Add(face);
        for (var corner = 0; corner < 3; corner++)
        {
            faceAlong[(face[corner], face[corner + 1])] = index;
        }

        var edge = LongestEdge(face);
        var isHidden = (light[face.A] ?? light[face.B] ?? light[face.C]) is null && LengthOf(edge) < 1.5f &&
            light[MiddleOf(edge)] is null;
        isKept.Add(!isHidden);
        keptCount += isHidden ? 0 : 1;
        if (!isHidden && LengthOf(edge) > ShortestEdge)
        {
            worstFirst.Enqueue(index, -GainOfHalving(face, edge));
        }
    }

    private float GainOfHalving(Face face, (int From, int To) edge)
    {
        var paint = surface.Vertices[face.A].Paint;
        var colour = paint.Tint * paint.Pattern!.Average;
        Vector3 Seen(Vector3? received) => Vector3.SquareRoot(Vector3.Min(received.GetValueOrDefault() * colour, Vector3.One));

        var area = surface.AreaNormalOf(face).Length() / 2;
        var middle = area > 0.008f ? light[MiddleOf(edge)] : (light[edge.From] + light[edge.To]) / 2;
        var between = (light[edge.From].GetValueOrDefault() + light[edge.To].GetValueOrDefault()) / 2;

        // One measurement can miss a pool of light, so long edges are suspected, and so is any steep change.
        var error = Vector3.Distance(Seen(middle), Seen(between)) + 0.012f * LengthOf(edge) +
            0.06f * Vector3.Distance(Seen(light[edge.From]), Seen(light[edge.To]));
        return error * MathF.Sqrt(area) / (14 + Vector3.Distance(surface.CentreOf(face), viewpoint));
    }

    /// <summary>
    /// Splits the faces on both sides of an edge. A face with a much longer edge is split there first, to avoid slivers.
    /// </summary>
    private void Halve((int From, int To) edge)
    {
        (int From, int To)[] sides = [edge, (edge.To, edge.From)];
        foreach (var side in sides)
        {
            while (faceAlong.TryGetValue(side, out var index) && LongestEdge(surface.Faces[index]) is var longest &&
                LengthOf(longest) > LengthOf(edge) * 1.15f)
            {
                Halve(longest);
            }
        }

        var middle = MiddleOf(edge);
        foreach (var side in sides)
        {
            if (faceAlong.Remove(side, out var index))
            {
                var face = surface.Faces[index];
                var opposite = face.A + face.B + face.C - side.From - side.To;
                keptCount -= isKept[index] ? 1 : 0;
                isKept[index] = false;
                AddFace(new Face(side.From, middle, opposite));
                AddFace(new Face(middle, side.To, opposite));
            }
        }
    }

    private int MiddleOf((int From, int To) edge)
    {
        var key = (Math.Min(edge.From, edge.To), Math.Max(edge.From, edge.To));
        if (!middles.TryGetValue(key, out var middle))
        {
            var (from, to) = (surface.Vertices[edge.From], surface.Vertices[edge.To]);
            var isBorder = !faceAlong.ContainsKey((edge.To, edge.From));
            var inwards = isBorder ? Vector3.Cross(from.Normal, to.Position - from.Position) : Vector3.Zero;
            middles[key] = middle = AddVertex(from.HalfwayTo(to), inwards);
        }

        return middle;
    }

    private float LengthOf((int From, int To) edge) =>
        Vector3.Distance(surface.Vertices[edge.From].Position, surface.Vertices[edge.To].Position);

    private (int From, int To) LongestEdge(Face face)
    {
        var longer = LengthOf((face.A, face.B)) >= LengthOf((face.B, face.C)) ? (face.A, face.B) : (face.B, face.C);
        return LengthOf(longer) >= LengthOf((face.C, face.A)) ? longer : (face.C, face.A);
    }

    /// <summary>
    /// Left black, a vertex inside a pillar would stain the wall around it. It gets a shade of its neighbours' light.
    /// </summary>
    private void ShadeBuriedVertices(List<Face> faces)
    {
        for (var round = 0; round < 2; round++)
        {
            var sums = new Vector4[light.Count];
            foreach (var face in faces)
            {
                for (var pair = 0; pair < 9; pair++)
                {
                    sums[face[pair / 3]] += light[face[pair]] is { } known ? new Vector4(known, 1) : Vector4.Zero;
                }
            }

            for (var i = 0; i < sums.Length; i++)
            {
                light[i] ??= sums[i].W > 0 ? sums[i].AsVector3() * (0.75f / sums[i].W) : null;
            }
        }
    }
}
