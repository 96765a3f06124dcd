using System.CommandLine.Parsing;

namespace Zuno.Launcher;

/// <summary>Reads an option whose value is an http or https address.</summary>
internal static class WebAddressArgument
{
    public static Uri? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            return address;
        }

        argument.AddError($"'{text}' is not an address like https://host:47800/.");
        return null;
    }
}
