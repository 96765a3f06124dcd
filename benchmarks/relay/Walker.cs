using System.Diagnostics;
using Zuno.App;
using Zuno.Content.Venues;
using Zuno.JourneyDriver;
using Zuno.Testing;
using static Zuno.Benchmarks.Pool;

namespace Zuno.Benchmarks;

/// <summary>
/// One real walking avatar to one listener: the real app in the theater, walked by its real keys to and fro, and a bare relay
/// client in the same room, which counts all that it receives, with the 28 bytes of IPv4 and UDP headers on each datagram.
/// </summary>
internal static class Walker
{
    private const float WarmingSeconds = 2;
    private const float WalkingSeconds = 10;

    /// <summary>The time that the avatar walks one way before it turns back, so that it stays clear of the walls.</summary>
    private const float LegSeconds = 1;

    public static double BytesPerSecond()
    {
        using var bench = SignedInApp.Start(multiplayer: true);
        var app = bench.App;
        Wait(() => VenueTrips.Enter(app, VenueList.Theater));
        var account = Wait(() => bench.Services.CreateAccount("listener"));
        var listener = Wait(() => RelayPeer.Join(bench.Services, account, VenueList.Theater.Id));
        try
        {
            Wait(() => app.Read(() => Walk(WarmingSeconds)));
            var (before, began) = (listener.BytesReceived, Stopwatch.GetTimestamp());
            var walked = Wait(() => app.Read(() => Walk(WalkingSeconds)));
            var received = listener.BytesReceived - before;
            var seconds = Stopwatch.GetElapsedTime(began).TotalSeconds;
            if (walked < 1)
            {
                throw new InvalidOperationException($"The avatar walked only {walked:0.00} m in {WalkingSeconds} s.");
            }

            Console.Error.WriteLine($"relay: the walker went {walked:0.0} m in {WalkingSeconds} s; its listener received {received} bytes in {seconds:0.00} s");
            return received / seconds;
        }
        finally
        {
            Wait(() => listener.DisposeAsync().AsTask());
        }
    }

    /// <summary>Runs inside the app: its real loop, with W and S held in turns. Gives the distance walked, in metres.</summary>
    private static double Walk(float seconds)
    {
        var began = Stopwatch.GetTimestamp();
        var (forward, last) = (true, Player.instance!.Transform.Position);
        var distance = 0.0;
        Hands.Key(Key.W, isDown: true);
        TestApp.Current.Engine.Host.Run(() =>
        {
            var position = Player.instance!.Transform.Position;
            distance += Vector3.Distance(position, last);
            last = position;
            var elapsed = Stopwatch.GetElapsedTime(began).TotalSeconds;
            var wantsForward = (int)(elapsed / LegSeconds) % 2 == 0;
            if (wantsForward != forward)
            {
                Hands.Key(forward ? Key.W : Key.S, isDown: false);
                Hands.Key(wantsForward ? Key.W : Key.S, isDown: true);
                forward = wantsForward;
            }

            return elapsed > seconds;
        });
        Hands.Key(forward ? Key.W : Key.S, isDown: false);
        TestApp.Current.Engine.Host.Run(() => Stopwatch.GetElapsedTime(began).TotalSeconds > seconds + 0.1);
        return distance;
    }
}
