/*
 * Runs a gem drop against scripted server answers and compares the names of the visible gems. The
 * constructor sets up the answers and eight hidden gems before it stages the controller, which
 * from then on polls the server by itself. Tests therefore wait for a visible result or a further
 * request, change an answer with Reply and wait again. A gem is identified by its kind and its
 * index together, as different kinds use the same numbers.
 */
namespace Zuno.App.Tests.Room.Games;

/// <summary>The gem drop: which gems of the venue a drop uses, which stay hidden, and whose take hides which gem.</summary>
public sealed class GemDropTests : GameRig
{
    /// <summary>
    /// The amount of a kind is how many of its gems the drop uses, so three of the five rubies
    /// appear.
    /// </summary>
    private const string Kinds = """
        { "status": true, "amount": 6, "gems": [
          { "id": "ruby-id", "name": "Ruby", "amount": 3, "cost": 5 },
          { "id": "emerald-id", "name": "Emerald", "amount": 3, "cost": 3 } ] }
        """;

    private readonly List<GEMS_Component> gems = [];

    public GemDropTests()
    {
        Multiplayer();
        Reply("gems-drop/status", Kinds);
        // Emerald 1 is taken from the start and must stay hidden, while Ruby 1, with the same
        // number, may show.
        Reply("gems-drop/collected-indexes", """{ "GemsCollected": 1, "indexesCollected": [ { "index": 1, "gemId": "emerald-id" } ] }""");
        Reply("gems-drop/remains", """{ "gemsLeftInDrop": 4, "online": true, "message": "" }""");
        Reply("gems-drop/collect", """{ "gemsLeftInDrop": 3, "message": "Gem collected." }""");
        // Emerald has only two gems for an amount of three, and Diamond is not in the drop at all.
        // The order matters, since gems[3] is Ruby 1.
        Add("Emerald", 1, new Vector3(-6, 0.5f, 10));
        Add("Emerald", 2, new Vector3(-4, 0.5f, 10));
        Add("Diamond", 1, new Vector3(-2, 0.5f, 10));
        for (var index = 1; index <= 5; index++)
        {
            Add("Ruby", index, new Vector3(index * 3, 0.5f, 10));
        }

        Stage.Add(new SceneObject("Gem drop").With(new GEMS_Controller { components = [.. gems] }));
    }

    private void Add(string kind, int index, Vector3 at)
    {
        var gem = Zone(new GEMS_Component { gemType = kind, indexComponent = index }, at, 0.6f);
        gem.Owner.Name = $"{kind} {index}";
        // Gems start hidden, so a visible one was shown by the controller.
        gem.Owner.SetActive(false);
        gems.Add(gem);
    }

    private string[] Shown => [.. gems.Where(gem => gem.Owner.Active).Select(gem => gem.Owner.Name)];

    /// <summary>
    /// Four is the full layout: Emerald 2 and three rubies.
    /// </summary>
    private void WaitForLayout() => Engine.StepUntil(() => Shown.Length == 4, 15);

    [Fact]
    public void ADropUsesEachKindUpToItsAmountAndKeepsTheGemsTakenOfThatKindHidden()
    {
        WaitForLayout();
        Engine.Advance(2);
        Assert.Equal(["Emerald 2", "Ruby 1", "Ruby 2", "Ruby 3"], Shown);
        Assert.Equal("Ruby", gems[3].GemContent?.name);

        // The next poll finds the same drop still on, and leaves its gems where they are.
        var polls = Asked("gems-drop/status");
        // Waits for a real further poll, since the check below means nothing until the controller
        // has asked again.
        Engine.StepUntil(() => Asked("gems-drop/status") > polls, GEMS_Controller.PollSeconds + 2);
        Engine.Advance(1);
        Assert.Equal(["Emerald 2", "Ruby 1", "Ruby 2", "Ruby 3"], Shown);
    }

    [Fact]
    public void AnothersTakeHidesOnlyTheGemThatTheServerListsAsTaken()
    {
        WaitForLayout();
        var asked = Asked("gems-drop/collected-indexes");
        // The report carries a number but no kind, and both Emerald 2 and Ruby 2 have it. The
        // server's list must decide, and it names neither yet; no gem has number 7.
        GEMS_Controller.Instance!.TakeGemOtherUser(2);
        GEMS_Controller.Instance!.TakeGemOtherUser(7);
        Engine.StepUntil(() => Asked("gems-drop/collected-indexes") > asked, 5);
        Assert.Equal(["Emerald 2", "Ruby 1", "Ruby 2", "Ruby 3"], Shown);

        Reply("gems-drop/collected-indexes", """{ "GemsCollected": 2, "indexesCollected": [ { "index": 1, "gemId": "emerald-id" }, { "index": 2, "gemId": "ruby-id" } ] }""");
        Engine.StepUntil(() => !Shown.Contains("Ruby 2"), 5);
        // Waits out the time for which a report is followed up, to show that Emerald 2 stays after
        // its number was settled as the ruby's.
        Engine.Advance(ReportedTakes.PatienceSeconds + 1);
        Assert.Equal(["Emerald 2", "Ruby 1", "Ruby 3"], Shown);
    }

    [Fact]
    public void TouchingAGemTakesItWithItsKindAndTheBalanceIsAskedOfTheServerAfter()
    {
        WaitForLayout();
        var users = Asked("mobile/user");
        // Ruby 1 stands at x = 3, and the gem boxes are only 0.6 wide, so the step touches no
        // other.
        StepTo(new Vector3(3, 0, 10));
        Assert.DoesNotContain("Ruby 1", Shown);
        Engine.StepUntil(() => Posted("gems-drop/collect").Any(), 5);
        Assert.Equal(["""{"gemId":"ruby-id","index":1}"""], Posted("gems-drop/collect"));
        Engine.StepUntil(() => Asked("mobile/user") > users, 5);
    }

    [Fact]
    public void AnEndedDropHidesItsGemsAndTheNextOneShowsThemAgain()
    {
        WaitForLayout();
        Reply("gems-drop/status", """{ "status": false, "amount": 0, "gems": [] }""");
        Engine.StepUntil(() => Shown.Length == 0, 15);
        // The list of takes is emptied before the drop is switched on again, so the new layout
        // cannot read the old one. Emerald 1 is then free too, which makes two emeralds and three
        // rubies.
        Reply("gems-drop/collected-indexes", """{ "GemsCollected": 0, "indexesCollected": [] }""");
        Reply("gems-drop/status", Kinds);
        Engine.StepUntil(() => Shown.Length == 5, 20);
    }
}
