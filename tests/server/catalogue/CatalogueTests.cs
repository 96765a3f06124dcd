/*
 * Checks the lists the app browses: videos, doors, artists, channels, programmes, clothes and
 * animations, along with likes, the watched list and the walls of each room. The tests ask the
 * server as ada, who is signed up anew for each test, and compare the ids in the replies with what
 * the catalogue lists themselves say. Most go through Ids, which keeps the order of the reply, so
 * sorting is checked along with selection.
 */
using System.Globalization;
using Zuno.Content.Catalogue;
using Zuno.Content.Venues;

namespace Zuno.Server.Tests;

public sealed class CatalogueTests : ServicesTest
{
    /// <summary>
    /// Set in InitializeAsync, which xUnit awaits before each test, so no test sees the null.
    /// </summary>
    private Visitor ada = null!;

    public override async ValueTask InitializeAsync()
    {
        // The base set-up comes first because the sign-up already needs a server that answers.
        await base.InitializeAsync();
        ada = await Guest.SignUp("adaline");
    }

    [Fact]
    public async Task EveryListPagesFromOneInUnitsOfCount()
    {
        string[] lists =
        [
            "content?type=Content&filter=popular", "content?type=Door", "artist?filter=all", "channel?featured=true",
            "streaming/programs?filter=recent", "clothes?type=man&color=White", "animations?type=girl", "friends?listType=all",
        ];
        foreach (var list in lists)
        {
            // Without count and page the whole list comes back; the slices below are measured
            // against it, so a list needs at least four entries.
            var all = await Ids(list);

            Assert.Equal(all.Distinct(), all);
            // Page 0 gives the same as the first page, and empty categories or search do not
            // narrow the list.
            Assert.Equal(all[..3], await Ids($"{list}&count=3&page=0&categories=&search="));
            // Pages count from one: page 2 with two to a page skips (2 - 1) * 2 = 2 entries and
            // gives the third and fourth.
            Assert.Equal(all[2..4], await Ids($"{list}&count=2&page=2"));
            Assert.Equal([all[^1]], await Ids($"{list}&count=1&page={all.Count}"));
            // A page past the end is an empty success that still gives the full total.
            var beyond = await ada.Get($"{list}&count=1&page={all.Count + 1}");
            Assert.Equal(($"{all.Count}", 0), (beyond["total"], beyond.Data.Count));
        }
    }

    [Fact]
    public async Task FiltersCategoriesAndSearchSelectWhatTheyName()
    {
        // The expected entries are worked out from the catalogue with LINQ, whose sorts are
        // stable: videos of equal age or views must stay in catalogue order in the server's reply
        // too.
        var videos = VideoList.All;
        var club = Category.Club;
        var artist = ArtistList.All[3];
        (string Query, IEnumerable<CatalogueEntry> Expected)[] cases =
        [
            ("content?filter=zuno-picks", videos.Where(video => video.IsFeatured)),
            ("content?filter=featured", videos.Where(video => video.IsFeatured)),
            ("content?filter=recomended", videos.Where(video => video.IsRecommended)),
            ("content?filter=recent", videos.OrderBy(video => video.AgeInDays)),
            ("content?filter=popular", videos.OrderByDescending(video => video.Views)),
            ("content?videoType=360", videos.Where(video => video.Clip.VideoType == "360")),
            ($"content?categories={club.Id}&videoType=2D", videos.Where(v => v.Category == club && v.Clip.VideoType == "2D")),
            ($"content?search={artist.Title.ToUpperInvariant()}", artist.Videos),
            ($"content?id={LiveList.All[0].Id}&search=", [LiveList.All[0]]),
            ($"content?id={videos[0].Id}&search=no such words", []),
            ($"artist?category={club.Id}", ArtistList.All.Where(entry => entry.Category == club)),
            ($"artist/{artist.Id}/content", artist.Videos),
            ($"channel?search={ChannelList.All[2].Title}&featured=true", [ChannelList.All[2]]),
            ("streaming/programs?filter=recommended", LiveList.All.Where(live => live.IsRecommended)),
            ("streaming/programs?status=pending", LiveList.All.Where(live => live.Status == "pending")),
            ("streaming/programs?categories=past", LiveList.All.Where(live => live.Status == "past")),
        ];

        foreach (var (query, expected) in cases)
        {
            var found = await Ids(query);
            // SequenceEqual makes order part of the check, and the query serves as the message so
            // that a failure names its case.
            Assert.True(expected.Select(entry => entry.Id).SequenceEqual(found), query);
        }
    }

