/*
 * Starts, stops and restarts the services with different options, and checks what survives and
 * which starts are refused. Most of it runs in the test's own process through Restart, which
 * replaces the running Services. The kill test instead runs this assembly as a separate process on
 * the same data folder, so that it can end without any shutdown, and then opens the folder again
 * in-process.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Dapper;
using Microsoft.Extensions.DependencyInjection;
using Zuno.Server.Storage;

namespace Zuno.Server.Tests;

public sealed class HostTests : ServicesTest
{
    /// <summary>
    /// First argument for this assembly when it is run as a server process; the data folder follows
    /// it.
    /// </summary>
    public const string ServeArgument = "--serve";

    [Fact]
    public async Task ARestartKeepsThePortTheAccountsAndTheirTokens()
    {
        var ada = await Guest.SignUp("adaline");

        await Services.DisposeAsync();
        Assert.False(await LocalServices.IsRunningAtAsync(Services.Address));
        await Restart();

        Assert.True(await LocalServices.IsRunningAtAsync(Services.Address));
        // Ada still uses the address and token from before the restart, so this one call covers
        // port, account and token.
        Assert.Equal("adaline", (await ada.Get("user"))["userName"]);
    }

    [Fact]
    public async Task AStartThatCannotWorkSaysWhy()
    {
        // Hands back the exception so that each case can check its reason.
        static async Task<LocalServicesException> Refused(LocalServicesOptions options) =>
            await Assert.ThrowsAsync<LocalServicesException>(() => LocalServices.StartAsync(options));

        // The running services hold this address already.
        Assert.True((await Refused(Options with { Listen = Services.Address })).PortInUse);
        Assert.Contains("plain HTTP", (await Refused(Options with { Listen = new Uri("http://0.0.0.0:0") })).Message);
        Assert.Contains("certificate", (await Refused(Options with { Listen = new Uri("https://127.0.0.1:0") })).Message);
        // A data folder that can't be used must not be mistaken for a busy port.
        Assert.False((await Refused(Options with { DataFolder = Folder["data/zuno.db/below"] })).PortInUse);

        // This has to stay last: it marks the shared data as version 99, after which the services
        // refuse to start on it.
        Services.Parts.GetRequiredService<Database>().Write(sql => sql.Execute("PRAGMA user_version = 99"));
        Assert.Contains("newer version", (await Refused(Options)).Message);
    }

    [Fact]
    public async Task WithACertificateItServesAndLinksOverHttps()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Port 0 lets the system pick a free port; the real one is read from Services.Address.
        await Restart(Options with { Listen = new Uri("https://127.0.0.1:0"), Certificate = certificate });
        // No authority vouches for a self-signed certificate, so the client accepts exactly this
        // one and no other.
        using var client = new HttpClient(new HttpClientHandler
        {
            UseProxy = false,
            ServerCertificateCustomValidationCallback = (_, presented, _, _) => certificate.Equals(presented),
        });

        Assert.Contains($"https://127.0.0.1:{Services.Address.Port}/", await client.GetStringAsync(Services.Address + "helpVideo"));
    }

    [Fact]
    public async Task TheMiddlewareCanAnswerInPlaceOfTheServices()
    {
        // For /health the next step is never called, so the services' own answer is missing and
        // the probe says false, though all other paths still reach them.
        await Restart(Options with
        {
            Middleware = (context, next) => context.Request.Path == "/health" ? Task.CompletedTask : next(context),
        });

        Assert.False(await LocalServices.IsRunningAtAsync(Services.Address));
        Assert.Equal("0.0.1", (await Guest.Get("settings/other/current-versions"))["currentAndroidVersion"]);
    }

    [Fact]
    public async Task AcknowledgedWritesSurviveAKillInTheMidstOfOthers()
    {
        // The services let go of the data folder before the other process opens it.
        await Services.DisposeAsync();
        string[] arguments = [typeof(HostTests).Assembly.Location, ServeArgument, Options.DataFolder];
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        // The process prints its address as its first line, so this read also waits until there is
        // one.
        var address = new Uri((await process.StandardOutput.ReadLineAsync())!);
        var ada = await new Visitor(new Uri(address, "mobile/")).SignUp("adaline");
        using var inRoom = await RelayVisit.Enter(ada, Island);
        var acknowledged = new ConcurrentBag<int>();

        await Parallel.ForAsync(0, 30, new ParallelOptions { MaxDegreeOfParallelism = 4 }, async (index, _) =>
        {
            try
            {
                // Beyond a walker's pace a take is refused, and counts as no write.
                var status = (await ada.PostJson($"room/collectZUNO/{Island}", new { index })).Status;
                Assert.True(status is HttpStatusCode.OK or HttpStatusCode.TooManyRequests, $"{status}");
                if (status == HttpStatusCode.OK)
                {
                    acknowledged.Add(index);
                }

                // Killing at the 12th success, with up to three other requests under way, leaves
                // some writes unanswered. The venue's pace must let 12 of the 30 through for the
                // kill to happen. A broken connection before that still fails the test.
                if (acknowledged.Count >= 12)
                {
                    process.Kill();
                }
            }
            catch (HttpRequestException) when (acknowledged.Count >= 12)
            {
                // Cut off by the kill.
            }
        });
        // The process must be gone before its data folder is opened again.
        await process.WaitForExitAsync();
        await Restart(Options);

        ada = ada with { ApiUrl = Services.ApiUrl };
        var taken = (await ada.Get($"room/getZUNOIndexesCollected/{Island}")).Json["indexesCollected"]!.AsArray();
        // Stored takes may outnumber acknowledged ones, as a write can be kept though its answer
        // was cut off: 12 acknowledged and 14 stored pass, but a missing one fails.
        Assert.Superset(acknowledged.ToHashSet(), taken.GetValues<int>().ToHashSet());
        // Index and credit must survive together, also for takes that nobody saw acknowledged.
        Assert.Equal($"{taken.Count}", (await ada.Get("user"))["token_balance"]);
    }
}
