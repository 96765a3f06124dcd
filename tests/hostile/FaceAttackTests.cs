using System.Runtime.Versioning;
using Zuno.Content.Avatars;

namespace Zuno.Hostile.Tests;

/// <summary>Attempts on people's faces and on the server's memory through uploads, each beside an honest user.</summary>
public sealed class FaceAttackTests : HostileServices
{
    /// <summary>Some attacks here need dozens of accounts from one address.</summary>
    private protected override int? SignUpsPerHour => 1000;

    private const UnixFileMode OwnerFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    [Fact]
    [SupportedOSPlatform("linux")]
    public async Task AFaceGoesOnlyToThoseWhoMaySeeItAndItsFilesAreTheOwners()
    {
        var ada = await Honest().SignUp("adaline");
        var bert = await Honest().SignUp("bertram");
        var mallory = await Hostile().SignUp("mallory");
        var head = await Upload(ada, Selfie.Paint(seed: 7));
        await ada.Post("user/avatar", ("likenessId", head["key"]!));
        await ada.Put("friends/change-profile-type", ("profileType", "private"));
        var bare = new Uri(new Uri(head["archive"]!).GetLeftPart(UriPartial.Path)).PathAndQuery;

        Assert.Equal("", (await mallory.Get($"multiplayer/online_users_info/{ada.Id}"))["likenessFile"]);
        Assert.Equal(HttpStatusCode.NotFound, (await mallory.Get(bare)).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await mallory.Get($"{bare}?token=forged")).Status);

        var inRoom = await Enter(ada, Theater);
        var beside = await Enter(bert, Theater);
        await Until(() => beside.Room!.Players.Count == 2, inRoom, beside);
        var seen = await bert.Get($"multiplayer/online_users_info/{ada.Id}");
        var online = await mallory.Get("multiplayer/online_users_info");
        Assert.Equal(HttpStatusCode.OK, (await bert.Get(new Uri(seen["likenessFile"]!).PathAndQuery)).Status);
        Assert.Equal("", (await mallory.Get($"multiplayer/online_users_info/{ada.Id}"))["likenessFile"]);
        Assert.All(online.Json!.AsArray(), user => Assert.Equal("", user!["skinnedMeshRender"]!.ToString()));

        foreach (var folder in (string[])["", "logs", "outbox", "uploads"])
        {
            Assert.Equal(OwnerFolder, File.GetUnixFileMode(Path.Combine(DataFolder, folder)));
        }

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(DataFolder, "logs", "zuno.log")));
    }

    [Fact]
    public async Task UploadsAreRefusedBeforeTheyAreReadAndComeOneAtATime()
    {
        var mallory = await Hostile().SignUp("mallory");
        var ann = await Honest().SignUp("annika");

        var oversized = new WatchedPhoto(HeadMaker.MaxPhotoBytes + (1 << 20));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await Upload(mallory, oversized)).Status);
        Assert.False(oversized.WasRead);

        var stalled = new WatchedPhoto(15 << 20, stallAfter: 8 << 20);
        var first = Upload(mallory, stalled);
        await stalled.Stalled.Task;

        // What the client has sent reaches the disk as the server streams it, a little behind.
        long Streamed() => Directory.GetFiles(Path.Combine(DataFolder, "uploads")).Sum(file => new FileInfo(file).Length);
        for (var waited = 0; Streamed() < 1 << 20 && waited < 100; waited++)
        {
            await Task.Delay(100);
        }

        Assert.InRange(Streamed(), 1 << 20, 15 << 20);
        var second = new WatchedPhoto(15 << 20);
        var busy = await Upload(mallory, second);
        Assert.Equal((HttpStatusCode.TooManyRequests, "Your last upload is still on its way. Please wait for it to finish."), (busy.Status, busy["error"]));
        Assert.False(second.WasRead);
        Assert.NotNull((await Upload(ann, Selfie.Paint(seed: 3)))["key"]);

        stalled.Go.SetResult();
        Assert.NotNull((await first)["error"]);
        Assert.Empty(Directory.GetFiles(Path.Combine(DataFolder, "uploads")));
        for (var n = 0; n < 19; n++)
        {
            await Upload(mallory, new byte[1000]);
        }

        var rationed = new WatchedPhoto(1000);
        var refused = await Upload(mallory, rationed);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.Status);
        Assert.False(rationed.WasRead);
    }

    [Fact]
    public async Task ManyLargeUploadsAtOnceDoNotFillTheServersMemory()
    {
        const int uploaders = 48;
        const int photo = 15 << 20;
        var people = new List<Person>();
        for (var n = 0; n < uploaders; n++)
        {
            people.Add(await Hostile().SignUp($"uploader{n}"));
        }

        var before = Services.PeakMemory;
        var answers = await Task.WhenAll(people.Select(person => Upload(person, new WatchedPhoto(photo))));

        Assert.All(answers, answer => Assert.NotNull(answer["error"]));
        // Holding every photo would take 720 MB. One at a time, the server's peak still rises by 150 to 170 MB on a quiet
        // machine and was seen at 280 MB on a busy one.
        Assert.InRange(Services.PeakMemory - before, 0, uploaders * (long)photo / 2);
        Assert.NotNull((await Upload(await Honest().SignUp("annika"), Selfie.Paint(seed: 3)))["key"]);
    }

    private static Task<Reply> Upload(Person person, byte[] photo) =>
        Upload(person, new ByteArrayContent(photo) { Headers = { ContentLength = photo.Length } });

    private static Task<Reply> Upload(Person person, HttpContent photo) =>
        person.Send(HttpMethod.Post, "/heads", new MultipartFormDataContent { { photo, "photo", "photo.png" } });

    /// <summary>A photo that tells whether the server asked for it, and can stop halfway until told to go on.</summary>
    private sealed class WatchedPhoto(long length, long stallAfter = long.MaxValue) : HttpContent
    {
        public TaskCompletionSource Stalled { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public TaskCompletionSource Go { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool WasRead { get; private set; }

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            WasRead = true;
            var chunk = new byte[1 << 20];
            for (long sent = 0; sent < length; sent += chunk.Length)
            {
                if (sent >= stallAfter)
                {
                    await stream.FlushAsync();
                    Stalled.TrySetResult();
                    await Go.Task;
                    stallAfter = long.MaxValue;
                }

                await stream.WriteAsync(chunk.AsMemory(0, (int)Math.Min(chunk.Length, length - sent)));
            }
        }

        protected override bool TryComputeLength(out long size)
        {
            size = length;
            return true;
        }
    }
}
