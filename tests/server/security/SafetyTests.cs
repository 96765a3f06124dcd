/*
 * Checks rules that span the HTTP routes: a protected route demands an access token, odd input
 * brings neither a server error nor an empty reply, secrets stay out of the log and the database,
 * and data files are private to their owner. The two route tests take their paths from the running
 * host through Routes, so a new route is tested without being listed. The secrets test records the
 * log in memory and searches it together with the raw database files.
 */
using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zuno.Content.Catalogue;
using Zuno.Server.Security;
using Zuno.Server.Storage;

namespace Zuno.Server.Tests;

public sealed class SafetyTests : ServicesTest
{
    /// <summary>Opening a route to everybody takes a line here as well.</summary>
    private static readonly string[] OpenRoutes =
    [
        "/health", "/helpVideo", "/instructionsVideo", "/files/x/x", "/heads/head-x.png", "/heads/head-x.zip",
        "/pictures/picture-x.png", "/wallets/wallet-x.png", "/providers/x/token", "/reset/x",
        "/mobile/settings/other/current-versions", "/mobile/signIn", "/mobile/signUp", "/mobile/appleAuth",
        "/mobile/refreshToken", "/mobile/forgotPass", "/mobile/saveEmail", "/mobile/userNameFree",
    ];

    [Fact]
    public async Task EveryProtectedRouteRefusesAMissingAndAForgedToken()
    {
        var ada = await Guest.SignUp("adaline");
        var parts = ada.Token!.Split('.');
        // The genuine session goes into the forgeries below, so that they differ from a valid
        // token in their signing or purpose and not in whom they name.
        var session = Services.Parts.GetRequiredService<SignedTokens>().Read("access", ada.Token)!;
        var day = TimeSpan.FromDays(1);
        // In order: no token, text that is no token, ada's real claims unsigned, her session
        // issued from another data folder, one issued here for "stream" instead of "access", and
        // her refresh token.
        string?[] forgeries =
        [
            null,
            "nonsense",
            $"{Base64Url.EncodeToString("""{"alg":"none"}"""u8)}.{parts[1]}.",
            new SignedTokens(new DataFolder(Folder["elsewhere"]), Clock).Issue("access", session, day),
            Services.Parts.GetRequiredService<SignedTokens>().Issue("stream", session, day),
            ada.RefreshToken,
        ];
        // The comparison is exact and follows the replacement of parameters, so a template such as
        // reset/{token} is matched by "/reset/x".
        var routes = Routes().Where(route => !OpenRoutes.Contains(route.Path)).ToList();

        // With few or no routes found, the loops would pass without having tested much.
        Assert.True(routes.Count > 60);
        foreach (var (method, path) in routes)
        {
            foreach (var token in forgeries)
            {
                // No body is sent, so the 401 has to come before any complaint about missing
                // input.
                var answer = await (Guest with { Token = token }).Send(method, path);
                Assert.True(answer.Status == HttpStatusCode.Unauthorized && answer["error"] is not null, $"{method} {path}");
            }
        }
    }

    [Fact]
    public async Task NoRouteFailsOrAnswersWithNothingWhateverItIsSent()
    {
        var ada = await SignUpModerator();
        (string Type, string Body)[] bodies =
        [
            ("text/plain", ""), ("application/json", "{"), ("application/json", "null"), ("application/json", """{"ids":[null]}"""),
            ("application/json", """{"friends":[null],"index":1e99}"""), ("application/json; charset=x", "{}"),
            ("multipart/form-data; boundary=x", "--x\r\ntorn"), ("multipart/form-data", ""),
            ("application/x-www-form-urlencoded", "userName=%00&email=%ff&roomId='"),
        ];

        // The requests share one signed-in user, so the routes that would sign her out or delete
        // her are left out.
        foreach (var (method, path) in Routes().Where(route => route.Path is not ("/mobile/signOut" or "/mobile/user/deleteUser")))
        {
            foreach (var (type, body) in bodies)
            {
                // Send disposes the content with its request, so each request needs a new one. Raw
                // bytes carry no content type of their own, which leaves the odd one given here as
                // the only one.
                var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) { Headers = { { "Content-Type", type } } };
                // Both numbers are the largest 32-bit integer, so multiplying page by count
                // overflows an int. The search text decodes to a percent sign and a quote, which
                // have meaning in SQL.
                var answer = await ada.Send(method, path + "?count=2147483647&page=2147483647&search=%25'", content);
                Assert.True((int)answer.Status < 500 && answer.Bytes.Length > 0, $"{method} {path} with {type} {body}");
            }
        }
    }

    [Fact]
    public async Task SecretsReachNeitherTheLogNorTheDatabase()
    {
        var log = new RecordedLog();
        using var factory = LoggerFactory.Create(logging => logging.SetMinimumLevel(LogLevel.Trace).AddProvider(log));
        // Guest takes its address from the current Services, so visitors are created after this
        // restart.
        await Restart(Options with { LoggerFactory = factory });

        var ada = await Guest.SignUp("adaline");
        // The refresh token travels in the query here, which puts a secret into a request URL that
        // might be logged.
        var renewed = await Guest.Enter(await Guest.Get($"refreshToken?refreshToken={ada.RefreshToken}"));
        var streamToken = (await ada.Get($"room/video/{AdList.All[1].Id}")).Data[0]["jwt"]!.ToString();
        await Guest.Post("forgotPass", ("email", "adaline@example.org"));
        var mail = File.ReadAllText(Directory.GetFiles(Services.OutboxFolder)[0]);
        var resetToken = Regex.Match(mail, @"reset/(\w+)").Groups[1].Value;
        // The pattern also takes in side files such as a write-ahead log, where recent writes may
        // still be. Reading comes before the table is dropped, while the reset is still on record.
        var stored = string.Concat(Directory.GetFiles(Folder["data"], "zuno.db*").Select(ReadWhileInUse));

        // A failing request is the one that gets logged.
        Services.Parts.GetRequiredService<Database>().Write(sql => Dapper.SqlMapper.Execute(sql, "DROP TABLE password_resets"));
        Assert.Equal(HttpStatusCode.InternalServerError, (await Guest.Get($"/reset/{resetToken}")).Status);

        var logged = string.Join('\n', log.Lines);
        // This and the next check prove that the failing request was logged, by its route
        // template, and that stored data is readable in the files. Otherwise the absence of
        // secrets would prove nothing.
        Assert.Contains("reset/{token}", logged);
        Assert.Contains("adaline@example.org", stored);
        string[] secrets = [Visitor.Password, ada.Token!, ada.RefreshToken, renewed.RefreshToken, streamToken, resetToken];
        foreach (var secret in secrets)
        {
            Assert.DoesNotContain(secret, logged);
            Assert.DoesNotContain(secret, stored);
        }
    }

    [Fact]
    public async Task TheDataFilesAreForTheirOwnerOnly()
    {
        // Gives the services something to write, since the loop would pass on an empty folder.
        await Guest.SignUp("adaline");
        await Guest.Post("forgotPass", ("email", "adaline@example.org"));

        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        foreach (var file in Directory.GetFiles(Folder["data"], "*", SearchOption.AllDirectories))
        {
            // Unix modes cannot be read on Windows, so the first operand ends the check there.
            // Elsewhere the mode must be exactly 0600; 0644 fails.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == ownerOnly, file);
        }
    }

    private static string ReadWhileInUse(string path)
    {
        // The services still have the database open, so sharing must allow their writing. Latin-1
        // turns each byte into one character, which keeps plain text searchable amid binary data.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }

    /// <summary>Every route of the running host, with "x" for each of its parameters.</summary>
    private IEnumerable<(HttpMethod Method, string Path)> Routes() =>
        from route in Services.Parts.GetRequiredService<EndpointDataSource>().Endpoints.OfType<RouteEndpoint>()
        let method = route.Metadata.GetRequiredMetadata<HttpMethodMetadata>().HttpMethods[0]
        select (HttpMethod.Parse(method), "/" + Regex.Replace(route.RoutePattern.RawText!.TrimStart('/'), "{.*?}", "x"));

    /// <summary>
    /// One object is both the provider and the logger of every category, so all lines meet in one
    /// queue, which concurrent requests can fill.
    /// </summary>
    private sealed class RecordedLog : ILoggerProvider, ILogger
    {
        public ConcurrentQueue<string> Lines { get; } = new();

        public ILogger CreateLogger(string categoryName) => this;

        public bool IsEnabled(LogLevel logLevel) => true;

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull
        {
            // Scope values count as logged too, so a secret held only in a scope is still found.
            Lines.Enqueue($"{state}");
            return null;
        }

        /// <summary>
        /// Formatters commonly leave the exception out, so its full text is appended and searched
        /// as well.
        /// </summary>
        public void Log<TState>(
            LogLevel level, EventId id, TState state, Exception? fault, Func<TState, Exception?, string> format) =>
            Lines.Enqueue($"{format(state, fault)} {fault}");

        public void Dispose()
        {
        }
    }
}
