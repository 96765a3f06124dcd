using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Zuno.App;

/// <summary>A path and query written as an interpolated string, in which every hole is percent-encoded.</summary>
[InterpolatedStringHandler]
public readonly struct RequestPath(int literalLength, int formattedCount)
{
    private readonly StringBuilder _text = new(literalLength + (formattedCount * 8));

    public void AppendLiteral(string text) => _text.Append(text);

    /// <summary>A piece that is encoded already.</summary>
    public void AppendFormatted(RequestPath piece) => _text.Append(piece._text);

    public void AppendFormatted<T>(T value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

        // As a path segment these two climb the path, even when encoded once.
        var climbs = text is "." or ".." && _text is [] or [.., '/'];
        _text.Append(climbs ? text.Replace(".", "%252E") : Uri.EscapeDataString(text));
    }

    public override string ToString() => _text?.ToString() ?? "";
}
