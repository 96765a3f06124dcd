/*
 * Checks three separate rules: which venue a player enters at the start, who counts as a child on
 * a given day, and how amounts of money are written. The venue cases rely on the constructor,
 * which gives each known venue a room before each test. The other two call pure functions with
 * fixed dates and numbers.
 */
using System.Globalization;

namespace Zuno.App.Tests;

public sealed class VenueChoiceTests : ClientTest
{
    /// <summary>
    /// The id is derived from the key, so a case can name a server's room as "id-Lounge" and the
    /// test can work out the expected id.
    /// </summary>
    public VenueChoiceTests() =>
        RuntimeGameSettings.Instance.roomsIDs = [.. StartVenues.Keys.Select(key => new RuntimeGameSettings.Room { externalId = key, internalId = $"id-{key}" })];

    /// <summary>
    /// Tibet is entered from the profile but not from mode selection. A previous Cozy_Lounge yields
    /// to the server's Lounge, and "cinema_room" shows that keys are case-sensitive.
    /// </summary>
    public static TheoryData<string?, string?, bool, string> Cases => new()
    {
        // previous venue, the server's room, from the mode-selection screen, the venue entered
        { null, "id-Cinema_room", false, "Cinema_room" },
        { "Tibet", "id-Lounge", false, "Tibet" },
        { "Cozy_Lounge", "id-Lounge", false, "Lounge" },
        { "Cozy_Lounge", "id-Cozy_Lounge", false, "Cozy_Lounge" },
        { "cinema_room", "id-Lounge", false, "Lounge" },
        { null, "id-of-no-venue", false, "Theater_room_001" },
        { null, null, false, "Theater_room_001" },
        { "Tibet", "id-Lounge", true, "Lounge" },
        { null, "id-Tibet", true, "Theater_room_001" },
        { "Coralto_Gardens", "id-Lounge", true, "Coralto_Gardens" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ThePreviousVenueGoesFirstThenTheServersRoomThenTheTheater(
        string? previous, string? serverRoom, bool fromModeSelection, string expected)
    {
        var (internalId, key) = StartVenues.Choose(previous, serverRoom, fromModeSelection ? StartVenues.ModeSelection : StartVenues.Profile);

        Assert.Equal((expected, $"id-{expected}"), (key, internalId));
    }

    /// <summary>
    /// Being born exactly on the day eighteen years before makes an adult, and one day later a
    /// child.
    /// </summary>
    [Theory]
    [InlineData("2032-02-29", "2014-02-28", false)]
    [InlineData("2032-02-29", "2014-03-01", true)]
    [InlineData("2031-03-14", "2013-03-14", false)]
    [InlineData("2031-03-14", "2013-03-15", true)]
    public void ALeapDayCountsAsThe28thEighteenYearsBefore(string today, string born, bool isChild) =>
        Assert.Equal(isChild, PlayerSettings.IsChildOn(Day(born), Day(today)));

    /// <summary>
    /// The half in 0.005 goes up to 0.01, where rounding to even would give 0.00.
    /// </summary>
    [Theory]
    [InlineData(12.5, "12.50")]
    [InlineData(-3, "-3.00")]
    [InlineData(0.005, "0.01")]
    [InlineData(1234567.891, "1234567.89")]
    [InlineData(0, "0.00")]
    public void AmountsHaveTwoDecimalsAPointAndNoGroups(double amount, string text) => Assert.Equal(text, Money.Format((decimal)amount));

    private static DateTime Day(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
