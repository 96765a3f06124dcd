using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The content preview panel: a canvas in the room with the picture on the left and the facts on the right.</summary>
public static class PreviewContentLayout
{
    private static readonly Vector2 Pixels = new(960, 540);
    private const float MetresWide = 1.6f;
    private const float DescriptionHeight = 200;

    public static SceneObject Build()
    {
        var view = new PreviewContentView();
        // The heart only shows the state: a press goes through it to the like button around it.
        var like = LikeToggle().PassThrough();
        view._likeToggle = like;
        var likeButton = Tappable("Like", Row(like, view._likeText = StrongText("0")).Gap(4).Padding(8, 0)).Height(Metrics.TouchSize);
        view._likeButton = GazeButton(likeButton);
        view._seeMoreButton = GazeButton(SecondaryButton("See more"));
        view._closeButton = GazeButton(CloseButton());
        view._screenshotImage = Picture(fit: ImageFit.Cover).Aspect(16f / 9);

        var description = ScrollColumn(view._descriptionText = BodyText().Muted());
        var up = ArrowButton("Up", Icon.ChevronUp);
        var down = ArrowButton("Down", Icon.ChevronDown);
        view._scrollView = description.Owner.Add(new ControllerScrollView
        {
            btnUp = up,
            btnDown = down,
            scrollbar = description.Owner.Children.Select(child => child.Get<ScrollBar>()).OfType<ScrollBar>().First(),
        });

        var facts = Column(
                Row(view._nameText = TitleText().Lines(2).Grow(), view._closeButton.Owner.Get<Button>()).Gap(8),
                view._genreText = SmallText().Muted(),
                view._costText = StrongText(),
                Row(description.Grow().Height(DescriptionHeight), Column(up._button.Owner.Get<Button>(), Spacer(), down._button.Owner.Get<Button>())).Gap(8).Height(DescriptionHeight),
                Row(likeButton, Spacer(), view._seeMoreButton.Owner.Get<Button>()).Gap(8))
            .Gap(12).Grow();
        var card = GlassCard(Row(view._screenshotImage.Width(400), facts).Gap(24)).Padding(24, 24);
        var canvas = WorldCanvas("Content preview", Pixels, MetresWide, card.Owner);
        canvas.Owner.Add(view);
        canvas.Owner.SetActive(false);
        return canvas.Owner;
    }

    private static ViewControllerArrowButton ArrowButton(string name, Icon icon)
    {
        var button = IconButton(name, icon);
        return button.Owner.Add(new ViewControllerArrowButton { _button = GazeButton(button) });
    }

    /// <summary>A gaze button that a mouse press clicks as well: the press raises the same click as a dwell.</summary>
    private static GazeTrigger GazeButton(Button button)
    {
        var trigger = button.Owner.Add(new GazeTrigger());
        button.Clicked += trigger.Click;
        button.Owner.Add(new CurvedCanvasClickTriggerSystem { triggerComponent = trigger, eventTriger = button.Owner.Add(new PointerEvents()) });
        return trigger;
    }
}
