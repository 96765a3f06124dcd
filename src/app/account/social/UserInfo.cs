namespace Zuno.App;

/// <summary>What one Apple sign-in tells. Each field is empty until the provider has passed it.</summary>
public sealed class UserInfo
{
    public string AuthorizeCode = "";
    public string DisplayName = "";
    public string Email = "";
    public string Error = "";
    public string IDToken = "";
    public string Password = "";
    public string UserId = "";
}
