using System.Collections.Concurrent;
using Zuno.Server.Relay;

namespace Zuno.Server.Presence;

/// <summary>Who is online and where. Reports repeat every ten seconds, so none needs to outlive the process.</summary>
internal sealed class OnlineUsers(HostedRelay relay, TimeProvider time)
{
    private static readonly TimeSpan ReportLifetime = TimeSpan.FromSeconds(35);

    private readonly ConcurrentDictionary<string, Report> reports = new();

    public void Renew(string userId) => reports.AddOrUpdate(
        userId,
        _ => new Report(time.GetUtcNow(), null),
        (_, last) => last with { Heard = time.GetUtcNow() });

    public void Move(string userId, Pose pose) => reports[userId] = new Report(time.GetUtcNow(), pose);

    public void Forget(string userId) => reports.TryRemove(userId, out _);

    /// <summary>Those who have reported lately or are in one of the relay's rooms, by user id.</summary>
    public Dictionary<string, Whereabouts> Now()
    {
        var oldest = time.GetUtcNow() - ReportLifetime;
        var present = reports
            .Where(report => report.Value.Heard > oldest)
            .ToDictionary(report => report.Key, report => new Whereabouts("", report.Value.Pose));
        foreach (var (roomId, userIds) in relay.Occupancy)
        {
            foreach (var id in userIds)
            {
                present[id] = new Whereabouts(roomId, present.GetValueOrDefault(id)?.Pose);
            }
        }

        return present;
    }

    /// <summary>A position and the turn about the vertical axis.</summary>
    internal sealed record Pose(float Ey, float Px, float Py, float Pz);

    /// <param name="RoomId">Empty outside the rooms.</param>
    /// <param name="Pose">Null until one was reported.</param>
    internal sealed record Whereabouts(string RoomId, Pose? Pose);

    private sealed record Report(DateTimeOffset Heard, Pose? Pose);
}
