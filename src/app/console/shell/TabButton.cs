namespace Zuno.App;

/// <summary>One tab of a bar: its gaze trigger for the headset, its button for touch, and the mark shown while it is open.</summary>
public sealed record TabButton(PosterWindowTab Tab, GazeTrigger? Gaze, Button? Ui, SceneObject? Selected)
{
    /// <summary>The users tab shows only with multiplayer, the animations tab only while the player stands.</summary>
    public static void FollowRoom(IEnumerable<TabButton> buttons)
    {
        foreach (var button in buttons)
        {
            if (button.Tab == PosterWindowTab.Multiplayer)
            {
                button.Ui?.Owner.SetActive(MultiplayerSettings.Instance.useMultiplayer);
            }
            else if (button.Tab == PosterWindowTab.Anims && Player.instance is { } player)
            {
                button.Ui?.Owner.SetActive(!player.IsSitting);
            }
        }
    }

    /// <summary>
    /// An open tab's gaze trigger rests, so that a look does not press it again. Its button keeps its bright look, and
    /// pressing it changes nothing, since the tab is open already.
    /// </summary>
    public void SetClickable(bool clickable) => Gaze?.Enabled = clickable;
}
