namespace Zuno.App;

// Member names are the words that the server reads.

/// <summary>Everyone, or friends only.</summary>
public enum UsersListType
{
    all,
    onlyFriends,
}

/// <summary>The tab of the users table in a room.</summary>
public enum MultiplayerMainFilter
{
    All,
    Blocked,
    blockedMe,
    Invites,
    Invited,
}

/// <summary>The tab of the lobby's friends page.</summary>
public enum EFilterMultiplayerContent
{
    all,
    blocked,
    blockedMe,
    invites,
    invited,
}

/// <summary>How long a kick lasts.</summary>
public enum KikType
{
    one_hour,
    one_week,
    one_day,
    forever,
}
