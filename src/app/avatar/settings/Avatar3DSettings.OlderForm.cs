/*
 * Turns slash-joined texts into the skin colour, hair and eyes held in Parameters. Each setter
 * cuts its text with Split, reads the fractions through At, and assigns only once the whole value
 * is built, so a bad text leaves no half-read result. A FormatException or OverflowException
 * raised on the way ends in a default value and a warning instead of reaching the caller.
 */
using System.Globalization;

namespace Zuno.App;

// The older profile form: numbers joined by "/", with either decimal mark.
public sealed partial class Avatar3DSettings
{
    /// <summary>Red, green and blue of the skin, such as "0,8/0,6/0,5".</summary>
    public static string? Skin
    {
        set
        {
            try
            {
                // Too few parts are accepted but an empty one is not: "0,8/0,6" gives blue 0,
                // while "0,8//0,5" turns the whole colour white.
                var parts = Split(value, most: 3);
                Parameters.ColorBody = new Color(At(parts, 0), At(parts, 1), At(parts, 2));
            }
            catch (Exception failure) when (failure is FormatException or OverflowException)
            {
                Parameters.ColorBody = Color.White;
                Log.Warning($"[Avatar3DSettings-Skin] {failure.Message}");
            }
        }
    }

    /// <summary>The hairstyle id, then red, green and blue of its colour.</summary>
    public static string? Hair
    {
        set
        {
            try
            {
                var parts = Split(value, most: 4);
                // Only the id is required; "3" alone gives style 3 with red, green and blue at 0.
                Parameters.hair = new HairParameters
                {
                    Id = int.Parse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture),
                    color = new Color(At(parts, 1), At(parts, 2), At(parts, 3)),
                };
            }
            catch (Exception failure) when (failure is FormatException or OverflowException)
            {
                var id = Hairs.HairDefaultId;
                Parameters.hair = new HairParameters { Id = id, color = Hairs.DefaultColorOf(id, PlayerSettings.IsFemale) };
                Log.Warning($"[Avatar3DSettings-Hair] {failure.Message}");
            }
        }
    }

    /// <summary>The eye id, then the eye value.</summary>
    public static string? Eye
    {
        set
        {
            try
            {
                // Parts after the second are ignored, so "4/0,5/9" reads as eye 4 with value 0.5.
                var parts = Split(value, most: int.MaxValue);
                // Without this check At would read the missing value as 0 rather than fall back to
                // the default eyes.
                if (parts.Length < 2)
                {
                    throw new FormatException($"\"{value}\" holds no eye value.");
                }

                Parameters.eye = new EyeParameters
                {
                    Id = int.Parse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture),
                    Color_V = At(parts, 1),
                };
            }
            catch (Exception failure) when (failure is FormatException or OverflowException)
            {
                Parameters.eye = new EyeParameters { Id = DefaultEyeId, Color_V = 1 };
                Log.Warning($"[Avatar3DSettings-Eye] {failure.Message}");
            }
        }
    }

    /// <summary>
    /// Absent text throws FormatException, which the setters catch. Empty text yields one empty
    /// part, so index 0 exists in every result.
    /// </summary>
    private static string[] Split(string? text, int most)
    {
        var parts = text?.Split('/') ?? throw new FormatException("The text is absent.");
        return parts.Length <= most ? parts : throw new FormatException($"\"{text}\" has more than {most} parts.");
    }

    /// <summary>A missing part reads 0. The mark that the device does not use is turned into the one it does.</summary>
    private static float At(string[] parts, int index)
    {
        if (index >= parts.Length)
        {
            return 0;
        }

        // With "," as the mark, "0.8" becomes "0,8" and reads as 0.8, as does a text already
        // written "0,8".
        var mark = Instance.splitter1;
        var splitter2 = mark == "." ? "," : ".";
        var text = parts[index].Replace(splitter2, mark, StringComparison.Ordinal);
        var format = new NumberFormatInfo { NumberDecimalSeparator = mark, NumberGroupSeparator = "\u0001" };
        return float.TryParse(text, NumberStyles.Float, format, out var number)
            ? number
            : throw new FormatException($"\"{parts[index]}\" is not a number.");
    }
}
