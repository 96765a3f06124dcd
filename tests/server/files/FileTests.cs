/*
 * Checks the files behind the addresses that the server hands out: that they can be fetched, match
 * their stated hash and size, come in ranges, and stay closed where they should be.
 * InitializeAsync restarts the server with prepared content before signing ada up. SegmentsOf then
 * lets the tests follow a playlist to the segments it names.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Zuno.Content;
using Zuno.Content.Catalogue;
using Zuno.Content.Venues;

namespace Zuno.Server.Tests;

/// <summary>The tests that need the real generated content.</summary>
public sealed class FileTests : ServicesTest
{
    private Visitor ada = null!;

    public override async ValueTask InitializeAsync()
    {
        await base.InitializeAsync();
        // The restart has to come before the sign-up, so that ada's session belongs to the server
        // that holds the content.
        await Restart(Options with { Content = await new ContentLibrary().Prepare() });
        ada = await Guest.SignUp("adaline");
    }

    [Fact]
    public async Task EveryAddressThatIsGivenOutCanBeFetched()
    {
        // The replies to be searched for addresses. Protected videos are left out because their
        // files need a token that Guest lacks.
        string[] sources =
        [
            "content?type=Content", "content?type=Door", "artist", "channel", "streaming/programs", "clothes", "animations",
            "relax", "friends", "user", "room/getAllRooms", $"room/{Island}/gems-drop/status", "/helpVideo", "/instructionsVideo",
            .. VenueList.All.Select(venue => $"room/initialRoom/{venue.Key}"),
            .. VenueList.All.Select(venue => $"room/getInitRoomAssetById/{venue.Id}"),
            .. Catalogue.Videos.All.Where(video => !video.Clip.IsProtected).Select(video => $"room/video/{video.Id}"),
        ];
        var addresses = new HashSet<string>();
        foreach (var source in sources)
        {
            var found = Regex.Matches((await ada.Get(source)).Text, "http://[^\"]+");
            Assert.True(found.Count > 0, source);
            addresses.UnionWith(found.Select(match => match.Value));
        }

        // ToList takes a copy first, because the loop adds to the set it would otherwise still be
        // reading.
        foreach (var playlist in addresses.Where(address => address.EndsWith(".m3u8")).ToList())
        {
            addresses.UnionWith(SegmentsOf(playlist, await Guest.Get(playlist)));
        }

        await Assert.AllAsync(addresses, async address =>
        {
            // Sixteen bytes are enough to show that a file is there; a server that ignores the
            // range answers 200, which is accepted too.
            var answer = await Guest.Send(HttpMethod.Get, address, header: ("Range", "bytes=0-15"));
            Assert.True(answer.Status is HttpStatusCode.PartialContent or HttpStatusCode.OK, address);
        });

        // The app's picture cache knows a picture by the last 24 characters of its name.
        var pictures = addresses.Where(address => Path.GetExtension(address) is ".jpg" or ".png");
        Assert.Distinct(pictures.Select(address => string.Concat(Path.GetFileNameWithoutExtension(address).TakeLast(24))));
    }

    [Fact]
    public async Task ABundleMatchesItsHashAndSizeAndComesInRanges()
    {
        var asset = await ada.Get($"room/getInitRoomAssetById/{Theater}?device=android");

        var bundle = (await Guest.Get(asset["assetBundle"]!)).Bytes;
        var part = await Guest.Send(HttpMethod.Get, asset["assetBundle"]!, header: ("Range", "bytes=100-199"));

        // The stated hash is the first 32 of the 64 hex digits of the bundle's SHA-256, in lower
        // case.
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(bundle))[..32], asset["hashRoom"]);
        Assert.Equal(asset["hashRoom"], (await ada.Get("room/getInitRoomId"))["hashRoom"]);
        Assert.Equal($"{bundle.Length}", asset["size"]);
        // The header's range includes its last byte, the C# range does not: bytes=100-199 and
        // [100..200] are the same hundred bytes.
        Assert.Equal(bundle[100..200], part.Bytes);
    }

    [Fact]
    public async Task TheProtectedAdDemandsItsOwnTokenForPlaylistAndSegments()
    {
        var playback = (await ada.Get($"room/video/{AdList.All.Single(ad => ad.Clip.IsProtected).Id}")).Data[0];
        var playlist = $"{playback["server"]![0]}";
        // The viewer carries the token that came with the playback. Ada's own session token is
        // valid elsewhere, but must be refused for these files.
        var viewer = Guest with { Token = $"{playback["jwt"]}" };

        foreach (var address in SegmentsOf(playlist, await viewer.Get(playlist)).Append(playlist))
        {
            Assert.Equal(HttpStatusCode.OK, (await viewer.Get(address)).Status);
            Assert.Equal(HttpStatusCode.Unauthorized, (await Guest.Get(address)).Status);
            Assert.Equal(HttpStatusCode.Unauthorized, (await ada.Get(address)).Status);
        }

        // Other spellings of the protected folder: a doubled slash, a climb through clips with an
        // escaped slash or backslash, and a name with a suffix. Each must find nothing instead of
        // reaching the file by a way round the token.
        string[] detours = ["/protected/", "clips/..%2Fprotected/", "clips%5C..%5Cprotected/", "protected~0000000000000000/"];
        foreach (var detour in detours)
        {
            Assert.Equal(HttpStatusCode.NotFound, (await Guest.Get(playlist.Replace("protected/", detour))).Status);
        }
    }

    [Fact]
    public async Task NoPathLeadsOutOfAPack()
    {
        var secret = Folder["data/signing.key"];

        // The key is asked for by its full path and by a climb out of the pack. Escaping the
        // slashes keeps the client from resolving the dots before the request is sent.
        foreach (var path in new[] { secret, Uri.EscapeDataString("../../../../../../.." + secret) })
        {
            Assert.Equal(HttpStatusCode.NotFound, (await Guest.Get($"/files/catalogue/{path}")).Status);
        }
    }

    private static List<string> SegmentsOf(string address, Answer playlist)
    {
        // In an HLS playlist the lines that begin with # are tags and the others name segments.
        // Dropping empty lines first keeps line[0] from failing.
        var names = playlist.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => line[0] != '#').ToList();
        Assert.NotEmpty(names);
        // The names are relative to the playlist's own address and are resolved against it.
        return names.ConvertAll(name => new Uri(new Uri(address), name).ToString());
    }
}
