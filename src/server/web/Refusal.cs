namespace Zuno.Server.Web;

/// <summary>Ends a request with an <c>error</c> text, undoing the transaction that it interrupts.</summary>
internal sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status => status;

    /// <summary>A text for the person who filled in a form. The app only shows one that comes with status 200.</summary>
    public static Refusal OfForm(string message) => new(StatusCodes.Status200OK, message);

    public static Refusal BadRequest(string message) => new(StatusCodes.Status400BadRequest, message);

    public static Refusal Unauthorized() => new(StatusCodes.Status401Unauthorized, "Please log in again.");

    public static Refusal Forbidden(string message) => new(StatusCodes.Status403Forbidden, message);

    /// <summary>An upload beyond the user's turn or ration, refused before its body is sent.</summary>
    public static Refusal TooMany(string message) => new(StatusCodes.Status429TooManyRequests, message);

    public static Refusal NotFound(string what) => new(StatusCodes.Status404NotFound, $"There is no such {what}.");
}
