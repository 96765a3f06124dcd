using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>Puts heads together under the names that the app looks for.</summary>
internal static class HeadModel
{
    private const string Face = "likeness_head";
    private const string Lashes = "likeness_eyelashes";
    private const string Irises = "likeness_eyes";
    private const string JawClip = "ARKit_jawOpen";

    /// <summary>A head without hair or glasses.</summary>
    public static Node Stock(Person person, Tone tone, int eyeColour = 0)
    {
        var shape = FaceShape.Of(person);
        var iris = new Material("Iris") { Texture = Eyes.IrisTexture(eyeColour), Roughness = 0.7f };
        var head = Bare($"Head{person}{tone}", shape, FaceTexture.Stock(person, tone), out var eyes);
        head.AddLevels("likeness_eyewhites", detail => [eyes(detail).Whites()]);
        head.AddLevels(Irises, detail => [eyes(detail).Irises(iris)]);
        head.AddLevels(Lashes, detail => [eyes(detail).LashesAndBrows(person)]);
        return head;
    }

    /// <summary>A head whose eyes and brows are in its texture.</summary>
    public static Node Painted(FaceShape shape, Texture face)
    {
        var head = Bare("Head", shape, face, out var eyes);
        head.AddLevels(Lashes, detail => [eyes(detail).FineLashes()]);
        return head;
    }

    /// <summary>The head with the clip that opens its jaw from shut to wide open.</summary>
    public static Model Talking(Node head)
    {
        var levels = head.Children.Where(part => part.Name.StartsWith(Face));
        var tracks = levels.Select(level => new Track(level.Name, [0, 1]) { MorphWeights = [[0], [1]] });
        return new Model(head) { Clips = [new Clip(JawClip, [.. tracks])] };
    }

    private static Node Bare(string name, FaceShape shape, Texture texture, out Func<Detail, Eyes> eyes)
    {
        var skin = new Material("Face") { Texture = texture, Roughness = 0.6f };
        var faces = Enum.GetValues<Detail>().ToDictionary(detail => detail, detail => FaceMesh.Create(shape, skin, detail));
        var head = new Node(name);
        head.AddLevels(Face, detail => [faces[detail]]);
        eyes = detail => new Eyes(faces[detail], shape, detail);
        return head;
    }
}
