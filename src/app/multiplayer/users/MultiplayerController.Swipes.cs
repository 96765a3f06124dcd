using System.Collections;

namespace Zuno.App;

// A pull past the foot brings the next page as a row at the foot, and every second one drops the top row; a pull past the
// top brings back the page dropped last and drops the two bottom rows. A row shows the users of the page that was
// fetched for it, in the server's order, and a page without users adds no row.
public sealed partial class MultiplayerController
{
    private const float CreatingSeconds = 0.1f;

    private bool IsSwipeRunning => DownloadingDataDownBlockRoutine is not null || DownloadingDataUpBlockRoutine is not null;

    public void Add_Block_Down()
    {
        if (IsSwipeRunning)
        {
            Log.Info("[MultiplayerController] Add_Block_Down refused: a row is still loading");
            return;
        }

        DownloadingDataDownBlockRoutine = StartRoutine(CreateBlockDownRoutine());
    }

    public void Add_Block_Up()
    {
        if (IsSwipeRunning || DeletePage <= 0 || Page <= 0)
        {
            Log.Info($"[MultiplayerController] Add_Block_Up refused: loading {IsSwipeRunning}, dropped pages {DeletePage}, page {Page}");
            return;
        }

        DownloadingDataUpBlockRoutine = StartRoutine(CreateBlockUpRoutine());
    }

    private IEnumerator CreateBlockDownRoutine()
    {
        isCreatingBlockDown = true;
        Create_Block_Down_Async(_generation).Forget();
        yield return null;
        yield return Wait.Seconds(CreatingSeconds);
        isCreatingBlockDown = false;
    }

    private IEnumerator CreateBlockUpRoutine()
    {
        isCreatingBlockUp = true;
        Create_Block_Up_Async(_generation).Forget();
        yield return null;
        yield return Wait.Seconds(CreatingSeconds);
        isCreatingBlockUp = false;
    }

    private async Task Create_Block_Down_Async(int generation)
    {
        Page++;
        var reply = await FetchPage(ColumnCount, Page, MultiplayerScrollType.Down);
        if (generation != _generation)
        {
            return;
        }

        if (reply?.data is not { Length: > 0 } users)
        {
            Page--;
            DownloadingDataDownBlockRoutine = null;
            isCreatingBlockDown = false;
            return;
        }

        if (Page % 2 == 0)
        {
            DeletePage++;
            await DeleteBlockAsync(0);
        }

        usersDataList = GameSystem.Data.GetAllUsersMultiplayer(ListType) ?? [];
        if (await CreateBlockAsync(MultiplayerScrollType.Down) is { } block)
        {
            await FillRow(generation, block, users, MultiplayerScrollType.Down);
        }

        CountLoadUser = usersDataList.Count;
        DownloadingDataDownBlockRoutine = null;
    }

    private async Task Create_Block_Up_Async(int generation)
    {
        var reply = await FetchPage(ColumnCount, DeletePage, MultiplayerScrollType.Up);
        if (generation != _generation)
        {
            return;
        }

        if (reply?.data is not { Length: > 0 } users)
        {
            DownloadingDataUpBlockRoutine = null;
            isCreatingBlockUp = false;
            return;
        }

        Page -= 2;
        await DeleteBlockAsync(usersBlocks.Count - 1);
        await DeleteBlockAsync(usersBlocks.Count - 1);
        usersDataList = GameSystem.Data.GetAllUsersMultiplayer(ListType) ?? [];
        DeletePage--;
        if (await CreateBlockAsync(MultiplayerScrollType.Up) is { } block)
        {
            await FillRow(generation, block, users, MultiplayerScrollType.Up);
        }

        DownloadingDataUpBlockRoutine = null;
    }

    /// <summary>The row takes the page's users in order; tiles of a row at the top go to the front of the tile list.</summary>
    private async Task FillRow(int generation, SceneObject block, MultiplayerUserData[] users, MultiplayerScrollType direction)
    {
        var made = new List<SceneObject>();
        foreach (var user in users.Take(ColumnCount))
        {
            if (generation != _generation)
            {
                return;
            }

            if (await Instantiate(ElementKey, block) is not { } tile)
            {
                continue;
            }

            tile.Transform.LocalScale = Vector3.One;
            made.Add(tile);
            if (tile.Get<BlockUserSystem>() is { } system)
            {
                Fill(system, user);
            }
        }

        if (direction == MultiplayerScrollType.Up)
        {
            usersElements.InsertRange(0, made);
        }
        else
        {
            usersElements.AddRange(made);
        }
    }
}
