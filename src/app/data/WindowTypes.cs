namespace Zuno.App;

/// <summary>How a page enters a table's window: at its front, at its end, or in place of all it holds.</summary>
public enum PostresScrollType
{
    Left,
    Right,
    None,
}

/// <summary>How a page enters the users table's window.</summary>
public enum MultiplayerScrollType
{
    Up,
    Down,
    None,
}

/// <summary>Which window a page fills: the ordinary table's, or the portrait banner's.</summary>
public enum ItemTypeWindow
{
    Base,
    Banner,
}

/// <summary>The order of a channel page: as stored, newest update first, or oldest update first.</summary>
public enum ChannelExtraSorting
{
    none,
    timeM,
    timeP,
}
