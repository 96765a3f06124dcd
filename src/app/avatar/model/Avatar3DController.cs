namespace Zuno.App;

/// <summary>Builds one player's avatar.</summary>
public sealed class Avatar3DController : Component
{
    public Avatar3DParameters avatar3DParameters;
}
