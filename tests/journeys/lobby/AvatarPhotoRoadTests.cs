namespace Zuno.Journeys;

/// <summary>The avatar tab's road from a photo: the head it makes stays in view through the tone step.</summary>
public sealed class AvatarPhotoRoadTests
{
    [Fact]
    public async Task TheToneStepAfterAPhotoShowsAHead()
    {
        await using var app = await Journey.StartSignedIn();
        await app.OpenAvatarTab();
        var photo = Path.Combine(app.ProfileFolder, "selfie.png");
        await File.WriteAllBytesAsync(photo, Zuno.Content.Avatars.Selfie.Paint(seed: 5, female: true));
        await app.DropFile(photo);
        await app.See("Keep this head", seconds: 120);
        await app.Screenshot("lobby-photo-head");
        await app.Click("Keep this head");
        await app.See("Use this tone");
        await app.Screenshot("lobby-photo-tone");
        await app.Until(() => UI_Head.Instance!.container!.GetAllBelow<Head>().Any(head => head.Owner.ActiveInScene));
    }
}
