/*
 * Looks the server manager up at each read and keeps no copy.
 */
namespace Zuno.App;

public sealed partial class GameSystem
{
    public static ManagerServerCommunication ServerCommunication => Manager<ManagerServerCommunication>();
}
