using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The profile panel of a layout: the avatar's photo with the moderator mark on it, as a button to the profile.</summary>
internal static class ConsoleProfileLayout
{
    public static ProfileMediaConsoleComponent Build(float size)
    {
        var view = new ProfileMediaConsoleComponent { AvatarImg = AvatarPicture(size) };
        var mark = Symbol(Icon.Moderator, 16).Tint(Palette.Gold).Padding(3).Background(Palette.Backdrop, Box.Round)
            .At(Anchor.BottomRight).Named("Moderator").Hidden();
        view.ModeratorObj = mark.Owner;
        var button = Tappable("Profile", view.AvatarImg, mark).Size(size, size).Radius(Box.Round);
        view.ProfileUI = button;
        view.Profile = new GazeTrigger();
        button.With(view.Profile).With(view);
        return view;
    }
}
