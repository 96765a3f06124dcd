using System.Collections;

namespace Zuno.App;

/// <summary>
/// What the landscape and portrait places pop-ups share: they page through the places that a venue tile put in
/// <see cref="WorldUI.Locations"/>, ask the server nothing, and close with their tiles' closing animation.
/// </summary>
public abstract class PlacesPopUp : MediaConsoleTableAsync
{
    public Button? LeftBtn;
    public Button? RightBtn;
    public Button? ExitBtn;
    public GazeTrigger? ExitGaze;

    /// <summary>The title: the name of the venue whose places these are, in either shape of the window.</summary>
    public Label? NameRoomText;

    /// <summary>The tiles of the current load, in the order they were made.</summary>
    public List<LocationTile> VenuesPopUpItemControllers = [];

    public int MaxCount;

    private int _load;

    protected static List<Location> Locations => Hub?.Locations ?? [];

    /// <summary>How many places a touch load shows: all, or the first window.</summary>
    protected abstract int TouchCount(int places);

    public void SetDefaultValues(bool filterChange)
    {
        MaxCount = IsVR ? MaxCountElementsVR : MaxCountElements;
        IndexPageCount = 1;
        if (filterChange || MaxCount >= LastElement)
        {
            ResetWindow();
        }
    }

    public override void SetPrevGroup()
    {
        if (IsVR && IndexPageCount > 1)
        {
            IndexPageCount -= 1;
            MaxCount = MaxCountElementsVR;
            CheckDataAsync();
        }
    }

    public override void SetNextGroup()
    {
        if (IsVR)
        {
            MaxCount = MaxCountElementsVR;
            IndexPageCount += 1;
            CheckDataAsync();
        }
    }

    /// <summary>Closes the pop-up once its tiles have played their way out.</summary>
    public void DisableElements() => StartRoutine(Closing());

    protected override void OnCreated()
    {
        base.OnCreated();
        LeftBtn?.Clicked += SetPrevGroup;
        RightBtn?.Clicked += SetNextGroup;
        ExitBtn?.Clicked += DisableElements;
        ExitGaze?.AddOnClickListener(DisableElements);
    }

    protected override void OnEnabled()
    {
        SetDefaultValues(false);
        Log.Info($"[VenuesTableAdrScrollAsync] Max={MaxCount}");
        base.OnEnabled();
    }

    protected override void OnUpdate()
    {
        foreach (var arrow in new[] { LeftBtn, RightBtn })
        {
            if (arrow is not null && arrow.Owner.Active != IsVR)
            {
                arrow.Owner.SetActive(IsVR);
            }
        }
    }

    protected override void DisableItems() => SetTilesInteractable(false);

    protected override void EnableItems() => SetTilesInteractable(true);

    /// <summary>Every request loads: the venue tile has just put new places in the hub.</summary>
    protected override bool FailLoad()
    {
        base.FailLoad();
        return false;
    }

    protected override void CheckDataAsync() => LoadAsync().Forget();

    /// <summary>Fills the tile of a made block with the place at that index of the list.</summary>
    protected virtual void SetupInfoElement(SceneObject block, int countLoad)
    {
        NameRoomText?.Text = Hub?.VenuesRoomName ?? "";
        if (block.Get<LocationTile>() is not { } tile || Hub is not { } hub)
        {
            return;
        }

        VenuesPopUpItemControllers.Add(tile);
        var place = Locations[countLoad];
        tile.Fill(place, hub.VenuesRoomId);
        Log.Info($"[VenuesTableAdrScrollAsync] Load {place.name}");
        tile.Animator?.SetTrigger("TOpen");
    }

    /// <summary>What closing does between the tiles' animation and hiding the pop-up.</summary>
    protected virtual void BeforeHiding()
    {
    }

    protected bool IsCurrentLoad(int loadNumber) => loadNumber == _load;

    protected int CurrentLoad => _load;

    protected void ResetWindow() => (LastElement, LeftElement) = (MaxCount + 1, 0);

    /// <summary>
    /// Makes the tiles of the places from one index up to another, one after another. False when a newer load took over.
    /// </summary>
    protected async Task<bool> CreateTableAsync(int first, int maxBlocks, int loadNumber)
    {
        Log.Info($"[VenuesTableAdrScrollAsync] maxBlocks: {maxBlocks}|userBlock:{first}");
        VenuesPopUpItemControllers = [];
        for (var index = first; index < maxBlocks; index++)
        {
            var block = await InstantiateBlockAsync();
            if (!IsCurrentLoad(loadNumber))
            {
                AssetCatalogue.Release(block);
                return false;
            }

            if (block is not null)
            {
                PlaceBlock(block, leftSide: false);
                SetupInfoElement(block, index);
            }
        }

        return true;
    }

    private async Task LoadAsync()
    {
        // A venue tile of the main page opens the pop-up too, so the page may be the main page as well as the venues page.
        if (Hub is not { TargetWindow: Window.PostersTable, State: PosterWindowState.Teleport or PosterWindowState.Main } hub)
        {
            return;
        }

        var loadNumber = ++_load;
        BaseCheckDataAsync().Forget();
        var page = IsVR ? IndexPageCount : 1;
        await ClearAllDataTableAsync();
        if (!IsCurrentLoad(loadNumber))
        {
            return;
        }

        // Every load starts its window at the first place, whatever an earlier venue's swipes left.
        var places = Locations.Count;
        (Total, VenuesPopUpItemControllers) = (places, []);
        ResetWindow();
        if (places == 0)
        {
            return;
        }

        Log.Info($"[VenuesTableAdrScrollAsync] TargetWindow == {hub.TargetWindow} State={hub.State} Count={places}");
        if (!IsVR)
        {
            await CreateTableAsync(0, TouchCount(places), loadNumber);
            return;
        }

        var first = MaxCountElementsVR * (page - 1);
        if (first < places)
        {
            await CreateTableAsync(first, Math.Min(page * MaxCountElementsVR, places), loadNumber);
        }
    }

    private IEnumerator Closing()
    {
        VenuesPopUpItemControllers.RemoveAll(tile => !tile.IsAlive() || !_tableBlocks.Contains(tile.Owner));
        if (VenuesPopUpItemControllers.Count == 0)
        {
            yield return null;
        }
        else
        {
            var last = VenuesPopUpItemControllers[^1];
            foreach (var tile in VenuesPopUpItemControllers)
            {
                tile.Animator?.SetTrigger("TClose");
                yield return null;
            }

            yield return new WaitForAnimationToFinish(last.Animator, TileMotion.CloseState, 0);
        }

        BeforeHiding();
        Owner.SetActive(false);
        Log.Info("[VenuesPopUpAdrScroll] Выключено");
    }

    private void SetTilesInteractable(bool isOn)
    {
        foreach (var block in _tableBlocks)
        {
            block.Get<LocationTile>()?.PosterBtnUI?.Interactable = isOn;
        }
    }
}
