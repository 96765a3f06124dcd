using System.Text;

namespace Zuno.Relay.Protocol;

/// <summary>
/// What the relay says as it drops a client: the cause, and for a rule the client broke, the rule in words, so that the
/// client's log tells its developer what went wrong.
/// </summary>
public static class Goodbye
{
    /// <summary>Longer details are cut; a goodbye must fit in one datagram.</summary>
    public const int DetailBytes = 200;

    public static byte[] Of(DisconnectCause cause, string? detail)
    {
        if (detail is null || cause is not (DisconnectCause.BrokenRules or DisconnectCause.TooFast))
        {
            return [(byte)cause];
        }

        var text = Encoding.UTF8.GetBytes(detail);
        return [(byte)cause, .. text.AsSpan(0, Math.Min(text.Length, DetailBytes))];
    }

    /// <summary>The cause and detail of a goodbye; null for one that is empty or names no known cause.</summary>
    public static (DisconnectCause Cause, string? Detail)? Read(ReadOnlySpan<byte> data)
    {
        if (data.IsEmpty || !Enum.IsDefined((DisconnectCause)data[0]))
        {
            return null;
        }

        var detail = data.Length > 1 ? Encoding.UTF8.GetString(data[1..]) : null;
        return ((DisconnectCause)data[0], detail);
    }
}
