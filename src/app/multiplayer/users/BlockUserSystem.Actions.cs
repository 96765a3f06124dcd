namespace Zuno.App;

// The actions on a user. Each asks first in the room's notice; on "yes" it sends its request, and only when the server took
// it does the tile change the table's lists and fade; a refusal changes nothing and says so.
public sealed partial class BlockUserSystem
{
    private static ManagerServerCommunication Server => GameSystem.ServerCommunication;

    public void AddFriendsFunc() => Confirm(ActionNotify.AddFriend, () => Server.SendInviteAddFriend(Id), table => table.usersInvited.Add(content!), fade: false);

    public void DeleteFriendsFunc() => Confirm(ActionNotify.RemoveFriend, () => Server.RemoveFriend(Id), _ => { }, fade: true);

    /// <summary>The same request declines one received and withdraws one sent, so it leaves neither list holding the user.</summary>
    public void RemoveInviteFriendsFunc() => Confirm(ActionNotify.DeclineInvite, () => Server.AnswerInviteFriend(Id, false), table =>
    {
        RemoveFirst(table.usersInvited);
        RemoveFirst(table.usersInvites);
    }, fade: true);

    /// <summary>
    /// Among the invites the answered request leaves the list; on the list of everyone the person stays, now a friend, and
    /// the card shows them whole.
    /// </summary>
    public void AcceptInvitesFunc() => Confirm(ActionNotify.AcceptInvite, () => Server.AnswerInviteFriend(Id, true), table =>
    {
        RemoveFirst(table.usersInvites);
        RemoveFirst(table.usersInvited);
        content!.isFriend = true;
    }, fade: WorldUI.Instance?.MultiplayerMainFilter != MultiplayerMainFilter.All);

    public void BlockUserFunc() => Confirm(ActionNotify.BlockUser, () => Server.BlockUser(Id, true), table =>
    {
        table.usersBlocked.Add(content!);
        RemoveFirst(table.usersInvited);
    }, fade: true);

    public void UnBlockUserFunc() => Confirm(ActionNotify.UnblockUser, () => Server.BlockUser(Id, false), table => RemoveFirst(table.usersBlocked), fade: true);

    /// <summary>Only opens the kick's choice of duration: the notice sends the kick itself.</summary>
    public void KikUserFunc()
    {
        Log.Info($"[BlockUserSystem] KikUserFunc {Id}");
        PopupNotifyController.Show(ActionNotify.KikUserAdm, kickId: Id);
    }

    /// <summary>The tile stays in its place, but nothing of it shows or answers any more.</summary>
    public void HideDataButtonFunc()
    {
        _faded = true;
        var clear = new Color(0, 0, 0, 0);
        avatarImg.Color = clear;
        fonImg?.Color = clear;
        nameUserText.Color = clear;
        Button[] buttons = [addFriendsButton, blockButton, unblockButton, deleteFriendsButton, acceptInvitesButton, removeInviteFriendsButton, kikUserButton];
        foreach (var button in buttons)
        {
            foreach (var image in button.Owner.GetAllBelow<Visual>())
            {
                image.Color = clear;
            }

            button.Interactable = false;
        }

        foreach (var image in onlineObject.GetAllBelow<Visual>())
        {
            image.Color = clear;
        }

        statusList.ForEach(badge => badge.SetActive(false));
        speakingObject?.SetActive(false);
    }

    private string Id => content?._id ?? "";

    private void RemoveFirst(List<MultiplayerUserData> list)
    {
        var index = list.FindIndex(user => user._id == Id);
        if (index >= 0)
        {
            list.RemoveAt(index);
        }
    }

    private void Confirm(ActionNotify kind, Func<Task<bool>> send, Action<MultiplayerController> change, bool fade)
    {
        if (content is null)
        {
            return;
        }

        Log.Info($"[BlockUserSystem] {kind} {Id}");
        PopupNotifyController.Show(kind, yesAction: () => Send(send, change, fade).Forget());
    }

    private async Task Send(Func<Task<bool>> send, Action<MultiplayerController> change, bool fade)
    {
        if (!await send())
        {
            Toast.Show(UILogin_MediaConsole_Multiplayer.ActionFailed, Icon.Offline);
            return;
        }

        if (IsDestroyed)
        {
            return;
        }

        if (Table is { } table)
        {
            change(table);
        }

        if (fade)
        {
            HideDataButtonFunc();
        }
    }
}
