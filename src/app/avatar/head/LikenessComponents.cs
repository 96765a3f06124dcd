using System.Text.Json;

namespace Zuno.App;

/// <summary>
/// What a head needs to wear hairstyles: how hairstyles, modelled on the plain skull, are stretched and moved to sit on this
/// head, and the hairstyles fitted so far, by their deformable id.
/// </summary>
public sealed class LikenessComponents : Component
{
    public const string DeformationFileName = "deformation.json";

    private readonly Dictionary<string, Hair> deformables = [];

    public Vector3 HairScale { get; private set; } = Vector3.One;

    public Vector3 HairOffset { get; private set; }

    /// <summary>The deformation data that this head was given, as its file holds it.</summary>
    public string? DeformationFile { get; private set; }

    public IReadOnlyDictionary<string, Hair> Deformables => deformables;

    /// <summary>The lip-sync of this head.</summary>
    public HeadTalk HeadTalk => field ??= Owner.GetOrAdd<HeadTalk>();

    /// <summary>Takes the hair fit of a head's data; damaged data leaves the plain fit.</summary>
    public void SetDeformationFile(string? json)
    {
        DeformationFile = json;
        (HairScale, HairOffset) = (Vector3.One, Vector3.Zero);
        if (string.IsNullOrEmpty(json))
        {
            return;
        }

        try
        {
            using var data = JsonDocument.Parse(json);
            HairScale = VectorOf(data.RootElement, "scale", Vector3.One);
            HairOffset = VectorOf(data.RootElement, "offset", Vector3.Zero);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            Log.Warning($"[LikenessComponents] The hair fit is unreadable: {failure.Message}");
        }
    }

    /// <summary>The hairstyle of that id that was fitted before, if it is still there.</summary>
    public Hair? Find(string id) => deformables.GetValueOrDefault(id) is { IsDestroyed: false } hair ? hair : null;

    /// <summary>Fits a catalogue hairstyle: it becomes a child of the head at the head's scale and offset.</summary>
    public Hair? Create(HairTemplate template, Color? colour)
    {
        if (AvatarAssets.TryInstantiate(template.key) is not { } model)
        {
            return null;
        }

        model.Name = template.name;
        model.SetParent(Owner);
        model.Transform.SetLocalPose(HairOffset, Quaternion.Identity, HairScale);
        model.SetLayerOfTree(Owner.Layer);
        var hair = model.Add(new Hair { paintful = template.paintful, deformable = template.name });
        hair.UseDye();
        if (colour is { } dye)
        {
            hair.SetColor(dye);
        }

        deformables[template.name] = hair;
        return hair;
    }

    public void Destroy(Hair hair)
    {
        deformables.Remove(hair.deformable);
        hair.Owner.Destroy();
    }

    private static Vector3 VectorOf(JsonElement data, string member, Vector3 otherwise)
    {
        if (!data.TryGetProperty(member, out var array) || array.GetArrayLength() != 3)
        {
            return otherwise;
        }

        return new Vector3(array[0].GetSingle(), array[1].GetSingle(), array[2].GetSingle());
    }
}
