/*
 * Runs the actions behind a user tile's buttons. Each passes an icon, a question and a send call
 * to Act, and the result goes back to the tile, which changes only on true. AddFriend and Answer
 * also update the invited and invites lists, which tiles read in Init.
 */
namespace Zuno.App;

// The actions on a user: confirm in the popup, then send.
public sealed partial class UILogin_MediaConsole_Multiplayer
{
    public Task<bool> AddFriend(MultiplayerUserData user) => Act(sprite_AddFriend, str_add_friend, async () =>
    {
        var done = await Server.SendInviteAddFriend(user._id);
        if (done)
        {
            // Kept locally so that a tile drawn later marks the user as invited without a new
            // fetch.
            invited.Add(user);
        }

        return done;
    });

    public Task<bool> RemoveFriend(MultiplayerUserData user) =>
        Act(sprite_RemoveFriend, str_remove_friend, () => Server.RemoveFriend(user._id));

    public Task<bool> BlockUser(MultiplayerUserData user, bool state) => state
        ? Act(sprite_Block, str_block_user, () => Server.BlockUser(user._id, true))
        : Act(sprite_Unblock, str_unblock_user, () => Server.BlockUser(user._id, false));

    public Task<bool> AcceptInvite(MultiplayerUserData user) => Act(sprite_AcceptInvite, str_accept_invite, () => Answer(user, true));

    public Task<bool> DenyInvite(MultiplayerUserData user) => Act(sprite_DenyInvite, str_deny_invite, () => Answer(user, false));

    /// <summary>An answered invitation, either way, waits no more in either list.</summary>
    private async Task<bool> Answer(MultiplayerUserData user, bool accept)
    {
        var done = await Server.AnswerInviteFriend(user._id, accept);
        if (done)
        {
            // Matched by id, since the lists and the tile may hold separate records of one user.
            invited.RemoveAll(other => other._id == user._id);
            invites.RemoveAll(other => other._id == user._id);
        }

        return done;
    }

    public void ShowEmptyWhenNone()
    {
        // Leave calls this right after destroying its tile, so destroyed tiles must not count.
        if (!parentContent.GetAllBelow<UILogin_Multiplayer_ItemUI>().Exists(tile => !tile.IsDestroyed))
        {
            status?.ShowCount(0);
        }
    }

    /// <summary>True when the user said yes and the server took the request.</summary>
    private async Task<bool> Act(Icon icon, string question, Func<Task<bool>> send)
    {
        var confirmed = false;
        popup.Open(icon, question, () => confirmed = true);
        // The wait ends however the popup closes; without a yes the action returns false and shows
        // no toast.
        await Wait.While(() => popup.Owner.Active);
        if (!confirmed)
        {
            return false;
        }

        var done = await send();
        if (!done)
        {
            Toast.Show(ActionFailed, Icon.Offline);
        }

        return done;
    }
}
