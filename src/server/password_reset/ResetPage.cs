/*
 * Builds the reset page as a result that the routes return: a status, a title, a text and optional
 * controls, put into one embedded HTML frame when the response is written. Done and Expired are
 * fixed and shared between requests, while Form is built anew for each problem.
 */
using System.Net;

namespace Zuno.Server.PasswordReset;

/// <summary>The states of the web page on which a new password is chosen.</summary>
internal sealed class ResetPage(int status, string title, string text, string controls = "") : IResult
{
    private static readonly string Frame = EmbeddedText.Read("reset_page.html");

    public static ResetPage Done { get; } =
        new(StatusCodes.Status200OK, "Password changed", "Go back to Zuno and log in with your new password.");

    public static ResetPage Expired { get; } = new(
        StatusCodes.Status410Gone,
        "This link has expired",
        "A link works once, and for an hour. Ask for a new one on Zuno's login screen.");

    /// <summary>
    /// An empty problem gives the first view with 200; "The two passwords differ." gives 400 and
    /// shows in the alert. The form has no action, so it posts back to its own address, which
    /// carries the token.
    /// </summary>
    public static ResetPage Form(string problem = "") => new(
        problem == "" ? StatusCodes.Status200OK : StatusCodes.Status400BadRequest,
        "Choose a new password",
        "Use at least six characters. You will be logged out on all your devices.",
        $"""
        <form method="post">
          <label>New password
            <input name="password" type="password" autocomplete="new-password" minlength="6" required autofocus></label>
          <label>Once more
            <input name="confirmation" type="password" autocomplete="new-password" minlength="6" required></label>
          <p class="problem" role="alert">{WebUtility.HtmlEncode(problem)}</p>
          <button>Save password</button>
        </form>
        """);

    public Task ExecuteAsync(HttpContext httpContext)
    {
        var headers = httpContext.Response.Headers;
        headers.CacheControl = "no-store";
        headers.ContentSecurityPolicy = "default-src 'none'; style-src 'unsafe-inline'; frame-ancestors 'none'";
        // The page's address contains the token, so the browser must not pass it on as a referrer.
        headers["Referrer-Policy"] = "no-referrer";
        // Values go in unencoded, so whoever supplies text or controls must encode them first, as
        // Form does with the problem.
        var html = Frame.Replace("{title}", title).Replace("{text}", text).Replace("{controls}", controls);
        return Results.Text(html, "text/html; charset=utf-8", statusCode: status).ExecuteAsync(httpContext);
    }
}
