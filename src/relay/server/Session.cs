using LiteNetLib;
using Zuno.Relay.Protocol;

namespace Zuno.Relay.Server;

/// <summary>One admitted client, and the messages gathered for it during the current tick.</summary>
internal sealed class Session(LiteNetPeer peer, string nickname, string appVersion, string address, RelayRules rules)
{
    private const int BatchBytes = 1000;
    private const int UnacknowledgedPackets = 8192;

    /// <summary>More kinds of call, times targets, than any app has: a client that makes up names is not honest.</summary>
    private const int CallKinds = 256;

    private readonly MessageWriter batch = new();
    private readonly Dictionary<(string Name, int Target), RateBudget> callBudgets = [];
    private bool? moderates;

    public LiteNetPeer Peer => peer;

    /// <summary>The network address that the client connects from, without its port.</summary>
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

    /// <summary>Counts a call of one kind to one target (0: all), and tells whether it is within that kind's rate.</summary>
    public bool TrySpendOnCall(string name, int target)
    {
        if (!callBudgets.TryGetValue((name, target), out var budget))
        {
            if (callBudgets.Count >= CallKinds)
            {
                throw new ProtocolException("A client makes up kinds of call.");
            }

            var rate = rules.RateOf(name);
            callBudgets[(name, target)] = budget = new RateBudget(rate.PerSecond, rate.Burst);
        }

        return budget.TrySpend(0);
    }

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
