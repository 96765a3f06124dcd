/*
 * Drives HTTP transfers against a scripted local server while the engine's clock is stepped by
 * hand. A test sets the server's script, sends a transfer, mostly through Finish, and then
 * compares the transfer's result with the requests that the server saw. Failures come back as a
 * result and an error text on the transfer and not as exceptions, so the tests read those after
 * the send has completed.
 */
using Microsoft.AspNetCore.Http;

namespace Zuno.Engine.Tests;

public sealed class HttpTransferTests : IDisposable
{
    private readonly ScriptedServer server = new();
    private readonly TestEngine engine = new();

    [Fact]
    public void AReplyIsThereAfterOneSteppedFrameAndARefusalKeepsItsBody()
    {
        // The reply starts with a byte order mark, which must be gone from Text.
        server.Answer("\uFEFFnot here", 404);
        var transfer = HttpTransfer.Get(server.Address);
        transfer.Send();
        // The second Send must not ask the server again, as the single request seen below shows.
        transfer.Send();
        Assert.False(transfer.IsDone);

        engine.Step();

        Assert.Equal((TransferResult.StatusError, 404, "not here"), (transfer.Result, transfer.StatusCode, transfer.Text));
        Assert.Equal("HTTP 404 Not Found", transfer.Error);
        Assert.Single(server.Seen);
    }

    [Fact]
    public void SimulatedLatencyHoldsAReplyBackInGameTime()
    {
        HttpTransfer.SimulatedLatency = 2;
        var transfer = HttpTransfer.Get(server.Address);
        transfer.Send();

        // The advances come to 1.9 and then 2.1 seconds of game time, just before and just after
        // the latency of 2.
        engine.Advance(1.9f);
        Assert.False(transfer.IsDone);
        engine.Advance(0.2f);
        Assert.True(transfer.Succeeded);
    }

    [Fact]
    public void AHeaderFollowsARedirectOnlyWithinItsOrigin()
    {
        using var other = new ScriptedServer();
        // The path goes from /first to /second on the same server, and from there to /third on the
        // other one, whose different port makes it another origin.
        server.Script = context => Redirect(context, 302, context.Request.Path == "/first" ? "/second" : other.Address + "third");
        var transfer = HttpTransfer.Get(server.Address + "first");
        transfer.SetHeader("Authorization", "Bearer secret");

        Finish(transfer);

        Assert.Equal(other.Address + "third", transfer.FinalUrl);
        // Two entries, for /first and /second: the header survives the hop within the origin and
        // is gone after the hop out of it.
        Assert.Equal(["Bearer secret", "Bearer secret"], server.Seen.Select(request => request.Header("Authorization")));
        Assert.Null(Assert.Single(other.Seen).Header("Authorization"));
    }

    [Theory]
    [InlineData(307, "OTHER", "not safe")]
    [InlineData(302, "file:///etc/passwd", "not safe")]
    [InlineData(307, "/again", "too often")]
    public void AnUnsafeOrEndlessRedirectFails(int status, string location, string complaint)
    {
        using var other = new ScriptedServer();
        // The other server's address is known only at run time, while attribute arguments must be
        // constants, so OTHER stands in the data and is replaced here. The script answers every
        // path alike, which makes /again redirect to itself without end.
        server.Script = context => Redirect(context, status, location.Replace("OTHER", other.Address));

        // A 307 repeats the method and the body, so following it to the other server would hand
        // over the password.
        var transfer = Finish(new HttpTransfer(HttpMethod.Post, server.Address, new HttpForm().Add("password", "x").ToBody()));

        Assert.Contains(complaint, transfer.Error);
        Assert.Empty(other.Seen);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    [InlineData("http://127.0.0.1:1/?token=secret")]
    public void AnAddressThatCannotBeFetchedIsAResultThatDoesNotQuoteIt(string url)
    {
        var transfer = Finish(HttpTransfer.Get(url));

        Assert.Equal((TransferResult.ConnectionError, 0, ""), (transfer.Result, transfer.StatusCode, transfer.Text));
        Assert.NotEmpty(transfer.Error);
        // The address may carry a token in its query, and error texts tend to end up in logs.
        Assert.DoesNotContain("secret", transfer.Error);
    }

    [Fact]
    public void AHeaderValueCannotAddAHeader()
    {
        var transfer = HttpTransfer.Get(server.Address);
        // Written out as it stands, the line break would end this header and start a second one,
        // so the transfer must fail before anything reaches the server.
        transfer.SetHeader("Authorization", "x\r\nAdmin: yes");

        Assert.False(Finish(transfer).Succeeded);
        Assert.Empty(server.Seen);
    }

    [Fact]
    public void AReplyThatIsEndlessCutShortOrStalledFailsWithoutABody()
    {
        server.Script = async context =>
        {
            // Writes until the client hangs up. With MaxBytes at 100,000, the 25th block of 4,096
            // bytes passes the limit at 102,400.
            while (!context.RequestAborted.IsCancellationRequested)
            {
                await context.Response.Body.WriteAsync(new byte[4096]);
            }
        };
        var endless = Finish(new HttpTransfer(HttpMethod.Get, server.Address) { MaxBytes = 100_000 });

        server.Script = context =>
        {
            // Promises 100 bytes and sends 4, so the body ends before its stated length.
            context.Response.ContentLength = 100;
            return context.Response.WriteAsync("half");
        };
        var cutShort = Finish(HttpTransfer.Get(server.Address));

        server.StaySilent();
        var stalled = Finish(new HttpTransfer(HttpMethod.Get, server.Address) { StallLimit = TimeSpan.FromMilliseconds(50) });

        Assert.Contains("larger than", endless.Error);
        Assert.Contains("in time", stalled.Error);
        // What had already arrived, such as "half", must not be left in Bytes, where a caller
        // could take it for a whole reply.
        Assert.All([endless, cutShort, stalled], failed => Assert.Equal((false, 0), (failed.Succeeded, failed.Bytes.Length)));
    }

    [Fact]
    public void AnAbortEndsTheTransferAtOnceAndFreesTheClock()
    {
        server.StaySilent();
        // With an hour of patience, a Step that still waited for the silent server would hang the
        // test instead of passing late.
        PendingIo.Patience = TimeSpan.FromHours(1);
        var transfer = HttpTransfer.Get(server.Address);
        var sending = transfer.Send();

        transfer.Abort();
        // Checked before any step: Abort itself completes the task, and as a success, so whoever
        // awaits it gets no exception.
        Assert.True(sending.IsCompletedSuccessfully);
        engine.Step();

        Assert.Equal("The request was aborted.", transfer.Error);
    }

    public void Dispose()
    {
        engine.Dispose();
        server.Dispose();
    }

    private static Task Redirect(HttpContext context, int status, string location)
    {
        context.Response.StatusCode = status;
        context.Response.Headers.Location = location;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Runs the engine until the send is over and returns the same transfer, so that a test can
    /// make, send and keep it in one expression.
    /// </summary>
    private HttpTransfer Finish(HttpTransfer transfer)
    {
        engine.Complete(transfer.Send());
        return transfer;
    }
}
