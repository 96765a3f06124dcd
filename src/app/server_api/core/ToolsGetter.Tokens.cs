namespace Zuno.App;

public static partial class ToolsGetter
{
    public static JWTokens Tokens => JWTokens.Instance;
}
