/*
 * Starts the login scene with a stored token while the network is away, then brings the network
 * back and follows the login to its refusal. Two listeners play different parts: the scripted
 * server records the app's requests, while a bare TCP port only decides whether the network counts
 * as present. Nothing may reach the server until that port opens.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;
using Zuno.Content;

namespace Zuno.App.Tests;

public sealed class LoginStartTests : IDisposable
{
    // The screens' pictures.
    private static readonly Lazy<ContentLibrary> Content = new(() =>
    {
        var library = new ContentLibrary();
        // Runs on the thread pool, so the preparation never waits for the context of the thread
        // blocked here. The Lazy keeps the result for both forms of the test.
        Task.Run(() => library.Prepare()).Wait();
        return library;
    });

    private readonly ScriptedServer server = new();

    // The network counts as present while something takes connections on this port.
    private readonly int networkPort = FreePort();

    private TcpListener? network;

    public static TheoryData<bool> BothForms => [true, false];

    [Theory]
    [MemberData(nameof(BothForms))]
    public void OfflineNothingIsAskedAndTheStoredLoginSurvivesUntilTheNetworkReturns(bool loadAsync)
    {
        // The version check succeeds and every other path, the token refresh included, gets the
        // 401.
        server.Script = context => context.Request.Path.Value!.EndsWith("current-versions")
            ? context.Response.WriteAsync("""{ "currentAndroidVersion": "0.0.1" }""")
            : WriteRefusal(context);
        using var rig = new CoreRig(loadAsync, LoginScene.Build, beforeStart: engine =>
        {
            Array.ForEach([.. Content.Value.Folders.Values], AssetCatalogue.Mount);
            ServerSettings.Instance.serverBaseUrl = server.Address + "mobile/";
            VersionSettings.Instance.IsUseVerrsionSettings = true;
            ProtectedStorage.Set(JWTokens.PREFS_REFRESH_TOKEN, "stored");
            // Completed before the scene starts, while nothing listens on the port, so the scene
            // begins offline.
            engine.Complete(Reachability.Watch(new Uri($"http://127.0.0.1:{networkPort}/")));
        });
        rig.Engine.ExpectError("GetNewTokenByRefreshToken");

        rig.Engine.Advance(5);
        Assert.Empty(server.Seen);
        Assert.Equal("stored", ToolsGetter.Tokens.RefreshToken);

        network = new TcpListener(IPAddress.Loopback, networkPort);
        network.Start();
        rig.Engine.Advance(10);
        Assert.True(GameSystem.ViewControllers.GetViewController<ControllerWelcome>()!.IsEnabled);

        // The network's return reloads the scene, and a check that the old scene had already sent may be asked again;
        // the stored login is refreshed once, after a check.
        Assert.Equal(
            ["/mobile/settings/other/current-versions", "/mobile/refreshToken?refreshToken=stored"],
            server.Seen.Select(request => request.Target).Distinct());
        // Counts the raw requests, because the Distinct above would hide a second refresh.
        Assert.Single(server.Seen, request => request.Target.Contains("refreshToken"));
        Assert.EndsWith("refreshToken=stored", server.Seen.Last().Target);
        // A refused login leads to the welcome screen without an error popup.
        Assert.False(GameSystem.ViewControllers.GetViewController<ControllerErrorPopup>()!.IsEnabled);
    }

    public void Dispose()
    {
        // Null when the test failed before it opened the port.
        network?.Stop();
        server.Dispose();
    }

    private static Task WriteRefusal(HttpContext context)
    {
        context.Response.StatusCode = 401;
        return context.Response.WriteAsync("""{ "error": "Expired" }""");
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick an unused one. Stopping the listener closes it again, so
        // connections fail until the test listens there.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