    [Theory]
    [InlineData("content", "type=Content")]
    [InlineData("content", "type=Door")]
    [InlineData("artist", "")]
    [InlineData("channel", "")]
    [InlineData("streaming/programs", "")]
    public async Task ALikeBelongsToItsUserAndCountsOnce(string family, string type)
    {
        var bert = await Guest.SignUp("bertram");
        // Takes the second entry of the family's list, so a like that always fell on the first
        // would be noticed.
        var id = (await Ids($"{family}?{type}"))[1];
        var liked = $"{family}?{type}&filter=liked";

        await ada.Get($"{family}/like/{id}");
        // The like is repeated on purpose, and bert's dislike follows without a like of his own;
        // ada must still have exactly one liked record, and bert none.
        var like = await ada.Get($"{family}/like/{id}");
        await bert.Get($"{family}/dislike/{id}");
        var record = Assert.Single((await ada.Get(liked)).Data);
        Assert.Equal((id, true), (record["_id"]!.ToString(), (bool)record["liked"]!));
        Assert.Empty((await bert.Get(liked)).Data);

        var dislike = await ada.Get($"{family}/dislike/{id}");
        Assert.Equal(("true", "false"), (like["likedByUser"], dislike["likedByUser"]));
        // One dislike lowers the count by one and, as the next check shows, empties the list, so
        // the two likes had left nothing behind to undo twice.
        Assert.Equal(1, int.Parse(like["likedCount"]!) - int.Parse(dislike["likedCount"]!));
        Assert.Empty(await Ids(liked));
        Assert.Equal(HttpStatusCode.NotFound, (await ada.Get($"{family}/like/unknown")).Status);
    }

    [Fact]
    public async Task TheWatchedListBeginsWithTheLatest()
    {
        // A live programme stands between two videos. The content list gives all three, latest
        // first, while the programme list picks out only its own kind.
        string[] ids = [VideoList.All[2].Id, LiveList.All[0].Id, VideoList.All[7].Id];
        foreach (var id in ids)
        {
            await ada.Get($"content/watch/{id}");
        }

        Assert.Equal(Enumerable.Reverse(ids), await Ids("content?type=Content&filter=watched"));
        Assert.Equal([ids[1]], await Ids("streaming/programs?filter=watched"));
    }

    [Fact]
    public async Task RecordsKeepTheConventionsThatTheAppReliesOn()
    {
        await ada.Get($"artist/like/{ArtistList.All[0].Id}");
        var artists = (await ada.Get("artist?count=2")).Data;
        // In a list likedByUser is text, "true" or empty; GetValue<string> throws if the server
        // writes a JSON boolean instead.
        Assert.Equal(["true", ""], artists.Select(artist => artist["likedByUser"]!.GetValue<string>()));

        // The app cuts these words out of a channel list, wherever they stand, and the reply with them.
        Assert.DoesNotMatch("watched|likedDate", (await ada.Get("channel")).Text);

        foreach (var programme in (await ada.Get("streaming/programs?status=live")).Data)
        {
            // The start is written month first, in UTC and without seconds; ParseExact fails on
            // any other form.
            var start = DateTime.ParseExact($"{programme["date"]}", "MM/dd/yyyy HH:mm", CultureInfo.InvariantCulture);
            // Despite its name, endAt is a length in milliseconds counted from the start:
            // 3,600,000 means one hour, and time below then reads "3600" seconds.
            Assert.InRange(Clock.GetUtcNow().DateTime, start, start.AddMilliseconds((int)programme["endAt"]!));
            var playback = (await ada.Get($"streaming/programs/{programme["_id"]}")).Data[0];
            // The record gives the programme's length on the schedule; the playback, the clip that loops through it.
            var scheduled = (int)programme["endAt"]! / 1000;
            Assert.Equal(("LiveTVVideo", $"{scheduled}"), ($"{programme["contentType"]}", (string?)programme["time"]));
            Assert.True((int)playback["time"]! < scheduled);
            Assert.EndsWith(".m3u8", (string?)playback["liveVideo"]);
        }

        var plain = (await ada.Get($"room/video/{VideoList.All[0].Id}")).Data[0].AsObject();
        // A plain video must leave these fields out altogether; an empty value would fail here as
        // well.
        Assert.DoesNotContain(plain, field => field.Key is "server" or "channel" or "liveVideo");

        // A 360 video with a flat cut answers the cut first, for the screen, and its sphere second, for the switch.
        var (sphere, cut) = VideoList.FlatCuts.First();
        var other = VideoList.All.First(video => video.Clip.VideoType == ClipInfo.Sphere && !VideoList.FlatCuts.ContainsKey(video));
        foreach (var (video, expected) in new[] { (sphere, new[] { cut.Clip, sphere.Clip }), (other, [other.Clip]) })
        {
            var entries = (await ada.Get($"room/video/{video.Id}")).Data;
            // The number is checked first because Zip stops at the shorter list and would pass
            // over a missing or surplus entry.
            Assert.Equal(expected.Length, entries.Count);
            Assert.All(expected.Zip(entries), pair => Assert.True(
                $"{pair.Second!["videoType"]}" == pair.First.VideoType && $"{pair.Second["url"]}".EndsWith(pair.First.Path, StringComparison.Ordinal),
                $"{pair.Second}"));
        }
    }

