/*
 * Rebuilds the users table from nothing and supplies the row and tile steps that the swipes share.
 * LoadTableAsync refreshes the filter's social list, empties the table, fetches the first page and
 * hands the row counts to CreateTableAsync, which makes each row and then fills it. A load takes a
 * new _generation and compares it after its fetches, so it stops once a newer load begins or the
 * page is disabled. Later deletions go by usersBlocks and usersElements, so both must follow the
 * rows on screen.
 */
namespace Zuno.App;

// The full reload: the social list of the filter, the first page, and its rows built one tile at a time.
public sealed partial class MultiplayerController
{
    public async Task LoadTableAsync()
    {
        var generation = ++_generation;
        _friendship.Restart();
        var hub = Hub;
        // While this is off, OnUpdate starts no friendship question, so none can begin another
        // reload halfway through this one.
        hub?.States.MultiplayerTableEnable = false;
        await RefreshSocialList(MainFilter);
        if (generation != _generation)
        {
            return;
        }

        isCreatingBlockDown = false;
        isCreatingBlockUp = false;
        // Must be lowered before CreateTableAsync, whose loop places no row while it is set.
        hub?.MultiplayerNextFilter = false;
        // IsSwipeRunning reads these two, so a swipe begun before the reload no longer blocks new
        // ones.
        DownloadingDataDownBlockRoutine = null;
        DownloadingDataUpBlockRoutine = null;
        UpdateStatusUser("");
        GameSystem.Data.AllUsersMultiplayerClear();
        GameSystem.Data.FriendsUsersMultiplayerClear();
        (CountLoadUser, Page, DeletePage) = (0, RowCount, 0);
        usersDataList = [];
        AssetCatalogue.FreeUnused();
        Status?.ShowLoading();
        await DeleteAllBlocks();
        // One large page covers the first rows: 8 columns by 4 rows asks for 32 users. Page then
        // stands at 4 in pages of 8, and the next swipe down fetches page 5.
        var reply = await FetchPage(ColumnCount * RowCount, 1, MultiplayerScrollType.None);
        if (generation != _generation)
        {
            return;
        }

        if (reply?.data is null)
        {
            Log.Warning("Failed to get data from server.");
            Status?.ShowFailed();
            return;
        }

        // The reply only tells success; the users come from the shared data, in the list type in
        // force.
        usersDataList = GameSystem.Data.GetAllUsersMultiplayer(ListType) ?? [];
        var count = usersDataList.Count;
        // Rounds up, so 20 users in 8 columns give (20 + 7) / 8 = 3 rows, the last with 4 tiles.
        // With 16 users the remainder is 0, which stands for a full last row of 8.
        var maxBlocks = (count + ColumnCount - 1) / ColumnCount;
        var countLastBlocks = count % ColumnCount == 0 ? ColumnCount : count % ColumnCount;
        Status?.ShowCount(count);
        await CreateTableAsync(generation, (byte)maxBlocks, (byte)countLastBlocks);
    }

    /// <summary>The filter's own list is fetched afresh, into the very list that the tiles read.</summary>
    private async Task RefreshSocialList(MultiplayerMainFilter filter)
    {
        var data = GameSystem.Data;
        switch (filter)
        {
            case MultiplayerMainFilter.Blocked:
                usersBlocked.Clear();
                await Server.GetBlockedUsers();
                usersBlocked = data.GetAllBlockedUsersMultiplayer();
                break;
            case MultiplayerMainFilter.Invites:
                usersInvites.Clear();
                await Server.GetInvitesUsers();
                usersInvites = data.GetAllInvitesUsersMultiplayer();
                break;
            case MultiplayerMainFilter.Invited:
                usersInvited.Clear();
                await Server.GetInvitedUsers();
                usersInvited = data.GetAllInvitedUsersMultiplayer();
                break;
        }
    }

    private async Task CreateTableAsync(int generation, byte maxBlocks, byte countLastBlocks)
    {
        try
        {
            for (var block = 0; Hub?.MultiplayerNextFilter != true && block < maxBlocks && generation == _generation; block++)
            {
                await CreateBlockAsync(MultiplayerScrollType.None);
                await CreateUsersToBlockAsync(generation, block, maxBlocks, countLastBlocks);
            }
        }
        catch (Exception failure)
        {
            Log.Error($"[MultiplayerController] {failure.Message}");
        }
        finally
        {
            // Runs after a failure too, but an outdated load leaves the switch to the newer one.
            if (generation == _generation)
            {
                Hub?.States.MultiplayerTableEnable = true;
            }
        }
    }

