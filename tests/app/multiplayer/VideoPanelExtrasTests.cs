/*
 * Builds the reaction picker from its layout for each test and drives it by clicks and direct
 * calls. A reaction goes from a button or SendReaction to the picture of the same TypeReaction,
 * which becomes active while the picker closes. The reward test stands apart, with a panel and
 * button of its own whose RewardView fills in the amounts at start.
 */
namespace Zuno.App.Tests;

/// <summary>The video panel's reaction picker and reward amounts.</summary>
public sealed class VideoPanelExtrasTests : ClientTest
{
    private readonly ReactionsController reactions;

    public VideoPanelExtrasTests()
    {
        var (button, pictures) = ReactionsLayout.Build();
        Stage.StartNow(Stage.Add(new SceneObject("Panel", button.Owner, pictures.Owner)));
        reactions = button.Owner.Require<ReactionsController>();
    }

    [Fact]
    public void AReactionPlaysItsOwnPictureAndClosesThePickerAndAnotherCaseDoesNothing()
    {
        reactions.OpenCloseReactionsBlock();
        // The name is matched by case: "fire" finds no reaction, so the picker stays open and no
        // picture starts, while the button "Fire" below works.
        reactions.SendReaction("fire");
        Assert.True(reactions.ReactionsObj!.Active);
        Assert.All(reactions.reactionAnimationComponents, picture => Assert.False(picture.Owner.Active));

        Button("Fire").Click();

        Assert.False(reactions.ReactionsObj.Active);
        var playing = reactions.reactionAnimationComponents.Where(picture => picture.Owner.Active).ToList();
        Assert.Equal([TypeReaction.Fire], playing.Select(picture => picture.TypeReaction));
        Assert.Equal(ReactionMotion.ReactionState, playing[0].Animator!.StateName);
    }

    [Fact]
    public void TheFirstPictureOfAReactionPlaysAndEveryButtonKeepsOneListener()
    {
        var second = new SceneObject("Second fire").With(new ReactionMotion()).With(new ReactionAnimsComponent { TypeReaction = TypeReaction.Fire });
        Stage.StartNow(Stage.Add(second));
        // The extra picture is started and then hidden, so if it is active later, ReactionPlay
        // must have chosen it.
        second.SetActive(false);
        reactions.reactionAnimationComponents = [.. reactions.reactionAnimationComponents, second.Require<ReactionAnimsComponent>()];
        // Switching the owner off and on repeats its enabling. Handlers added again without being
        // removed would show up as two entries in the invocation lists below.
        reactions.Owner.SetActive(false);
        reactions.Owner.SetActive(true);

        reactions.ReactionPlay(TypeReaction.Fire);

        Assert.False(second.Active);
        Assert.All(reactions.reactionComponents, button => Assert.Single(button.SendReactionAction!.GetInvocationList()));
        Assert.All(reactions.reactionAnimationComponents, picture => Assert.Single(picture.EndAnimationAction!.GetInvocationList()));
    }

    /// <summary>
    /// The number in the name selects the amount: 001 gives 1, 003 gives 100 and 004 gives 1000.
    /// 005 has no amount and gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("Reward_001", "1")]
    [InlineData("Reward_003", "100")]
    [InlineData("Reward_004", "1000")]
    [InlineData("Reward_005", "")]
    public void ARewardButtonTakesItsAmountFromItsName(string name, string price)
    {
        var panel = new SceneObject(RewardView.PanelName, new SceneObject(name).With(new Button()));
        panel.SetActive(false);
        var button = new SceneObject("Reward").With(new Button()).With(new RewardView());
        Stage.StartNow(Stage.Add(new SceneObject("Video player", button, panel)));

        // The test puts only a Button on the child, so the RewardPanelComponent read here was
        // added when the view started, even though the panel is hidden.
        Assert.Equal(price, panel.Children[0].Require<RewardPanelComponent>()._rewardPrice);
        button.Require<Button>().Click();
        Assert.True(panel.Active);
        button.Require<Button>().Click();
        Assert.False(panel.Active);
    }

    /// <summary>
    /// The Button requirement skips other objects of the same name, and First throws when there is
    /// none.
    /// </summary>
    private Button Button(string name) =>
        reactions.Owner.Tree().First(item => item.Name == name && item.Get<Button>() is not null).Require<Button>();
}
