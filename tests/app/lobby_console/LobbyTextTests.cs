/*
 * Checks the lobby's text helpers as tables of input and expected output. Most are pure static
 * functions called directly; the chat test also shows the line in a Label, to prove that the text
 * is displayed with markup off.
 */
namespace Zuno.App.Tests;

/// <summary>The lobby's small rules of text: what Backspace takes, what a peer's line may hold, times and dates.</summary>
public sealed class LobbyTextTests
{
    /// <summary>
    /// One press removes what the reader sees as one item: a surrogate pair, a thumb with its skin
    /// tone, a letter with its combining accent, or a whole sprite tag.
    /// </summary>
    [Theory]
    [InlineData("abc", "ab")]
    [InlineData("hi 😀", "hi ")]
    [InlineData("👍🏽", "")]
    [InlineData("cafe\u0301", "caf")]
    [InlineData("wow<sprite=12>", "wow")]
    [InlineData("x", "")]
    public void BackspaceTakesOffTheLastThingTypedWhole(string typed, string left) =>
        Assert.Equal(left, UILogin_Keyboard.WithoutLast(typed));

    /// <summary>
    /// A known sprite number becomes its emoji and an unknown one stays as typed. Other tags stay
    /// in the text as plain characters, so a peer cannot style a line.
    /// </summary>
    [Theory]
    [InlineData("<b>bold</b> <color=red>red</color>", "<b>bold</b> <color=red>red</color>")]
    [InlineData("hi <sprite=0>", "hi 😀")]
    [InlineData("<sprite=999>", "<sprite=999>")]
    public void APeersLineShowsSmileysAndNoOtherMarkup(string sent, string shown)
    {
        Assert.Equal(shown, ChatText.Plain(sent));
        var label = new Label();
        ChatText.Show(label, sent);
        Assert.False(label.UsesMarkup);
        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// Whole days are dropped: 90061 seconds is 86400 + 3661, which shows as 01:01:01. Unreadable
    /// text and null give zero.
    /// </summary>
    [Theory]
    [InlineData("3725", "01:02:05")]
    [InlineData("90061", "01:01:01")]
    [InlineData("two minutes", "00:00:00")]
    [InlineData(null, "00:00:00")]
    public void DurationsShowHoursMinutesAndSecondsWithinTheDay(string? seconds, string shown) =>
        Assert.Equal(shown, LobbyTime.FromSecondsText(seconds));

    /// <summary>
    /// The input is month first with a 24-hour clock, and the minutes are dropped, so 19:05 reads
    /// "7 PM". The 11th checks the exception to "st", and 00:30 and 12:00 check the two twelves.
    /// </summary>
    [Theory]
    [InlineData("03/21/2022 19:05", "March", "21st", "7 PM")]
    [InlineData("11/11/2023 00:30", "November", "11th", "12 AM")]
    [InlineData("01/22/2024 12:00", "January", "22nd", "12 PM")]
    [InlineData("07/03/2024 09:15", "July", "3rd", "9 AM")]
    public void AProgrammesStartReadsAsMonthDayAndHour(string date, string month, string day, string hour) =>
        Assert.Equal((month, day, hour), UILogin_ItemUI_Live.ParseDate(date));

    [Fact]
    public void AStartInAnotherFormIsNotRead() => Assert.Null(UILogin_ItemUI_Live.ParseDate("2022-03-21T19:05"));

    /// <summary>
    /// The value is held between 0 and 1 and then cut, not rounded, so 0.999 shows 99% and 100%
    /// appears only when loading is complete.
    /// </summary>
    [Theory]
    [InlineData(1.7f, "100%")]
    [InlineData(-0.2f, "0%")]
    [InlineData(0.999f, "99%")]
    public void TheLoadingOverlaysPercentageIsWholeAndWithinBounds(float progress, string shown) =>
        Assert.Equal(shown, LoadingMediaConsoleComponent.ProgressText(progress));

    [Fact]
    public void AnArtistsShareListsOnlyThePagesItHas()
    {
        Assert.Equal("tw - Twitter \n", UILogin_Star_ItemUI.ShareText(new ArtistsContent { twitterId = "tw" }));
        Assert.Equal("", UILogin_Star_ItemUI.ShareText(new ArtistsContent()));
        // HTML entities in a description are decoded before display.
        Assert.Equal("It's \"live\"", UILogin_MediaConsole_DetailsStar.Description("It&#x27;s &quot;live&quot;"));
        Assert.Equal("No description", UILogin_MediaConsole_DetailsStar.Description(""));
    }
}
