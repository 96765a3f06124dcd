namespace Zuno.App;

/// <summary>Raised once in every frame.</summary>
public sealed class OnUpdate : EventBase;

public sealed class OnInternetConnectionError : EventBase;

public sealed class OnInternetConnectionRestore : EventBase;

/// <summary>Raised after <see cref="OnUpdate"/> in a frame in which the back key (Escape) went down.</summary>
public sealed class OnBackButtonClick : EventBase;
