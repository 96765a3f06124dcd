using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The reward button of the video panel, with its panel of four amounts over it.</summary>
public static class RewardLayout
{
    public static UiRect Build()
    {
        var amounts = RewardPanelComponent.Prices.Select(price => Amount(price.Key, price.Value)).ToArray();
        var panel = Column([.. amounts]).Named(RewardView.PanelName).Gap(6).Padding(10)
            .Background(Palette.Raised, Metrics.CardRadius).Border(Palette.Hairline).Shadow(Color.Black.WithAlpha(0.4f), blur: 20, drop: 6)
            .At(Anchor.BottomRight, new Edges(Bottom: Metrics.TouchSize + 8)).Hidden();
        UiRect.Of(panel).OnTop = true;
        var button = IconButton("Reward", Icon.Gift);
        button.Glyph().Tint(Palette.Gold);
        button.Owner.Add(new RewardView { _rewardBtn = button });
        return Stack(button, panel).Named("Reward").Size(Metrics.TouchSize);
    }

    /// <summary>An amount's button is named for the amount it stands for.</summary>
    private static SceneObject Amount(string name, string price) =>
        SecondaryButton($"{price} ZUNO", Icon.Coin).Compact().Named(name).MinWidth(150).Owner;
}
