namespace Zuno.App;

// The portrait console's channel tables: the same table on the channels page and on the main page's row.

/// <summary>The portrait channels page.</summary>
public sealed class PortraitChannelOrigTableAdrScrollAsync : ChannelTableAdrScrollAsync;

/// <summary>The portrait main page's row of channels.</summary>
public sealed class PortraitChannelTableAdrScrollAsync : ChannelTableAdrScrollAsync;
