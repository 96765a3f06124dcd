namespace Zuno.Journeys;

/// <summary>The avatar tab's road from a photo: the head it makes stays in view through the tone step, and the skin is tried on a hand.</summary>
public sealed class AvatarPhotoRoadTests
{
    [Fact]
    public async Task TheToneStepAfterAPhotoShowsAHead()
    {
        await using var app = await Journey.StartSignedIn();
        await MakeHeadFromPhoto(app, seed: 5);
        await app.Screenshot("lobby-photo-head");
        await app.Click("Keep this head");
        await app.See("Use this tone");
        await app.Screenshot("lobby-photo-tone");
        await app.Until(() => UI_Head.Instance!.container!.GetAllBelow<Head>().Any(head => head.Owner.ActiveInScene));

        // On the skin step the colour is tried on a hand, beside the head from the photo, and the page says so.
        await app.Click("Use this tone");
        await app.Click("Save hair");
        await app.See("the hand beside the head shows it", seconds: 60);
        await app.SeeNo("The head shows it as you go");
        Assert.True(await app.Read(() => UI_Head.Hand!.ActiveInScene));

        // The head, moved aside for the hand, stays whole: the picture's side edges show only the ground behind it.
        var area = await app.Read(() => Stage.FindAll<Image>().Single(image => image.Texture == UI_Head.Render!.Target && image.Owner.ActiveInScene).Rect.WindowArea);
        var side = Math.Min(area.Width, area.Height);
        var (top, bottom) = ((int)area.Y + 3, (int)(area.Y + (side * 0.8f)));
        using var skin = await app.Screenshot("lobby-photo-skin");
        foreach (var x in new[] { (int)(area.X + ((area.Width - side) / 2)) + 3, (int)(area.X + ((area.Width + side) / 2)) - 4 })
        {
            var ground = skin.PixelAt(x, top).ToVector();
            var edge = Enumerable.Range(top, bottom - top).Select(y => (skin.PixelAt(x, y).ToVector() - ground).Length()).Max();
            Assert.True(edge < 0.06f, $"The picture's edge at x {x} differs from its ground by {edge:0.00}");
        }
    }

    /// <summary>A photo of dark skin makes a head of dark skin, which stays so beside a hand of the dark tone.</summary>
    [Fact]
    public async Task ADarkPhotoMakesADarkHead()
    {
        await using var app = await Journey.StartSignedIn();
        await MakeHeadFromPhoto(app, seed: 4);
        Assert.InRange(await FaceLightness(app, "lobby-dark-photo-head", besideHand: false), 0, 0.45f);
        await app.Click("Keep this head");
        await app.See("Use this tone");
        await app.Click("Next tone");
        await app.Click("Use this tone");
        await app.Click("Save hair");
        await app.See("the hand beside the head shows it", seconds: 60);
        Assert.InRange(await FaceLightness(app, "lobby-dark-photo-skin", besideHand: true), 0, 0.45f);
    }

    /// <summary>Drops a painted selfie on the avatar tab, until the head made from it is offered.</summary>
    private static async Task MakeHeadFromPhoto(Journey app, int seed)
    {
        await app.OpenAvatarTab();
        var photo = Path.Combine(app.ProfileFolder, "selfie.png");
        await File.WriteAllBytesAsync(photo, Zuno.Content.Avatars.Selfie.Paint(seed, female: true));
        await app.DropFile(photo);
        await app.See("Keep this head", seconds: 120);
    }

    /// <summary>How light the middle of the previewed face is, as the window shows it.</summary>
    private static async Task<float> FaceLightness(Journey app, string screenshot, bool besideHand)
    {
        var area = await app.Read(() => Stage.FindAll<Image>().Single(image => image.Texture == UI_Head.Render!.Target && image.Owner.ActiveInScene).Rect.WindowArea);
        var side = Math.Min(area.Width, area.Height);
        // The forehead: in the middle, or left of it and lower while the hand stands beside the head.
        var (x, y) = ((int)(area.X + (area.Width / 2) - (besideHand ? side * 0.23f : 0)), (int)(area.Y + (side * (besideHand ? 0.6f : 0.48f))));
        using var shot = await app.Screenshot(screenshot);
        var patch = Enumerable.Range(-2, 5).SelectMany(dx => Enumerable.Range(-2, 5).Select(dy => shot.PixelAt(x + dx, y + dy))).ToList();
        return patch.Average(colour => (colour.R + colour.G + colour.B) / 3);
    }
}