    [Fact]
    public async Task ARoomHasOneIdAndItsAdsComeFirst()
    {
        var door = (await ada.Get("content?type=Door")).Data[0];
        var start = (await ada.Get("room/getInitRoomId?device=android"))["id"];
        // The start room, the first door's _id and its roomId must be one and the same id.
        Assert.Equal((start, start, "Theater_room_001"), ($"{door["_id"]}", $"{door["roomId"]}", $"{door["roomName"]}"));

        foreach (var venue in VenueList.All)
        {
            var segments = await ada.Get($"room/{venue.Id}/segments");
            // The same room is asked for by Id on one route and by Key on the other; both must
            // give equal segments.
            Assert.Equal(segments["data"], (await ada.Get($"room/initialRoom/{venue.Key}"))["segments"]);
            var walls = segments.Data.Select(segment => segment["content"]!.AsArray()).ToList();
            Assert.Equal(AdList.All.Select(ad => ad.Id), walls[0].Select(ad => $"{ad!["_id"]}"));
            // Wall 0 holds the ads in catalogue order; the other walls hold four posters each,
            // numbered 0 to 3 in the order they are sent.
            Assert.All(walls[1..], wall => Assert.Equal([0, 1, 2, 3], wall.Select(poster => (int)poster!["position"]!)));

            // Over plain HTTP the app takes a poster's picture from its gallery.
            Assert.Equal($"{walls[1][0]!["verticalCover"]}", $"{walls[1][0]!["gallery"]![0]!["image"]}");
            Assert.Equal($"{walls[2][1]!["horizontalCover"]}", $"{walls[2][1]!["gallery"]![0]!["image"]}");

            // The wide wall's first poster has no cover, and a gallery of three covers instead, none of which hangs on a wall
            // already, and no title hangs twice.
            var gallery = walls[2][0]!;
            Assert.Equal(("", ""), ($"{gallery["horizontalCover"]}", $"{gallery["verticalCover"]}"));
            var pictures = gallery["gallery"]!.AsArray().Select(picture => $"{picture!["image"]}").ToList();
            Assert.Equal(3, pictures.Distinct().Count(image => image.StartsWith("http", StringComparison.Ordinal)));
            // Collects the posters of the walls after the ads; their covers and titles are what
            // the gallery and each other are compared with.
            var hung = walls[1..].SelectMany(wall => wall).Select(poster => poster!).ToList();
            Assert.Empty(pictures.Intersect(hung.SelectMany(poster => new[] { $"{poster["horizontalCover"]}", $"{poster["verticalCover"]}" })));
            Assert.Equal(hung.Count, hung.Select(poster => $"{poster["title"]}").Distinct().Count());
        }
    }

    /// <summary>
    /// Each row gives a query, a pattern that the bundle names must match, and their number.
    /// Glasses 1 to 4 are free and 5 and 6 paid, so asking for paid things gives two garments and
    /// two glasses, four in all. With dataType=glasses the style is passed over: "Suits" still
    /// yields all six.
    /// </summary>
    [Theory]
    [InlineData("clothes?type=woman&color=Black&dataType=clothes&style=Dress", "^Women/Black/", 2)]
    [InlineData("clothes?type=boy&color=White&dataType=clothes&search=cadet", "^Boy/White/", 1)]
    [InlineData("clothes?type=man&color=White&style=Glasses&access=Free&featured=false", "^glasses_[1-4]$", 4)]
    [InlineData("clothes?type=man&color=White&style=Glasses&access=Paid&featured=false", "^glasses_[56]$", 2)]
    [InlineData("clothes?type=man&color=White&dataType=glasses&style=Suits", "^glasses_", 6)]
    [InlineData("clothes?type=man&color=White&access=Paid", "^(Man/White/Man_Clothes_0(04|10)\\.glb|glasses_[56])$", 4)]
    [InlineData("clothes?type=girl&color=Black&style=Suits&access=Free", "^Girl/Black/", 1)]
    [InlineData("animations?type=girl&search=robot", "^Dance_", 1)]
    [InlineData("relax?type=man", "^Relax_", 4)]
    public async Task TheWardrobeFitsThePersonAndTheView(string query, string keyPattern, int count)
    {
        var keys = (await ada.Get(query)).Each("nameBundle");

        // The number is checked first, since Assert.All passes on an empty list.
        Assert.Equal(count, keys.Count);
        Assert.All(keys, key => Assert.Matches(keyPattern, key));
    }

    /// <summary>
    /// Asks as ada, so lists that depend on the user, such as liked and watched, are hers.
    /// </summary>
    private async Task<List<string>> Ids(string path) => (await ada.Get(path)).Each("_id");
}
