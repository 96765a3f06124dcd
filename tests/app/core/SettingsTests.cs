/*
 * Checks that settings merge a profile's own file over the defaults, and that the room table
 * agrees with the venue list in both directions.
 */
using Zuno.Content.Venues;

namespace Zuno.App.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("""{ "LoadAsync": false }""", false)]
    [InlineData("""{ "LoadAsync": false, oops""", true)]
    public void AProfileOverridesSingleValuesUnlessItsFileIsDamaged(string ownFile, bool loadAsync)
    {
        using var engine = new TestEngine();
        engine.ExpectError("is ignored");
        AtomicFile.WriteText(DataFolder.PathOf("settings/RuntimeGameSettings.json"), ownFile);

        var settings = RuntimeGameSettings.File.Value;

        Assert.Equal(loadAsync, settings.LoadAsync);
        Assert.NotEmpty(settings.roomsIDs);
    }

    [Fact]
    public void TheRoomTableNamesTheVenuesThatTheServicesHave()
    {
        using var engine = new TestEngine();
        engine.ExpectError("no room with such");
        var settings = RuntimeGameSettings.File.Value;

        Assert.All(VenueList.All, venue =>
        {
            Assert.Equal((venue.Key, venue.Id), (settings.InternalToExternal(venue.Id), settings.ExternalToInternal(venue.Key)));
            Assert.Equal(venue.Limit, settings.GetMaxPlayersRoomMultiplayer(venue.Id));
            Assert.True(settings.RoomExternalIds.ContainsValue(venue.Key));
        });
        Assert.Null(settings.ExternalToInternal("lounge"));

        ServerSettings.Instance.testServerBaseUrl = ServerSettings.Instance.serverBaseUrl;
        // With both base URLs equal, the player limit is reported as 0 instead of the venue's own.
        Assert.Equal(0, settings.GetMaxPlayersRoomMultiplayer(VenueList.Start.Id));
    }
}
