using Zuno.App;
using Zuno.Content.Avatars;
using Zuno.JourneyDriver;

namespace Zuno.Benchmarks;

/// <summary>
/// Other users in the theater, each a relay client of its own with an account, a stock head and an outfit, walking small
/// circles in rows in front of the user. With the user they fill the theater's room to its limit.
/// </summary>
internal sealed class TheaterCrowd : IAsyncDisposable
{
    public const int Size = 23;

    private const int Columns = 6;
    private const float Spacing = 1.4f;
    private const float CircleRadius = 0.5f;
    private const float LapSeconds = 5;

    private readonly List<RelayPeer> peers = [];

    private TheaterCrowd()
    {
    }

    /// <param name="front">The spot in front of the user where the rows begin, and the way that the user faces.</param>
    public static async Task<TheaterCrowd> Join(TestServices services, string room, Vector3 front, Vector3 facing)
    {
        var crowd = new TheaterCrowd();
        var outfits = Wardrobe.Outfits.Where(outfit => !outfit.Person.IsChild() && outfit.Tone == Tone.White).ToList();
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, facing));
        for (var index = 0; index < Size; index++)
        {
            var outfit = outfits[index % outfits.Count];
            var gender = outfit.Person.IsFemale() ? "female" : "male";
            var account = await services.CreateAccount($"guest_{index:00}", gender);
            var peer = await RelayPeer.Join(services, account, room);
            crowd.peers.Add(peer);
            var centre = front + (side * ((index % Columns) - (Columns - 1) / 2f) * Spacing) + (facing * (index / Columns) * Spacing);
            var state = new NetworkedAvatarState
            {
                userID = account.Id,
                UserName = account.UserName,
                IsFemale = outfit.Person.IsFemale(),
                clothes = outfit.Key,
                velocity = 0.35f,
                isReady = true,
            };
            var phase = index * 0.7f;
            await peer.SpawnWalking(PlayerTemplate.Name, seconds => Walk(centre, seconds, phase, state), state.Sync);
        }

        return crowd;
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var peer in peers)
        {
            await peer.DisposeAsync();
        }
    }

    /// <summary>The pose on the circle at that time, facing along it; the state's direction of travel follows.</summary>
    private static Placement Walk(Vector3 centre, float seconds, float phase, NetworkedAvatarState state)
    {
        var angle = (seconds * MathF.Tau / LapSeconds) + phase;
        var (sin, cos) = MathF.SinCos(angle);
        var heading = new Vector3(cos, 0, -sin);
        state.MoveDirect = heading;
        var yaw = MathF.Atan2(heading.X, heading.Z);
        return new Placement(centre + (new Vector3(sin, 0, cos) * CircleRadius), Quaternion.CreateFromYawPitchRoll(yaw, 0, 0));
    }
}
