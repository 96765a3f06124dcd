using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The room's fade: a cover in the window's own colour with the wordmark, which lets the pointer through.</summary>
internal static class FadeLayout
{
    public static SceneObject Build(int order)
    {
        var fade = new FadeEffectComponent();
        var logo = Wordmark(40).At(Anchor.Center);
        fade.Logo = logo.Owner;
        var canvas = OverlayCanvas("Fade", order, Block(Palette.Backdrop, 0, logo)).PassThrough();
        fade.Cover = canvas.Owner.Require<UiGroup>();
        return canvas.Owner.With(fade).With(new FadeEffectSytem { fade = fade }).With(new Effects { fade = fade });
    }
}
