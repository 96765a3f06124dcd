namespace Zuno.App;

public sealed partial class GameSystem
{
    /// <summary>Null while the app quits. The other accessors are for use only while it runs.</summary>
    public static ManagerData Data => Instance?.GetManager<ManagerData>()!;
}
