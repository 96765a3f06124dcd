using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>Puts heads together under the names that the app looks for.</summary>
internal static class HeadModel
{
    public const string Face = "likeness_head";
    public const string Lashes = "likeness_eyelashes";
    public const string Irises = "likeness_eyes";
    public const string JawClip = "ARKit_jawOpen";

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
    public static Model Talking(Node head) => new(head)
    {
        Clips = [new(JawClip, [.. Enum.GetValues<Detail>().Select(detail => new Track($"{Face}_lod{(int)detail}", [0, 1]) { MorphWeights = [[0], [1]] })])],
    };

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