    private async Task CreateUsersToBlockAsync(int generation, int block, int maxBlocks, int countLastBlocks)
    {
        // The row is found by its place under content, so one that could not be made is passed
        // over here.
        if (block >= content.Children.Count || content.Children[block].Children.Count > ColumnCount)
        {
            return;
        }

        var tiles = block + 1 == maxBlocks ? countLastBlocks : ColumnCount;
        for (var i = 0; i < tiles && generation == _generation; i++)
        {
            if (await CreateElementAsync(content.Children[block], MultiplayerScrollType.None) is not { } tile)
            {
                // CountLoadUser has not moved, so the user goes to the next tile that can be made.
                continue;
            }

            if (CountLoadUser > usersDataList.Count - 1)
            {
                return;
            }

            // CountLoadUser runs on across rows: with 8 columns filled, the second row starts at
            // index 8.
            Fill(tile, usersDataList[CountLoadUser]);
            CountLoadUser++;
        }
    }

    /// <summary>A new tile shows its user: it comes in, and asks for its badge, name and picture.</summary>
    private static void Fill(BlockUserSystem tile, MultiplayerUserData user)
    {
        tile.Animator?.SetTrigger("TCreate");
        // Set before the three updates, because their handlers read the user from content.
        tile.content = user;
        tile.UpdateDataStatusFunc();
        tile.UpdateDataUserNameFunc();
        tile.UpdateDataImageFunc();
    }

    /// <summary>A row at the foot, or at the top for a step up; nothing when the catalogue cannot make one.</summary>
    private async Task<SceneObject?> CreateBlockAsync(MultiplayerScrollType direction)
    {
        if (await Instantiate(BlockKey, content) is not { } block)
        {
            return null;
        }

        block.Transform.LocalScale = Vector3.One;
        if (direction == MultiplayerScrollType.Up)
        {
            block.MoveToFirst();
            // Index 0 stays the top row, which the swipes rely on when they drop a row by index.
            usersBlocks.Insert(0, block);
        }
        else
        {
            usersBlocks.Add(block);
        }

        return block;
    }

    private async Task<BlockUserSystem?> CreateElementAsync(SceneObject block, MultiplayerScrollType direction)
    {
        if (await Instantiate(ElementKey, block) is not { } tile)
        {
            return null;
        }

        if (direction == MultiplayerScrollType.Up)
        {
            usersElements.Insert(0, tile);
        }
        else
        {
            // Listed before the component is looked up, so DeleteAllBlocks also releases a tile
            // without one.
            usersElements.Add(tile);
        }

        tile.Transform.LocalScale = Vector3.One;
        return tile.Get<BlockUserSystem>();
    }

    private static async Task<SceneObject?> Instantiate(string key, SceneObject parent)
    {
        try
        {
            return await AssetCatalogue.InstantiateAsync(key, parent);
        }
        catch (AssetException failure)
        {
            Log.Error($"[MultiplayerController] {failure.Message}");
            return null;
        }
    }

    /// <summary>Every tile, then every row, one a frame; the lists forget them at once, so that a new load keeps its own.</summary>
    private async Task DeleteAllBlocks()
    {
        var tiles = usersElements.ToList();
        var blocks = usersBlocks.ToList();
        usersElements.Clear();
        usersBlocks.Clear();
        // Rows vanish at once, while releasing 32 tiles and 4 rows takes 36 frames.
        blocks.ForEach(block => block.SetActive(false));
        foreach (var tile in tiles)
        {
            await Wait.NextFrame;
            AssetCatalogue.Release(tile);
        }

        foreach (var block in blocks)
        {
            await Wait.NextFrame;
            AssetCatalogue.Release(block);
        }
    }

    /// <summary>One row and the entries of its tiles.</summary>
    private async Task DeleteBlockAsync(int index)
    {
        await Wait.NextFrame;
        // Checked after the wait, as the list may have changed meanwhile; an empty list also gives
        // -1 for its last row.
        if (index < 0 || index >= usersBlocks.Count)
        {
            return;
        }

        var block = usersBlocks[index];
        usersBlocks.RemoveAt(index);
        // Taken before the release, while the row still knows its children.
        var tiles = block.Children.ToHashSet();
        usersElements.RemoveAll(tiles.Contains);
        AssetCatalogue.Release(block);
    }
}
