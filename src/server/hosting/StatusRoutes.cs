/*
 * Answers without sign-in whether the services are up and which app versions are current.
 */
namespace Zuno.Server.Hosting;

/// <summary>What the services tell about themselves.</summary>
internal sealed class StatusRoutes : IRoutes
{
    /// <summary>
    /// LocalServices.IsRunningAtAsync searches the health reply for this text to recognise its own
    /// services.
    /// </summary>
    public const string ServiceName = "zuno-local-services";

    private const string AppVersion = "0.0.1";

    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        var versions = new { currentAndroidVersion = AppVersion, currentIOSVersion = AppVersion };
        root.MapGet("health", () => new { service = ServiceName }).AllowAnonymous();
        api.MapGet("settings/other/current-versions", () => versions).AllowAnonymous();
    }
}
