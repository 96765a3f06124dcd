namespace Zuno.Engine.Http;

/// <summary>Ends the transfers that still run when the engine stops.</summary>
internal sealed class HttpSystem : EngineSystem
{
    public static HashSet<HttpTransfer> Running => EngineState.Now.Part<HashSet<HttpTransfer>>();

    public override void Dispose() => Array.ForEach([.. Running], transfer => transfer.Abort());
}
