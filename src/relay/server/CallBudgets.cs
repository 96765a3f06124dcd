using Zuno.Relay.Protocol;

namespace Zuno.Relay.Server;

/// <summary>What one client may still call: a count for each kind and target, or one shared by the kinds of a budget.</summary>
internal sealed class CallBudgets(RelayRules rules)
{
    /// <summary>More kinds of call, times targets, than any app has: a client that makes up names is not honest.</summary>
    private const int CallKinds = 256;

    /// <summary>Enough for the lines of a few chats fanned out at once, each to one player after another.</summary>
    private const int LinesInFlight = 8;

    private readonly Dictionary<(string Name, int Target), RateBudget> perKind = [];
    private readonly Dictionary<string, Shared> shared = [];

    /// <summary>Counts a call, and tells whether it is within its rate.</summary>
    /// <param name="target">The target's player number; 0 for all the others.</param>
    /// <param name="values">The call's encoded values, which tell one line from another.</param>
    public bool TrySpend(string name, int target, ReadOnlySpan<byte> values)
    {
        var rate = rules.RateOf(name);
        if (rate.Budget is { } budget)
        {
            if (!shared.TryGetValue(budget, out var count))
            {
                Require(shared.Count + perKind.Count < CallKinds);
                shared[budget] = count = new Shared(new RateBudget(rate.PerSecond, rate.Burst));
            }

            return count.TrySpend(name, target, values);
        }

        if (!perKind.TryGetValue((name, target), out var kind))
        {
            Require(shared.Count + perKind.Count < CallKinds);
            perKind[(name, target)] = kind = new RateBudget(rate.PerSecond, rate.Burst);
        }

        return kind.TrySpend(0);
    }

    private static void Require(bool allowed)
    {
        if (!allowed)
        {
            throw new ProtocolException("A client makes up kinds of call.");
        }
    }

    private sealed class Shared(RateBudget budget)
    {
        private readonly List<(int Line, HashSet<int> Reached)> lines = [];

        /// <summary>A line that has not yet reached this target is free; anything else is a new line.</summary>
        public bool TrySpend(string name, int target, ReadOnlySpan<byte> values)
        {
            var hash = new HashCode();
            hash.Add(name);
            hash.AddBytes(values);
            var line = hash.ToHashCode();
            var sent = lines.FindIndex(sent => sent.Line == line);
            if (sent >= 0 && target != 0 && !lines[sent].Reached.Contains(0) && lines[sent].Reached.Add(target))
            {
                return true;
            }

            if (!budget.TrySpend(0))
            {
                return false;
            }

            if (sent >= 0)
            {
                lines.RemoveAt(sent);
            }
            else if (lines.Count == LinesInFlight)
            {
                lines.RemoveAt(0);
            }

            lines.Add((line, [target]));
            return true;
        }
    }
}
