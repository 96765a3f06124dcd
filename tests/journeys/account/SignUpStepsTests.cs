/*
 * Drives the sign-up form and its details step back and forth, checking what is kept and what is
 * cleared. Going back one step, or to the terms and back, keeps what was typed, while leaving the
 * form for the welcome screen and returning starts it afresh. Names the form refuses must not
 * reach the services at all.
 */
namespace Zuno.Journeys;

/// <summary>The two sign-up steps: each field is checked where it is typed, and a person can go a step back and on again.</summary>
public sealed class SignUpStepsTests
{
    /// <summary>
    /// Inactive views are included because the form may be hidden when its text is read.
    /// </summary>
    private static string TypedName() => Stage.Find<ContentSignupView>(includeInactive: true)!._userIdInputField.Text;

    /// <summary>
    /// One name for each rule: eight spaces, 51 characters against a limit of 40, and a name
    /// holding an @.
    /// </summary>
    [Theory]
    [InlineData("        ", "A user name can't be only spaces.")]
    [InlineData("a_name_far_longer_than_anyone_would_choose_to_carry", "A user name has at most 40 characters.")]
    [InlineData("mail@me", "A user name can't hold @, < or >.")]
    public async Task ANameTheServerWouldRefuseIsRefusedUnderItsField(string name, string error)
    {
        await using var app = await Journey.StartSignedOut();
        await app.Click("Sign up");
        await app.ChooseNameAndPassword(name);
        await app.See(error);
        await app.See("Join Zuno");
        Assert.Equal(0, app.Services.Count("/mobile/signUp"));

        // The error goes as the field is mended, and is not there on a fresh form.
        await app.Type("User name", "mended_name");
        await app.SeeNo(error);
        // The error is brought back first, so that its absence after Back and Sign up shows a
        // cleared form and not the earlier mending.
        await app.ChooseNameAndPassword(name);
        await app.See(error);
        await app.Click("Back");
        await app.Click("Sign up");
        await app.See("Join Zuno");
        await app.SeeNo(error);
        Assert.Equal("", await app.Read(TypedName));
    }

    [Fact]
    public async Task AboutYouGoesOneStepBackAndTheTermsReturnToIt()
    {
        await using var app = await Journey.StartSignedOut();
        await app.Click("Sign up");
        await app.ChooseNameAndPassword("step_walker");
        await app.See("About you");
        await app.Screenshot("sign-up-about-you");

        await app.Click("Back");
        await app.See("Join Zuno");
        Assert.Equal("step_walker", await app.Read(TypedName));
        // Nothing is typed again, so the passwords must have been kept along with the name for
        // this to go on.
        await app.Click("Continue");
        await app.See("About you");
        await app.Advance(0.5f);
        await app.Press(Key.Escape);
        await app.See("Join Zuno");
        Assert.Equal("step_walker", await app.Read(TypedName));

        await app.Click("Continue");
        // Left incomplete on purpose: it shows that the terms keep a half-typed address, and later
        // it is what the form refuses.
        await app.Type("E-mail", "walker@");
        await app.Click("Terms of use");
        await app.Click("Accept");
        await app.See("About you");
        Assert.Equal("walker@", await app.Read(() => Stage.Find<ContentFBSignupView>(includeInactive: true)!._emailInputField.Text));

        // With a gender chosen, the form can't stop at asking for one.
        await app.Click("Female");
        await app.Click("Create account");
        await app.See("Please enter a valid e-mail address.");
        await app.Click("OK");
    }

    [Fact]
    public async Task TheDateWheelsStartAfreshOnANewSignUp()
    {
        await using var app = await Journey.StartSignedOut();
        await app.Click("Sign up");
        await app.ChooseNameAndPassword("first_try");
        // The picked date lives in static fields, which outlast a view unless they are set again,
        // so the first values are kept for comparison.
        var fresh = await app.Read(() => (ContentFBSignupView.month, ContentFBSignupView.day, ContentFBSignupView.year));
        await app.PickBirthday("March", 3, yearsAgo: 40);
        // The first Back leads to the name step, the second leaves the sign-up; only then does the
        // next one count as new.
        await app.Click("Back");
        await app.Click("Back");
        await app.Click("Sign up");
        await app.ChooseNameAndPassword("second_try");
        await app.Advance(1);
        Assert.Equal(fresh, await app.Read(() => (ContentFBSignupView.month, ContentFBSignupView.day, ContentFBSignupView.year)));
    }
}
