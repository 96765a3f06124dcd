/*
 * Once routing has chosen a route that is not marked anonymous, its bearer token must yield a
 * session, which is kept as a request feature for Caller.BindAsync; other requests pass straight
 * on.
 */
using Microsoft.AspNetCore.Authorization;
using Zuno.Server.Accounts;

namespace Zuno.Server.Security;

/// <summary>Demands an access token on every route that has not been opened with <c>AllowAnonymous</c>.</summary>
internal sealed class AccessCheck(RequestDelegate next, Sessions sessions)
{
    public static string? BearerOf(HttpRequest request)
    {
        const string Scheme = "Bearer ";
        var header = request.Headers.Authorization.ToString();
        // A missing header reads as empty text and gives null, while "bearer abc" gives "abc".
        return header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase) ? header[Scheme.Length..] : null;
    }

    public Task InvokeAsync(HttpContext context)
    {
        if (context.GetEndpoint() is RouteEndpoint route && route.Metadata.GetMetadata<IAllowAnonymous>() is null)
        {
            context.Features.Set(sessions.Identify(BearerOf(context.Request)) ?? throw Refusal.Unauthorized());
        }

        return next(context);
    }
}
