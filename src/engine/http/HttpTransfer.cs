using System.Text;

namespace Zuno.Engine.Http;

/// <summary>
/// One HTTP request and its reply. Send it, then poll <see cref="IsDone"/> or wait for the task. It never throws: a failure
/// is its <see cref="Result"/>. Only http and https are fetched, and its state changes on the frame loop only.
/// </summary>
public sealed class HttpTransfer(HttpMethod method, string url, HttpBody? body = null) : IDisposable
{
    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource abort = new();
    private readonly TaskCompletionSource ended = new();
    private HttpOutcome outcome = HttpOutcome.Pending;
    private HttpExchange? exchange;

    public HttpMethod Method { get; } = method;

    public string Url { get; } = url;

    public HttpBody? Body { get; } = body;

    /// <summary>A longer reply fails the transfer.</summary>
    public int MaxBytes { get; init; } = 256 << 20;

    /// <summary>How long the server may stay silent, in real time, before the transfer fails.</summary>
    public TimeSpan StallLimit { get; init; } = TimeSpan.FromSeconds(60);

    public TransferResult Result => outcome.Result;

    public bool IsDone => Result != TransferResult.Pending;

    public bool Succeeded => Result == TransferResult.Success;

    /// <summary>Why it failed, fit to show and to log; it holds neither the path nor a header. Empty otherwise.</summary>
    public string Error => outcome.Error;

    /// <summary>0 when no reply came.</summary>
    public int StatusCode => outcome.StatusCode;

    public byte[] Bytes => outcome.Bytes;

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The address that answered, after any redirects.</summary>
    public string FinalUrl => outcome.FinalUrl ?? Url;

    /// <summary>From 0 to 1. It stays at 0 until the end when the server does not tell the length.</summary>
    public float Progress => IsDone ? 1 : exchange?.Progress ?? 0;

    /// <summary>Game seconds by which every reply is held back, since a stepped clock hides a server's real delays.</summary>
    internal static float SimulatedLatency
    {
        get => Current.SimulatedLatency;
        set => Current.SimulatedLatency = value;
    }

    private static State Current => EngineState.Now.Part<State>();

    public static HttpTransfer Get(string url) => new(HttpMethod.Get, url);

    /// <summary>The header goes to the origin of <see cref="Url"/> only, not to another that a redirect names.</summary>
    public void SetHeader(string name, string value) => headers[name] = value;

    public string? ReplyHeader(string name) => outcome.Headers.GetValueOrDefault(name);

    /// <summary>Starts the transfer unless it was started. The task ends with the transfer, however that ends.</summary>
    public Task Send()
    {
        MainThread.Check("An HTTP transfer");
        if (exchange is null && !IsDone)
        {
            exchange = new HttpExchange(this, [.. headers], abort.Token);
            HttpSystem.Running.Add(this);
            Run(exchange).Forget();
        }

        return ended.Task;
    }

    /// <summary>Whether the transfer was ended from this side, as when the engine stops, rather than failed of itself.</summary>
    public bool IsAborted { get; private set; }

    /// <summary>Ends a running transfer as failed. A reply that has arrived stays readable.</summary>
    public void Abort()
    {
        if (!IsDone)
        {
            IsAborted = true;
            End(HttpOutcome.Failed("The request was aborted."));
            abort.Cancel();
        }
    }

    public void Dispose() => Abort();

    private async Task Run(HttpExchange work)
    {
        var result = await Background.Run(work.Run);
        if (SimulatedLatency > 0)
        {
            await Wait.Seconds(SimulatedLatency);
        }

        if (!IsDone)
        {
            End(result);
        }
    }

    private void End(HttpOutcome result)
    {
        MainThread.Check("An HTTP transfer");
        outcome = result;
        HttpSystem.Running.Remove(this);
        ended.SetResult();
    }

    /// <summary>One engine's HttpTransfer</summary>
    internal sealed class State
    {
        public float SimulatedLatency { get; set; }
    }
}
