namespace Zuno.App;

/// <summary>
/// The animations page: the dances or the relax poses for the user's person type, one kind at a time, from which the user
/// selects a numbered play list that the Play button plays on the own avatar and sends to the others.
/// </summary>
public sealed class AnimationsTableAdrScrollAsync : ListPageTable<AnimationContent>
{
    public Button? PlayBtn;
    public AnimationsType OldAnimationsType = AnimationsType.Yoga;

    /// <summary>Never assigned: the enable step empties the keyboard with it.</summary>
    public string Text => "";

    protected override PosterWindowState PageState => PosterWindowState.Anims;

    protected override bool PageFlag
    {
        get => States?.AnimationsTableEnable == true;
        set => States?.AnimationsTableEnable = value;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayBtn?.Clicked += AnimsItemController.PlayList;
    }

    protected override void OnUpdate()
    {
        var playable = Hub is { PlayAnimsList.Count: > 0 } && Ready;
        if (PlayBtn is not null && PlayBtn.Interactable != playable)
        {
            PlayBtn.Interactable = playable;
        }
    }

    /// <summary>Every visit starts with no selection: the play list, the HUD's last list and the selected tiles are emptied.</summary>
    protected override void OnEnabled()
    {
        if (Ready)
        {
            EnableItemsEvent.Invoke();
        }

        Hub?.GetKeyboard()?.SetText(Text);
        if (Hub is { } hub)
        {
            hub.PlayAnimsList.Clear();
            hub.AminsSelects.Clear();
        }

        GUI.View?.LastPlayAnimsList.Clear();
        foreach (var tile in Blocks.Select(block => block.Get<AnimsItemController>()))
        {
            tile?.ShowPlace();
        }

        base.OnEnabled();
        if (UI_Clothes.Instance is { } preview && !preview.Owner.Active)
        {
            preview.Owner.SetActive(true);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        UI_Clothes.Instance?.Owner.SetActive(false);
    }

    protected override bool FailLoad()
    {
        base.FailLoad();
        return VREnabledLocal == IsVR && Ready && SearchText.Length == 0 && !changeText;
    }

    protected override async Task<bool> RequestAsync(int count, int page, string search, PostresScrollType scrollType)
    {
        Log.Info($"{Tag} Current={Hub?.AnimationsType}");
        var reply = await GameSystem.ServerCommunication.GetAllAnimsDataAsync(page, count, search, false, AnimsFilter.All, scrollType);
        NotePage(scrollType, reply);
        return reply?.data is { Length: > 0 };
    }

    protected override List<AnimationContent> WindowList() => GameSystem.Data.GetAllSwipeAnimations();

    protected override int WindowTotal() => GameSystem.Data.GetTotalAnims();

    protected override bool TakeWatchedFilters()
    {
        var kind = Hub?.AnimationsType ?? AnimationsType.Dancing;
        var changed = kind != OldAnimationsType;
        if (changed)
        {
            Log.Info($"{Tag} change filter {kind}.");
        }

        OldAnimationsType = kind;
        return changed;
    }

    protected override void SetupInfoElement(SceneObject block, AnimationContent record, int index) =>
        block.Get<AnimsItemController>()?.Fill(record, index, enters: true);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<AnimsItemController>()?.PosterBtnUI?.Interactable = interactable;
}
