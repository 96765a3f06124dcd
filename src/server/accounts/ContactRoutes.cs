/*
 * Serves three routes that store or delete contact details, each with one database write and a
 * short message in reply. Saving an e-mail address needs no account, so it passes through the
 * address limit; the two token routes act on the caller's own rows. Input that breaks the rules is
 * refused before anything is written.
 */
using System.Text.RegularExpressions;

namespace Zuno.Server.Accounts;

/// <summary>Where people can be reached: addresses typed during a sign-up, and the devices' notification tokens.</summary>
internal sealed partial class ContactRoutes(Database database, AddressLimit addressLimit, TimeProvider time) : IRoutes
{
    /// <summary>
    /// No timer enforces this: expired addresses go when the next one is saved.
    /// </summary>
    private static readonly TimeSpan SavedEmailLifetime = TimeSpan.FromDays(30);

    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        api.MapPost("saveEmail", SaveEmail).AllowAnonymous().AddEndpointFilter(addressLimit);
        api.MapPut("setToken", SetToken);
        api.MapPut("unsetToken", UnsetToken);
    }

    private object SaveEmail(Form form)
    {
        // ReadEmail throws on a malformed address but returns null for a blank one, which is
        // optional in a profile and required here.
        var email = ProfileFields.ReadEmail(form["email"]) ?? throw Refusal.OfForm(ProfileFields.EmailRule);
        database.Write(sql => sql.Execute(
            """
            DELETE FROM saved_emails WHERE saved_at < @oldest;
            INSERT OR REPLACE INTO saved_emails VALUES (@email, @now);
            """,
            new { email, now = time.Now(), oldest = time.After(-SavedEmailLifetime) }));
        return new { message = "E-mail address saved." };
    }

    private object SetToken(Caller caller, JsonBody<DeviceToken> json)
    {
        var body = json.Required;
        // The negated pattern also catches a null body and missing fields, so both values are
        // non-null below.
        if (body is not { TypeOfDevise: "android" or "ios", NotificationToken.Length: > 0 and <= 4096 })
        {
            throw Refusal.BadRequest("A device and its token are needed.");
        }

        database.Write(sql => sql.Execute(
            "INSERT OR REPLACE INTO notification_tokens VALUES (@UserId, @TypeOfDevise, @NotificationToken)",
            new { caller.UserId, body.TypeOfDevise, body.NotificationToken }));
        return new { message = "Notification token saved." };
    }

    /// <summary>The body looks like JSON and is not: <c>{ typeOfDevise: 'android', version: '1' }</c>.</summary>
    private async Task<object> UnsetToken(Caller caller, HttpRequest request)
    {
        using var reader = new StreamReader(request.Body);
        // A failed match does not throw; its group is empty, a device that SetToken does not
        // accept, so the caller is told that no token was saved.
        var device = DevicePattern().Match(await reader.ReadToEndAsync()).Groups[1].Value;
        var removed = database.Write(sql => sql.Execute(
            "DELETE FROM notification_tokens WHERE user_id = @UserId AND device = @device", new { caller.UserId, device }));
        return new { message = removed > 0 ? "Notification token removed." : "No notification token was saved." };
    }

    /// <summary>
    /// Matches the exact spelling only, with one space after the colon and single quotes; real JSON
    /// with double quotes finds nothing.
    /// </summary>
    [GeneratedRegex(@"typeOfDevise: '(\w+)'")]
    private static partial Regex DevicePattern();

    private sealed record DeviceToken(string? NotificationToken, string? TypeOfDevise);
}
