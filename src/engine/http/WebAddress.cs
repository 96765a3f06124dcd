using System.Diagnostics.CodeAnalysis;

namespace Zuno.Engine.Http;

/// <summary>Questions about addresses that came from outside.</summary>
public static class WebAddress
{
    /// <summary>True for an absolute http or https address, and for no other scheme.</summary>
    public static bool TryParse([NotNullWhen(true)] string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>True when both are web addresses with the same scheme, host and port.</summary>
    public static bool SameOrigin(string? first, string? second) =>
        TryParse(first, out var a) && TryParse(second, out var b)
        && (a.Scheme, a.IdnHost, a.Port) == (b.Scheme, b.IdnHost, b.Port);

    /// <summary>Where a redirect leads, unless it would give up the protection of https.</summary>
    internal static bool TryFollow(Uri from, Uri location, [NotNullWhen(true)] out Uri? next) =>
        Uri.TryCreate(from, location, out next) && (next.Scheme == "https" || next.Scheme == from.Scheme);
}
