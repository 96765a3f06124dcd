/*
 * Turns hair, eyes and body colour into the JSON texts sent to the server, and reads such texts
 * back. TryRead takes four texts and succeeds only when the face is a whole number and the other
 * three parse as JSON objects with usable members. On false, Avatar3DSettings.UploadParameters
 * reads the same texts as the older form, so bad input must end in false and not in an exception.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zuno.App;

/// <summary>The avatar's fields as the server's profile holds them: JSON objects with the record's members in order.</summary>
internal static class AvatarForm
{
    public static string Write(HairParameters hair) =>
        new JsonObject { ["Id"] = hair.Id, ["color"] = Write(hair.color) }.ToJsonString();

    public static string Write(EyeParameters eye) =>
        new JsonObject { ["Id"] = eye.Id, ["Color_V"] = eye.Color_V }.ToJsonString();

    public static string Write(BodyParameters body) =>
        new JsonObject { ["typeBody"] = (int)body.typeBody, ["color"] = Write(body.color) }.ToJsonString();

    /// <summary>Reads all four texts, or nothing. A missing member reads as zero.</summary>
    public static bool TryRead(string? typeFace, string? hair, string? color, string? eyes, out Avatar3DParameters read)
    {
        read = default;
        // A word such as "Dark", which the older form uses, fails here.
        if (!int.TryParse(typeFace, NumberStyles.Integer, CultureInfo.InvariantCulture, out var face))
        {
            return false;
        }

        read.TypeFace = (TypeFace)face;
        if (Object(hair) is not { } hairObject || Object(color) is not { } bodyObject || Object(eyes) is not { } eyeObject)
        {
            // The face is already set in the result by now, so callers must ignore it on false.
            return false;
        }

        try
        {
            read.hair = new HairParameters { Id = Whole(hairObject, "Id"), color = ColorOf(hairObject["color"]) };
            read.body = new BodyParameters { typeBody = (TypeBody)Whole(bodyObject, "typeBody"), color = ColorOf(bodyObject["color"]) };
            read.eye = new EyeParameters { Id = Whole(eyeObject, "Id"), Color_V = Number(eyeObject, "Color_V") };
            return true;
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException or OverflowException)
        {
            return false;
        }
    }

    private static JsonObject Write(Color colour) =>
        new() { ["r"] = colour.R, ["g"] = colour.G, ["b"] = colour.B, ["a"] = colour.A };

    private static JsonObject? Object(string? text)
    {
        try
        {
            // Valid JSON of another kind, such as an array, also gives null.
            return string.IsNullOrEmpty(text) ? null : JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// An absent colour becomes the default one, while a text or number throws, which TryRead turns
    /// into false.
    /// </summary>
    private static Color ColorOf(JsonNode? node) => node is JsonObject colour
        ? new Color(Number(colour, "r"), Number(colour, "g"), Number(colour, "b"), Number(colour, "a"))
        : node is null ? default : throw new FormatException("A colour is an object.");

    private static float Number(JsonObject record, string member) => record[member]?.GetValue<float>() ?? 0;

    /// <summary>
    /// Read as a double so that 3.0 is accepted; the cast drops any fraction, so 2.7 gives 2.
    /// </summary>
    private static int Whole(JsonObject record, string member) => (int)(record[member]?.GetValue<double>() ?? 0);
}
