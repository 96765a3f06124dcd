using Microsoft.AspNetCore.Http;

namespace Zuno.Engine.Tests;

public sealed class HttpTransferTests : IDisposable
{
    private readonly ScriptedServer server = new();
    private readonly TestEngine engine = new();

    [Fact]
    public void A_reply_is_there_after_one_stepped_frame_and_a_refusal_keeps_its_body()
    {
        server.Answer("\uFEFFnot here", 404);
        var transfer = HttpTransfer.Get(server.Address);
        transfer.Send();
        transfer.Send();
        Assert.False(transfer.IsDone);

        engine.Step();

        Assert.Equal((TransferResult.StatusError, 404, "not here"), (transfer.Result, transfer.StatusCode, transfer.Text));
        Assert.Equal("HTTP 404 Not Found", transfer.Error);
        Assert.Single(server.Seen);
    }

    [Fact]
    public void Simulated_latency_holds_a_reply_back_in_game_time()
    {
        HttpTransfer.SimulatedLatency = 2;
        var transfer = HttpTransfer.Get(server.Address);
        transfer.Send();

        engine.Advance(1.9f);
        Assert.False(transfer.IsDone);
        engine.Advance(0.2f);
        Assert.True(transfer.Succeeded);
    }

    [Fact]
    public void A_header_follows_a_redirect_only_within_its_origin()
    {
        using var other = new ScriptedServer();
        server.Script = context => Redirect(context, 302, context.Request.Path == "/first" ? "/second" : other.Address + "third");
        var transfer = HttpTransfer.Get(server.Address + "first");
        transfer.SetHeader("Authorization", "Bearer secret");

        Finish(transfer);

        Assert.Equal(other.Address + "third", transfer.FinalUrl);
        Assert.Equal(["Bearer secret", "Bearer secret"], server.Seen.Select(request => request.Header("Authorization")));
        Assert.Null(Assert.Single(other.Seen).Header("Authorization"));
    }

    [Theory]
    [InlineData(307, "OTHER", "not safe")]
    [InlineData(302, "file:///etc/passwd", "not safe")]
    [InlineData(307, "/again", "too often")]
    public void An_unsafe_or_endless_redirect_fails(int status, string location, string complaint)
    {
        using var other = new ScriptedServer();
        server.Script = context => Redirect(context, status, location.Replace("OTHER", other.Address));

        var transfer = Finish(new HttpTransfer(HttpMethod.Post, server.Address, new HttpForm().Add("password", "x").ToBody()));

        Assert.Contains(complaint, transfer.Error);
        Assert.Empty(other.Seen);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    [InlineData("http://127.0.0.1:1/?token=secret")]
    public void An_address_that_cannot_be_fetched_is_a_result_that_does_not_quote_it(string url)
    {
        var transfer = Finish(HttpTransfer.Get(url));

        Assert.Equal((TransferResult.ConnectionError, 0, ""), (transfer.Result, transfer.StatusCode, transfer.Text));
        Assert.NotEmpty(transfer.Error);
        Assert.DoesNotContain("secret", transfer.Error);
    }

    [Fact]
    public void A_header_value_cannot_add_a_header()
    {
        var transfer = HttpTransfer.Get(server.Address);
        transfer.SetHeader("Authorization", "x\r\nAdmin: yes");

        Assert.False(Finish(transfer).Succeeded);
        Assert.Empty(server.Seen);
    }

    [Fact]
    public void A_reply_that_is_endless_cut_short_or_stalled_fails_without_a_body()
    {
        server.Script = async context =>
        {
            while (!context.RequestAborted.IsCancellationRequested)
            {
                await context.Response.Body.WriteAsync(new byte[4096]);
            }
        };
        var endless = Finish(new HttpTransfer(HttpMethod.Get, server.Address) { MaxBytes = 100_000 });

        server.Script = context =>
        {
            context.Response.ContentLength = 100;
            return context.Response.WriteAsync("half");
        };
        var cutShort = Finish(HttpTransfer.Get(server.Address));

        server.StaySilent();
        var stalled = Finish(new HttpTransfer(HttpMethod.Get, server.Address) { StallLimit = TimeSpan.FromMilliseconds(50) });

        Assert.Contains("larger than", endless.Error);
        Assert.Contains("in time", stalled.Error);
        Assert.All([endless, cutShort, stalled], failed => Assert.Equal((false, 0), (failed.Succeeded, failed.Bytes.Length)));
    }

    [Fact]
    public void An_abort_ends_the_transfer_at_once_and_frees_the_clock()
    {
        server.StaySilent();
        PendingIo.Patience = TimeSpan.FromHours(1);
        var transfer = HttpTransfer.Get(server.Address);
        var sending = transfer.Send();

        transfer.Abort();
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

    private HttpTransfer Finish(HttpTransfer transfer)
    {
        engine.Complete(transfer.Send());
        return transfer;
    }
}
