using LiteNetLib;
using Zuno.Relay.Protocol;

namespace Zuno.Relay.Server;

/// <summary>One admitted client, and the messages gathered for it during the current tick.</summary>
internal sealed class Session(LiteNetPeer peer, string nickname, string appVersion, string address, RelayRules rules)
{
    private const int BatchBytes = 1000;
    private const int UnacknowledgedPackets = 8192;

    private readonly MessageWriter batch = new();
    private readonly CallBudgets callBudgets = new(rules);
    private bool? moderates;

    public LiteNetPeer Peer => peer;

    /// <summary>The network that the client connects from: its address without the port, or its IPv6 /64.</summary>
    public string Address => address;

    public string Nickname => nickname;

    public string AppVersion => appVersion;

    public RelayRules Rules => rules;

    /// <summary>Whether the host says that this user moderates its rooms, asked the first time that it matters.</summary>
    public bool Moderates => moderates ??= rules.Moderates(nickname);

    public RateBudget MessageBudget { get; } = RateBudget.ForReceiving();

    public RateBudget VoiceBudget { get; } = RateBudget.ForVoice();

    public bool WantsRoomList { get; set; }

    public HostedRoom? Room { get; set; }

    public int PlayerNumber { get; set; }

    public DisconnectCause? DropCause { get; private set; }

    public string? DropDetail { get; private set; }

    /// <summary>When the client last sent anything, as a <see cref="System.Diagnostics.Stopwatch"/> timestamp.</summary>
    public long LastHeard { get; set; } = System.Diagnostics.Stopwatch.GetTimestamp();

    /// <inheritdoc cref="CallBudgets.TrySpend"/>
    public bool TrySpendOnCall(string name, int target, ReadOnlySpan<byte> values) => callBudgets.TrySpend(name, target, values);

    /// <summary>Marks the client for removal at the end of the tick, when no list is being walked.</summary>
    public void Drop(DisconnectCause cause, string? detail = null)
    {
        if (DropCause is null)
        {
            DropCause = cause;
            DropDetail = detail;
        }
    }

    public void Send(MessageWriter message)
    {
        if (batch.Bytes.Length + message.Bytes.Length > BatchBytes)
        {
            Flush();
        }

        batch.Raw(message.Bytes);
    }

    public void Flush()
    {
        if (batch.Bytes.IsEmpty)
        {
            return;
        }

        if (peer.GetPacketsCountInReliableQueue(ordered: true) > UnacknowledgedPackets)
        {
            Drop(DisconnectCause.TooSlow);
        }
        else if (DropCause is null)
        {
            peer.Send(batch.Bytes, DeliveryMethod.ReliableOrdered);
        }

        batch.Clear();
    }
}
