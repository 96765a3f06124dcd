using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>What a venue leaves behind when a person goes: the way back in, and nothing of its look.</summary>
public sealed class VenueExitTests
{
    [Fact]
    public async Task LeavingAVenueRemembersItForTheWayBackAndDropsItsPostEffectProfile()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Enter(VenueList.Lounge);
        await app.CloseConsole();
        Assert.True(await app.Read(() => GameSystem.Scenes_v2.RoomProfile is not null));

        await app.Click("Leave venue");
        await app.SeeProfile();
        Assert.Equal(VenueList.Lounge.Key, await app.Read(() => GameSystem.Scenes_v2.PreviousRoomExternalId));
        Assert.True(await app.Read(() => GameSystem.Scenes_v2.RoomProfile is null));
        Assert.True(await app.Read(() => Stage.FindAll<PostEffect>(includeInactive: true).TrueForAll(effect => effect.Profile is null)));
    }
}
