namespace Zuno.Server.Security;

/// <summary>Limits how often one network may use the forms that are open to everybody.</summary>
internal sealed class AddressLimit(TimeProvider time) : IEndpointFilter
{
    // Generous, because a household of friends shares one address.
    private readonly Throttle throttle = new(time, attempts: 100, TimeSpan.FromMinutes(1));

    public ValueTask<object?> InvokeAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next)
    {
        throttle.Take(ClientNetwork.Of(context.HttpContext));
        return next(context);
    }
}
