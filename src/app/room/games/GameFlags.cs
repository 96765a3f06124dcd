namespace Zuno.App;

/// <summary>The keys of the preferences through which the games' zones tell the HUD where the local player stands.</summary>
public static class GameFlags
{
    public const string BananasLocation = "BananasLocation";
    public const string BananComponentCurrent = "BananComponentCurrent";
    public const string BananPlaceCurrent = "BananPlaceCurrent";
    public const string ThrowBananasPlace = "ThrowBananasPlace";
    public const string IndexFireCollider = "IndexFireCollider";
    public const string SundukOpen = "SundukOpen";
    public const string CoinPlace = "CoinPlace";
    public const string CoinCurrent = "CoinCurrent";
    public const string SwimProcess = "SwimProcess";
    public const string SnowState = "SnowState";
    public const string TokenLocation = "TokenLocation";
    public const string BananaTimePrefix = "bananaTime_";
}
