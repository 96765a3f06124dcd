/*
 * Checks the static rules that decide how a player enters a room, each as a table of cases. They
 * cover the age limit, spawn points read from text and shared out in turn, the choice of outfit
 * file, and the word shown while a venue loads. No engine or scene is needed.
 */
using System.Globalization;

namespace Zuno.App.Tests;

/// <summary>The rules of a room's players: their age, their spawn points, their outfits and the progress word.</summary>
public sealed class PlayerRulesTests
{
    /// <summary>
    /// The limit day itself counts as adult: on 2031-03-14 someone born 2013-03-14 is no child, and
    /// someone born a day later is. From 2032-02-29, eighteen years back is 2014-02-28.
    /// </summary>
    [Theory]
    [InlineData("2013-03-14", "2031-03-14", false)]
    [InlineData("2013-03-15", "2031-03-14", true)]
    [InlineData("2013-02-28", "2032-02-29", false)]
    [InlineData("2014-03-01", "2032-02-29", true)]
    [InlineData("1990-05-06", "2031-03-14", false)]
    public void AChildIsBornAfterTheDayEighteenYearsBackAndALeapDayStandsForThe28th(string born, string today, bool isChild) =>
        Assert.Equal(isChild, PlayerSettings.IsChildOn(DateTime.Parse(born, CultureInfo.InvariantCulture), DateTime.Parse(today, CultureInfo.InvariantCulture)));

    /// <summary>
    /// Only the first three numbers are used; a fourth is ignored.
    /// </summary>
    [Theory]
    [InlineData("1.5,0,-2", 1.5f, 0f, -2f)]
    [InlineData("3,4,5,6", 3f, 4f, 5f)]
    public void AStoredPointIsReadWithAFullStopAsItsDecimalMark(string text, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), SpawnSystemPlayerController.ParsePoint(text));

    /// <summary>
    /// NaN parses as a float, so it has to be refused separately from text that is no number at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1,2")]
    [InlineData("1,two,3")]
    [InlineData("1,NaN,3")]
    [InlineData("1;2;3")]
    public void AMalformedPointIsNoPoint(string text) => Assert.Null(SpawnSystemPlayerController.ParsePoint(text));

    /// <summary>
    /// The index is (players - 1) modulo points, counting the player who just joined: the ninth
    /// player on 4 points gets 8 % 4 = 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 2, 0)]
    [InlineData(9, 4, 0)]
    public void PlayersTakeTheSpawnPointsInTurn(int players, int points, int index) =>
        Assert.Equal(index, ControllerLocation.SpawnIndex(players, points));

    /// <summary>
    /// An outfit of the right figure but the other tone keeps its number, as 004 does from White to
    /// Black. A wrong figure, or a path without a tone folder, falls back to the default outfit.
    /// For the darker tone, defaults lie in "Dark" and numbered outfits in "Black".
    /// </summary>
    [Theory]
    [InlineData("Man/White/Man_Clothes_004.glb", TypeBody.Black, true, false, "Women/Dark/Default_Women_Dark_Clothes.glb")]
    [InlineData("Women/White/Women_Clothes_004.glb", TypeBody.Black, true, false, "Women/Black/Women_Clothes_Black_004.glb")]
    [InlineData("Women/Black/Women_Clothes_Black_012.glb", TypeBody.White, true, false, "Women/White/Women_Clothes_012.glb")]
    [InlineData("Boy/White/Default_Boy_Clothes.glb", TypeBody.White, false, true, "Boy/White/Default_Boy_Clothes.glb")]
    [InlineData("Girl/White/Girl_Clothes_003.glb", TypeBody.White, false, false, "Man/White/Default_Man_Clothes.glb")]
    [InlineData("no group", TypeBody.White, true, true, "Girl/White/Default_Girl_Clothes.glb")]
    [InlineData("Girl/x.glb", TypeBody.Black, true, true, "Girl/Dark/Default_Girl_Dark_Clothes.glb")]
    public void AnOutfitIsFittedToTheUsersFigureAndTone(string saved, TypeBody tone, bool isFemale, bool isChild, string fitted) =>
        Assert.Equal(fitted, ManagerScenes_v2.FitOutfit(saved, tone, isFemale, isChild));

    /// <summary>
    /// The prefix "ZUNO" is passed over, and a key without a known word, or null, gives "Room".
    /// "Lounge_Villa" holds two known words, and the first wins.
    /// </summary>
    [Theory]
    [InlineData("Lounge_Villa", "Lounge")]
    [InlineData("ZUNO_Villa", "Villa")]
    [InlineData("Big_arena_2", "Vadad")]
    [InlineData("theater", "Room")]
    [InlineData(null, "Room")]
    public void TheSteppedFormNamesAVenueByTheFirstWordOfItsKey(string? key, string word) =>
        Assert.Equal(word, ManagerScenes_v2.LoadForm.AsRoutine.RoomWord(key));
}
