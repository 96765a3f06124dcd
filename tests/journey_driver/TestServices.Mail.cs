using System.Text.RegularExpressions;

namespace Zuno.JourneyDriver;

// The password-reset mail, read from the outbox and followed in a browser of the test's own.
public sealed partial class TestServices
{
    /// <summary>The link of the latest reset mail to the address, once it has been written.</summary>
    public async Task<Uri> PasswordResetLink(string email)
    {
        for (var attempt = 0; attempt < 100; attempt++)
        {
            var mails = Directory.Exists(Host.OutboxFolder) ? Directory.GetFiles(Host.OutboxFolder, "*.eml") : [];
            var mail = mails.Order(StringComparer.Ordinal).Select(File.ReadAllText).LastOrDefault(text => text.Contains($"To: {email}", StringComparison.Ordinal));
            if (mail is not null && ResetLink().Match(mail) is { Success: true } link)
            {
                return new Uri(link.Value);
            }

            await Task.Delay(50).ConfigureAwait(false);
        }

        throw new JourneyException($"No reset mail reached {email}.");
    }

    /// <summary>Sends the reset page's form, as its browser would.</summary>
    public async Task ChooseNewPassword(Uri link, string password)
    {
        using var form = new FormUrlEncodedContent([KeyValuePair.Create("password", password), KeyValuePair.Create("confirmation", password)]);
        using var reply = await Client.PostAsync(link, form).ConfigureAwait(false);
        reply.EnsureSuccessStatusCode();
    }

    [GeneratedRegex(@"https?://\S+/reset/\S+")]
    private static partial Regex ResetLink();
}
