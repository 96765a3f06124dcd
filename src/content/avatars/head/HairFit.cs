using System.Text.Json;

namespace Zuno.Content.Avatars;

/// <summary>How the hairstyles, which are modelled on the plain skull, are stretched and moved to sit on one head.</summary>
internal sealed record HairFit(Vector3 Scale, Vector3 Offset)
{
    public const string FileName = "deformation.json";

    public static readonly HairFit Plain = new(Vector3.One, Vector3.Zero);

    public string ToJson() => JsonSerializer.Serialize(new
    {
        scale = (float[])[Scale.X, Scale.Y, Scale.Z],
        offset = (float[])[Offset.X, Offset.Y, Offset.Z],
    });
}
