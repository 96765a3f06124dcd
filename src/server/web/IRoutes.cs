namespace Zuno.Server.Web;

/// <summary>A family of routes.</summary>
internal interface IRoutes
{
    /// <param name="api">The app's REST interface, below <c>/mobile/</c>.</param>
    /// <param name="root">The web root.</param>
    void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root);
}
