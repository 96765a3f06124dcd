using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>Makes a head that wears the face of a photo.</summary>
public static class HeadMaker
{
    public const int MaxPhotoBytes = 16 << 20;

    /// <summary>A picture of the finished head, from the front.</summary>
    public const string PictureFileName = "front.png";

    private const string ModelFileName = "avatar.gltf";
    private const int PictureSize = 384;

    /// <summary>
    /// Writes "avatar.gltf", the files it refers to, the data that fits hairstyles and a picture into a folder.
    /// </summary>
    /// <exception cref="UnusablePhotoException">Nothing has been written.</exception>
    public static void Make(byte[] photo, string folder)
    {
        var (head, fit) = Model(photo);
        using var picture = Studio.Shoot(
            head, null, Studio.Portrait(yaw: 0), PictureSize, PictureSize, backdrop: 1, floor: false);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, PictureFileName), Texture.Png("front", picture).Encoded);
        GltfWriter.Save(HeadModel.Talking(head), Path.Combine(folder, ModelFileName));
        File.WriteAllText(Path.Combine(folder, HairFit.FileName), fit.ToJson());
    }

    internal static (Node Head, HairFit Fit) Model(byte[] file)
    {
        if (file.Length > MaxPhotoBytes)
        {
            throw new UnusablePhotoException($"This photo is too large. Please choose one of at most {MaxPhotoBytes >> 20} MB.");
        }

        var photo = Photo.Decode(file);
        var face = FaceFinder.Find(photo);
        var transfer = new FaceTransfer(photo, face);

        // The head leans towards the photo's proportions, within limits that keep it in style and let glasses fit.
        var shape = FaceShape.Plain with
        {
            Jaw = Math.Clamp(transfer.HalfWidth(face.Mouth) / 0.85f, 0.96f, 1.08f),
            Length = Math.Clamp(face.Mouth * 0.95f, 1, 1.08f),
            Smile = 0.003f,
        };
        var fit = HairFit.Plain with { Scale = new Vector3(Math.Clamp(transfer.HalfWidth(0.45f) / 1.08f, 0.95f, 1.02f), 1, 1) };
        var head = HeadModel.Painted(shape, transfer.CreateTexture());
        foreach (var part in head.Children)
        {
            part.Scale = fit.Scale;
        }

        return (head, fit);
    }
}
