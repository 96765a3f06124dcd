using Microsoft.AspNetCore.Http.Features;

namespace Zuno.Server.Security;

/// <summary>The signed-in user behind a request. A route takes it as a parameter.</summary>
internal sealed record Caller(string UserId, string SessionId)
{
    public static ValueTask<Caller> BindAsync(HttpContext context) => new(context.Features.GetRequiredFeature<Caller>());
}
