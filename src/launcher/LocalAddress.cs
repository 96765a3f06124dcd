using Zuno.Server;

namespace Zuno.Launcher;

/// <summary>
/// Where the apps on this machine host and look for the local services: the usual port, or the address in
/// <c>ZUNO_LOCAL_SERVICES</c>, so that apps started with it (a benchmark's) keep to themselves and never join, or are
/// joined by, the services of a person's own app.
/// </summary>
public static class LocalAddress
{
    public const string Variable = "ZUNO_LOCAL_SERVICES";

    public static Uri Value { get; } =
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } text && Uri.TryCreate(text, UriKind.Absolute, out var chosen) && chosen.IsLoopback
            ? chosen
            : LocalServices.DefaultAddress;
}
