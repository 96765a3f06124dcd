namespace Zuno.JourneyDriver;

/// <summary>An account on the test's services, with the tokens of a session that the test itself can use.</summary>
public sealed record TestAccount(string Id, string UserName, string Email, string Password, string Token, string RefreshToken);
