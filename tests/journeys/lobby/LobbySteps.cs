namespace Zuno.Journeys;

/// <summary>What a person does in the lobby, and what the journeys read of it.</summary>
public static class LobbySteps
{
    /// <summary>The tiles on show whose cover has arrived.</summary>
    public static int CoversShown() =>
        Stage.FindAll<UILogin_Explore_ItemUI>().Count(tile => tile.img_Poster?.Texture is not null && !tile.LoadingCircle.Active);
}
