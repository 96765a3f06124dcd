using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zuno.Engine.Video;

/// <summary>An HLS playlist: either a list of segments, or a master that lists variants.</summary>
internal sealed partial class Playlist
{
    public const string Signature = "#EXTM3U";

    private const int TallestVariant = 1080;

    private readonly string[] lines;
    private readonly double[] lengths;

    /// <param name="address">Where it was found, after any redirects.</param>
    public Playlist(string text, Uri address)
    {
        lines = text.Split(['\r', '\n', '\0'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        lengths = [.. Tagged("#EXTINF").Select(line => Number(Value(line).Split(',')[0]))];
        Address = address;
    }

    public Uri Address { get; }

    public bool IsLive => !Tagged("#EXT-X-ENDLIST").Any() && !lines.Contains("#EXT-X-PLAYLIST-TYPE:VOD");

    public double Duration => lengths.Sum();

    /// <summary>
    /// Of a master: the best variant of a sensible size, and its sound if that comes separately. Otherwise none.
    /// </summary>
    public (Uri Video, Uri? Sound)? ChooseVariant()
    {
        var (tag, location) = lines.Zip(lines.Skip(1))
            .Where(pair => Tag(pair.First) == "#EXT-X-STREAM-INF")
            .OrderBy(pair => Math.Max(TallestVariant, Number(Attribute(pair.First, "RESOLUTION")?.Split('x')[^1])))
            .ThenByDescending(pair => Number(Attribute(pair.First, "BANDWIDTH")))
            .FirstOrDefault();
        if (tag is null)
        {
            return null;
        }

        var sound = Tagged("#EXT-X-MEDIA")
            .Where(line => Attribute(line, "TYPE") == "AUDIO" && Attribute(line, "GROUP-ID") == Attribute(tag, "AUDIO"))
            .OrderByDescending(line => Attribute(line, "DEFAULT") == "YES")
            .Select(line => Attribute(line, "URI"))
            .FirstOrDefault();
        return (Resolve(location), sound is null ? null : Resolve(sound));
    }

    public double SegmentStartBefore(double seconds) => lengths.Take(SegmentsBefore(seconds)).Sum();

    /// <summary>The playlist from the segment that holds the given time, with only the tags that playing needs.</summary>
    /// <param name="relay">Gives the proxy's address for an address and the extension that it should have.</param>
    public string Rewrite(double seconds, Func<Uri, string, string> relay)
    {
        var toSkip = SegmentsBefore(seconds);
        var usualExtension = Tagged("#EXT-X-MAP").Any() ? ".mp4" : ".ts";

        // A key without an IV takes it from the segment's number, so the numbers must survive the cut.
        var sequence = (long)Number(Tagged("#EXT-X-MEDIA-SEQUENCE").Select(Value).FirstOrDefault()) + toSkip;
        var text = new StringBuilder().Append(CultureInfo.InvariantCulture, $"{Signature}\n#EXT-X-MEDIA-SEQUENCE:{sequence}\n");
        var rangeEnd = 0L;
        foreach (var line in lines)
        {
            var rewritten = Tag(line) switch
            {
                "#EXT-X-VERSION" or "#EXT-X-TARGETDURATION" => line,
                "#EXT-X-KEY" or "#EXT-X-MAP" => WithRelayedUri(line, relay),
                "#EXT-X-BYTERANGE" when WithOffset(line, ref rangeEnd) is var range && toSkip == 0 => range,
                "#EXTINF" or "#EXT-X-DISCONTINUITY" when toSkip == 0 => line,
                null when toSkip == 0 => relay(Resolve(line), ExtensionOf(Resolve(line)) ?? usualExtension),
                _ => null,
            };
            toSkip -= Tag(line) is null && toSkip > 0 ? 1 : 0;
            text.Append(rewritten is null ? "" : rewritten + "\n");
        }

        return text.Append(IsLive ? "" : "#EXT-X-ENDLIST\n").ToString();
    }

    private static string? Tag(string line) => line.StartsWith('#') ? line.Split(':')[0] : null;

    private static string Value(string line) => line[(line.IndexOf(':') + 1)..];

    private static double Number(string? text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) && number is > 0 and < 1e15 ? number : 0;

    private static string? Attribute(string line, string name) =>
        AttributePair().Matches(line).FirstOrDefault(pair => pair.Groups[1].Value == name)?.Groups[2].Value.Trim('"');

    /// <summary>ffmpeg refuses a segment whose extension does not suit its content.</summary>
    private static string? ExtensionOf(Uri address) =>
        Path.GetExtension(address.AbsolutePath) is (".ts" or ".m4s" or ".mp4" or ".m4a" or ".aac") and var known ? known : null;

    /// <summary>A range without an offset follows the one before it, which a cut may drop.</summary>
    private static string WithOffset(string line, ref long previousEnd)
    {
        var parts = Value(line).Split('@');
        var (length, offset) = ((long)Number(parts[0]), parts.Length > 1 ? (long)Number(parts[1]) : previousEnd);
        previousEnd = offset + length;
        return string.Create(CultureInfo.InvariantCulture, $"#EXT-X-BYTERANGE:{length}@{offset}");
    }

    [GeneratedRegex("""([A-Z0-9-]+)=("[^"]*"|[^,]*)""", RegexOptions.NonBacktracking)]
    private static partial Regex AttributePair();

    /// <summary>Built afresh from harmless values, so that no second address can hide in the line.</summary>
    private string WithRelayedUri(string line, Func<Uri, string, string> relay)
    {
        var attributes = new[] { "METHOD", "IV", "BYTERANGE" }
            .Select(name => (Name: name, Value: Attribute(line, name)))
            .Where(pair => pair.Value?.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '@') == true)
            .Select(pair => $"{pair.Name}={pair.Value}");
        var address = Attribute(line, "URI") is { } location ? new[] { $"URI=\"{relay(Resolve(location), ".mp4")}\"" } : [];
        return $"{Tag(line)}:{string.Join(',', attributes.Concat(address))}";
    }

    private IEnumerable<string> Tagged(string tag) => lines.Where(line => Tag(line) == tag);

    private int SegmentsBefore(double seconds)
    {
        var count = 0;
        for (var end = 0.0; seconds > 0 && count < lengths.Length - 1 && (end += lengths[count]) <= seconds;)
        {
            count++;
        }

        return count;
    }

    private Uri Resolve(string location) =>
        Uri.TryCreate(Address, location, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new VideoException("The playlist names something that is not a web address.");
}
