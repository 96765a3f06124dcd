namespace Zuno.App;

/// <summary>How a token of an airdrop is taken: touched in the air, or picked up from the ground with the take button.</summary>
public enum ZUNOType
{
    Flying,
    Lying,
}
