/*
 * Checks that the requests about friends neither reveal a block nor let one user flood others, by
 * playing an honest and a hostile person against the running services. Each test signs both up,
 * sends requests through them and compares status, text and JSON fields of the replies. The
 * requests run in a fixed order, because each changes what the next one finds.
 */
namespace Zuno.Hostile.Tests;

/// <summary>Attacks through the lists of people: reading those who blocked you, and flooding others with invitations.</summary>
public sealed class PeopleAttackTests : HostileServices
{
    /// <summary>The attack read the blocker's record, and learnt of the block from <c>listType=blockedme</c>.</summary>
    [Fact]
    public async Task ABlockedUserNeitherReadsTheBlockerNorLearnsOfTheBlock()
    {
        var ann = await Honest().SignUp("annika");
        var mallory = await Hostile().SignUp("mallory");
        // The read succeeds before the block, so the refusal further down can only come from the
        // block.
        Assert.Equal("annika", (await mallory.Get($"user/{ann.Id}"))["userName"]);
        await ann.Put($"friends/block/{mallory.Id}");

        var nobody = await mallory.Get("user/nobody");
        var record = await mallory.Get($"user/{ann.Id}");
        var invitation = await mallory.Post($"friends/invite/{ann.Id}");
        var blockedMe = await mallory.Get("friends/user-activity?listType=blockedMe");

        // An id that belongs to nobody sets the standard: the blocker must give the same status
        // and the same text, or the difference itself would tell of the block.
        Assert.Equal((nobody.Status, nobody.Text), (record.Status, record.Text));
        Assert.Equal((nobody.Status, nobody.Text), (invitation.Status, invitation.Text));
        Assert.Equal("0", blockedMe["total"]);
        Assert.DoesNotContain("annika", blockedMe.Text);
        Assert.Equal("mallory", (await ann.Get($"user/{mallory.Id}"))["userName"]);
    }

    /// <summary>The attack sent 60 distinct invitations and 200 repeats in 0.9 s.</summary>
    [Fact]
    public async Task InvitationsFromOneUserAreBoundedAndARepeatIsNotSentAgain()
    {
        var ann = await Honest().SignUp("annika");
        var mallory = await Hostile().SignUp("mallory");
        var people = (await mallory.Get("friends?listType=all&count=60&page=0")).Json!["data"]!.AsArray()
            .Select(person => person!["_id"]!.ToString())
            .Where(id => id != ann.Id)
            .ToList();

        await mallory.Post($"friends/invite/{ann.Id}");
        // Once annika has denied the first invitation, her list is empty, so a repeat that got
        // through would show there as a total above 0.
        await ann.Post($"friends/deny-invite/{mallory.Id}");
        var repeats = await Task.WhenAll(Enumerable.Range(0, 200).Select(_ => mallory.Post($"friends/invite/{ann.Id}")));
        await Task.Delay(TimeSpan.FromSeconds(2));
        var distinct = new List<Reply>();
        foreach (var id in people)
        {
            distinct.Add(await mallory.Post($"friends/invite/{id}"));
        }

        Assert.Equal("0", (await ann.Get("friends/user-activity?listType=invites"))["total"]);
        Assert.True(repeats.Count(answer => answer.Status == HttpStatusCode.TooManyRequests) >= 150);
        Assert.InRange(distinct.Count(answer => answer.Status == HttpStatusCode.OK), 1, 10);
        // With 10 people or fewer, the upper bound of 10 successes would hold even without a
        // limit.
        Assert.True(people.Count > 10);
        Assert.InRange(int.Parse((await mallory.Get("friends/user-activity?listType=invited"))["total"]!), 1, 10);

        // The honest user's own invitation goes out as ever.
        await ann.Post($"friends/invite/{mallory.Id}");
        Assert.Equal("1", (await mallory.Get("friends/user-activity?listType=invites"))["total"]);
    }
}
