/*
 * Asks for a name and perhaps an e-mail in a dialog, trades them for a token at the local
 * services, and returns the outcome once the dialog has closed. Ask opens the dialog and waits,
 * while its local function Submit runs at each press of the button. The two share the captured
 * answer, which starts as a cancellation and is replaced just before Submit closes the dialog.
 * FacebookService and SignUpWithApple turn the answer into their own results.
 */
using System.Text.Json;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>How a visit to a sign-in provider ended.</summary>
internal enum ProviderOutcome
{
    SignedIn,
    Cancelled,
    Failed,
}

/// <summary>Who a provider says that the user is, or why it does not.</summary>
internal sealed class ProviderAnswer(ProviderOutcome outcome, string problem = "")
{
    public ProviderOutcome Outcome => outcome;

    public string Problem => problem;

    public string UserId { get; init; } = "";

    /// <summary>
    /// Stays empty unless the outcome is SignedIn; FacebookResult.IsLoggedIn relies on that, since
    /// it looks at the token alone.
    /// </summary>
    public string Token { get; init; } = "";

    public string Name { get; init; } = "";

    public string Email { get; init; } = "";
}

/// <summary>Stands in for a provider's own sign-in page: it takes a name, and has the local services issue a token for it.</summary>
internal sealed class ProviderDialog(string provider, Icon icon)
{
    public static ProviderDialog Facebook { get; } = new("Facebook", Icon.Facebook);

    public static ProviderDialog Apple { get; } = new("Apple", Icon.Apple);

    public async Task<ProviderAnswer> Ask(bool asksForEmail)
    {
        var problem = PlainErrorLabel();
        var nameProblem = PlainErrorLabel();
        var emailProblem = PlainErrorLabel();
        var name = TextField("Name", Icon.Person, "Alex Morgan", nameProblem);
        // Made even when no e-mail is asked for, because Submit reads it in either case; it is
        // then left out of the dialog.
        var email = TextField("E-mail (optional)", Icon.Mail, "you@example.com", emailProblem);
        var proceed = PrimaryButton("Continue", icon);
        var dialog = Dialog.Open(
            $"Continue with {provider}",
            PopupText($"A local stand-in for {provider}: nothing is sent to them. Use the same details to come back."),
            name,
            asksForEmail ? email : null,
            problem,
            proceed);

        // Holds for every way of closing the dialog before a submission has succeeded or failed
        // for good.
        var answer = new ProviderAnswer(ProviderOutcome.Cancelled, "The user cancelled the sign-in.");
        proceed.Clicked += () => Submit().Forget();
        name.Changed += _ => nameProblem.Text = "";
        email.Changed += _ => emailProblem.Text = "";
        name.Focus();
        await dialog.Closed;
        return answer;

        async Task Submit()
        {
            // What is wrong with a field is said under it; the provider's own refusals under the form.
            nameProblem.Text = name.Text.Trim().Length == 0 ? "Please enter a name." : "";
            // A blank e-mail passes, as the field is optional: "  " trims to length 0 and gives no
            // error, while "alex" has no @ and gives EmailRule.
            emailProblem.Text = email.Text.Trim() is { Length: > 0 } typed && !FieldRules.IsEmail(typed) ? FieldRules.EmailRule : "";
            problem.Text = "";
            // Both fields are checked before this, so both errors can show at once; the focus goes
            // to the name first.
            if (nameProblem.Text.Length > 0 || emailProblem.Text.Length > 0)
            {
                (nameProblem.Text.Length > 0 ? name : email).Focus();
                return;
            }

            // Keeps a second press from asking for another token while this request runs.
            proceed.Interactable = false;
            var reply = await RequestToken(name.Text, email.Text);
            // The user may close the dialog during the request. The answer then stays a
            // cancellation, and the late reply is dropped.
            if (dialog.IsDestroyed)
            {
                return;
            }

            proceed.Interactable = true;
            // A refusal with a text keeps the dialog open for another try; a missing reply or an
            // empty token ends it as Failed below.
            if (reply is { error.Length: > 0 })
            {
                problem.Text = reply.error;
                return;
            }

            answer = reply is { token.Length: > 0 }
                ? new(ProviderOutcome.SignedIn) { UserId = reply.userId, Token = reply.token, Name = reply.name, Email = reply.email }
                : new(ProviderOutcome.Failed, "The provider did not answer.");
            // Closing lets Ask go on and return the answer, so the answer must be set first.
            dialog.Close();
        }
    }

    /// <summary>
    /// Without markup a message appears literally, which matters for the error text that comes from
    /// the server.
    /// </summary>
    private static Label PlainErrorLabel()
    {
        var label = ErrorLabel();
        label.UsesMarkup = false;
        return label;
    }

    /// <summary>
    /// Gives null both for a failed transfer and for a body that isn't valid JSON, so Submit treats
    /// the two alike. WebRoot must end in a slash, as the path is appended directly: Facebook gives
    /// "providers/facebook/token" after it.
    /// </summary>
    private async Task<TokenReply?> RequestToken(string name, string email)
    {
        var address = $"{ServerSettings.Instance.WebRoot}providers/{provider.ToLowerInvariant()}/token";
        using var transfer = new HttpTransfer(HttpMethod.Post, address, new HttpForm().Add("name", name).Add("email", email).ToBody());
        await transfer.Send();
        try
        {
            return transfer.Succeeded ? Json.Parse<TokenReply>(transfer.Text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed class TokenReply : SimpleResponse
    {
        public string userId = "";
        public string token = "";
        public string name = "";
        public string email = "";
    }
}
