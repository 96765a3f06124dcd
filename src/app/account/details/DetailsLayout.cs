using System.Globalization;
using static Zuno.App.AccountKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layout of the details screen and its date picker.</summary>
internal static class DetailsLayout
{
    private const float RowHeight = 40;
    private const int RowsBesideSelection = 2;
    private const int OldestAge = 100;
    private const int StartingAge = 25;

    public static SceneObject Build()
    {
        var view = new ContentFBSignupView();
        return Page("About you", view._backButton = BackButton(),
                Lead("Three details, and then you make your avatar."),
                view._emailInputField = TextField("E-mail", Icon.Mail, "you@example.com", view._emailErrorText = ErrorLabel()),
                Titled("Gender", Row(
                    view._femaleSexUnselectedButton = SecondaryButton("Female", Icon.Female).Grow(),
                    view._femaleSexSelectedButton = Chosen("Female", Icon.Female),
                    view._maleSexUnselectedButton = SecondaryButton("Male", Icon.Male).Grow(),
                    view._maleSexSelectedButton = Chosen("Male", Icon.Male))).Margin(new Edges(Top: -8, Bottom: 12)),
                Titled("Date of birth", DatePicker()),
                Spacer(),
                view._signUpButton = PrimaryButton("Create account"),
                view._skipButton = GhostButton("Skip gender and date of birth"),
                Question("By joining you accept the", view._termsButton = LinkButton("Terms of use")))
            .With(view)
            .ShownBy(new ControllerFBSignup { _contentFBSignup = view });
    }

    private static Button Chosen(string text, Icon icon) => SecondaryButton(text, icon).Background(Palette.Accent).Grow();

    private static UiRect DatePicker()
    {
        var thisYear = Clock.Now.Year;
        var months = CultureInfo.InvariantCulture.DateTimeFormat.MonthNames[..12];
        var band = Block(Palette.Accent.WithAlpha(0.2f), 10).Height(RowHeight).Margin(8, 0);
        var wheels = Row(
            Wheel("month", months, ContentFBSignupView.month, fallback: 5).Grow(1.5f),
            Wheel("day", Numbers(1, 31), ContentFBSignupView.day, fallback: 14).Grow(),
            Wheel("year", Numbers(thisYear - OldestAge, OldestAge + 1), ContentFBSignupView.year, OldestAge - StartingAge).Grow());
        return Stack(band, wheels.Gap(0).Align(Align.Stretch).Padding(8, 0))
            .Height(RowHeight * ((2 * RowsBesideSelection) + 1))
            .Background(Palette.Surface, Metrics.CardRadius).Border(Palette.Hairline);
    }

    private static string[] Numbers(int first, int count) =>
        [.. Enumerable.Range(first, count).Select(number => number.ToString(CultureInfo.InvariantCulture))];

    private static UiRect Wheel(string part, string[] values, string picked, int fallback)
    {
        var wheel = new Swipe_FB
        {
            keyclip = AssetCatalogue.Load<Sound>("Sounds/Click"),
            StartIndex = values.Contains(picked) ? Array.IndexOf(values, picked) : fallback,
        };
        var view = ScrollColumn([.. values.Select(Item)]).Gap(0).Padding(0, RowHeight * RowsBesideSelection);
        view.Paged = true;
        wheel.scrollbar = view.Owner.GetBelow<ScrollBar>(includeInactive: true)!.Hidden();
        view.With(wheel);

        // The frame that shows the focus lies over the wheel, outside the scrolled content.
        var face = Stack(view);
        Steppable(face, $"{part} wheel", Metrics.ControlRadius).Stepped += wheel.Step;
        return face;

        SceneObject Item(string value, int index)
        {
            var button = new Button { IsTabStop = false };
            button.Clicked += () => wheel.Select(index);
            return Row(StrongText(value).Font(19).Named(Swipe_FB.ValueName)).Named(part).Centered().Height(RowHeight).With(button);
        }
    }
}
