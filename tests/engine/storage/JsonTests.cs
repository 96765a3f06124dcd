/*
 * Checks how Json reads, overlays and writes objects with public fields. Parse is lenient with
 * single values and leaves a field at its default when a value does not fit, while Populate throws
 * on such a misfit. Show and Part are the shapes that the tests fill.
 */
using System.Text.Json;

namespace Zuno.Engine.Tests;

public sealed class JsonTests
{
    [Fact]
    public void KeysMatchByExactNameAndWhatIsAbsentKeepsItsDefault()
    {
        // "COUNT" must not reach count, and "Cover" must not be mixed up with cover. A null title
        // keeps "untitled", and the list drops null and "junk" but keeps {} as a Part with 0
        // seconds.
        var show = Json.Parse<Show>("""
            { "id": "a", "cover": "c.png", "Cover": { "Name": "x" }, "COUNT": 5, "unknown": [1], "title": null,
              "parts": [{ "seconds": 1.5 }, null, "junk", {}] }
            """);

        Assert.Equal(("a", "c.png", 0, "untitled"), (show.id, show.cover, show.count, show.title));
        Assert.Null(show.Cover);
        Assert.Null(show.tags);
        Assert.Equal([1.5f, 0], show.parts!.Select(part => part.seconds));
    }

    [Theory]
    [InlineData("12.50", "12.50", 12, false)]
    [InlineData("true", "true", 0, true)]
    [InlineData("\"-7\"", "-7", -7, false)]
    [InlineData("1e3", "1e3", 1000, false)]
    [InlineData("99999999999", "99999999999", 0, false)]
    [InlineData("{\"a\":1}", null, 0, false)]
    [InlineData("[1]", null, 0, false)]
    public void AValueGoesIntoEveryFieldThatItFits(string value, string? text, int number, bool flag)
    {
        // One value is offered to a text, a whole number and a flag. 12.50 keeps its spelling as
        // text but is cut to 12, and 99999999999 exceeds an int and leaves 0.
        var show = Json.Parse<Show>($$"""{ "cover": {{value}}, "count": {{value}}, "live": {{value}} }""");

        Assert.Equal((text, number, flag), (show.cover, show.count, show.live));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("<html>")]
    [InlineData("{\"id\":\"a\"")]
    [InlineData("{\"id\":\"\\ud800\"}")]
    public void WhatIsNoJsonObjectFailsWithOneKindOfException(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Parse<Show>(text));

    [Fact]
    public void AnOverlayChangesOnlyWhatItNamesAndNamesAMisfit()
    {
        var show = new Show { count = 3, opening = new Part { seconds = 2 } };

        Json.Populate(show, """{ /* mine */ "opening": { "day": "Friday" }, }""");

        // The opening is changed in place, not replaced, so its 2 seconds survive. The comment and
        // the trailing comma in the overlay are accepted.
        Assert.Equal((3, 2, DayOfWeek.Friday), (show.count, show.opening.seconds, show.opening.day));
        Assert.Contains("live", Assert.Throws<JsonException>(() => Json.Populate(show, """{ "live": "yes" }""")).Message);
    }

    [Fact]
    public void FieldsAreWrittenInDeclarationOrderWithAbsentTextsAndListsEmpty()
    {
        var show = new Show { id = "é\"", Cover = Texture.FromColor(default), opening = new Part { seconds = 0.1f } };

        Assert.Equal(
            """{"id":"é\"","title":"untitled","cover":"","count":0,"live":false,"tags":[],"parts":[],""" +
            "\"opening\":{\"seconds\":0.1,\"day\":\"Sunday\"}}",
            Json.Write(show));
    }

    public class Record
    {
        public string? id;
    }

    /// <summary>
    /// The writing test expects this order, with the inherited id first, so moving or adding a
    /// field changes its text. Cover, a Texture, is left out there although it is set.
    /// </summary>
    public sealed class Show : Record
    {
        public string title = "untitled";
        public string? cover;
        public Texture? Cover;
        public int count;
        public bool live;
        public string[]? tags;
        public List<Part>? parts;
        public Part? opening;
    }

    public sealed class Part
    {
        public float seconds;
        public DayOfWeek day;
    }
}
