/*
 * Sends position reports as raw JSON and checks that a value out of range is refused and never
 * reaches other players. Raw text allows values such as 1e39, which is beyond a float, or the word
 * NaN in place of a number.
 */
namespace Zuno.Server.Tests;

public sealed class PositionTests : ServicesTest
{
    /// <summary>Each row is a report's body, and whether it is taken: the last one taken is what others are served.</summary>
    [Theory]
    [InlineData("""{"ey":90,"px":1000000000,"py":-1000000000,"pz":0}""", true)]
    [InlineData("""{"ey":90,"px":2000000000,"py":0,"pz":0}""", false)]
    [InlineData("""{"ey":90,"px":1e39,"py":0,"pz":0}""", false)]
    [InlineData("""{"ey":90,"px":"NaN","py":0,"pz":0}""", false)]
    [InlineData("""{"ey":"Infinity","px":0,"py":0,"pz":0}""", false)]
    [InlineData("""{"ey":-1e10,"px":0,"py":0,"pz":0}""", false)]
    public async Task APositionOutOfRangeIsRefusedAndNeverServed(string report, bool isTaken)
    {
        var bert = await Guest.SignUp("bertram");
        // A valid position comes first, and its px of 1.5 serves as the marker.
        await bert.PostJson("user/position", new { ey = 1, px = 1.5, py = 0, pz = -2 });

        var answer = await bert.SendText(HttpMethod.Post, "user/position", report);
        var served = (await bert.Get("multiplayer/online_users_position")).Text;

        Assert.Equal(isTaken ? HttpStatusCode.OK : HttpStatusCode.BadRequest, answer.Status);
        // The marker must still be served after a refusal, and be gone once a report is taken.
        Assert.Equal(!isTaken, served.Contains("\"px\":\"1.5\""));
        Assert.DoesNotContain("NaN", served);
        Assert.DoesNotContain("Infinity", served);
        Assert.DoesNotContain("∞", served);
    }
}
