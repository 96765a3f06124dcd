namespace Zuno.App;

/// <summary>
/// The balance after a take is the server's to tell: it may have refused the take, as when another was quicker or the drop
/// had ended. The app asks for the user again and shows that, never a sum of its own.
/// </summary>
public static class DropBalance
{
    public static void ShowServers()
    {
        if (GameSystem.Instance is not null)
        {
            GameSystem.ServerCommunication.GetCurrentUserInfoAsync().Forget();
        }
    }
}
